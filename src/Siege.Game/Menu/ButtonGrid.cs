using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Menu;

/// <summary>
/// Lays its active children out in rows of fixed-size cells, each row centred, so a page with fewer buttons stays
/// balanced. Hidden children leave no gap.
/// </summary>
public sealed class ButtonGrid : Behaviour
{
    private readonly int _columns;
    private readonly Vector2 _cellSize;
    private readonly Vector2 _spacing;

    public ButtonGrid(int columns, Vector2 cellSize, Vector2 spacing)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        _columns = columns;
        _cellSize = cellSize;
        _spacing = spacing;
    }

    /// <summary>The size a full grid of <paramref name="count"/> cells takes.</summary>
    public Vector2 SizeFor(int count)
    {
        var columns = Math.Min(count, _columns);
        var rows = (count + _columns - 1) / _columns;
        return new Vector2(columns * _cellSize.X + Math.Max(columns - 1, 0) * _spacing.X, rows * _cellSize.Y + Math.Max(rows - 1, 0) * _spacing.Y);
    }

    protected override void Start() => Arrange();

    protected override void LateUpdate() => Arrange();

    /// <summary>Places the active children now.</summary>
    public void Arrange()
    {
        var children = Transform.Children;
        var active = 0;
        for (var i = 0; i < children.Count; i++)
            if (children[i].SceneObject.ActiveSelf) active++;
        if (active == 0) return;
        var rows = (active + _columns - 1) / _columns;
        var top = (rows * _cellSize.Y + (rows - 1) * _spacing.Y) * 0.5f - _cellSize.Y * 0.5f;
        var n = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.SceneObject.ActiveSelf) continue;
            var rect = child.SceneObject.GetComponent<RectTransform>();
            if (rect is null) continue;
            var row = n / _columns;
            var column = n % _columns;
            var inRow = Math.Min(_columns, active - row * _columns);
            var left = -(inRow * _cellSize.X + (inRow - 1) * _spacing.X) * 0.5f + _cellSize.X * 0.5f;
            var position = new Vector2(left + column * (_cellSize.X + _spacing.X), top - row * (_cellSize.Y + _spacing.Y));
            if (rect.AnchoredPosition != position) rect.AnchoredPosition = position;
            n++;
        }
    }
}
