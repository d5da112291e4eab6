using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Small marks at world points, all of one picture and drawn in one batch: the trace something moving leaves behind.
/// Holds up to the capacity given when made; a mark past it is dropped. Adding and clearing marks allocate nothing.
/// </summary>
public sealed class MarkRenderer : Renderer
{
    private readonly Mark[] _marks;
    private int _count;
    private Sprite? _sprite;

    /// <param name="capacity">Most marks held at once.</param>
    public MarkRenderer(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        _marks = new Mark[capacity];
    }

    /// <summary>The picture of every mark, scaled to each mark's size; a round dot when null.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value) return;
            _sprite = value;
            MarkOrderDirty();
        }
    }

    /// <summary>Most marks held at once.</summary>
    public int Capacity => _marks.Length;

    /// <summary>Marks held now.</summary>
    public int Count => _count;

    /// <summary>The marks, in the order they were added.</summary>
    public ReadOnlySpan<Mark> Marks => _marks.AsSpan(0, _count);

    /// <inheritdoc/>
    public override Texture2D? BatchTexture => _sprite?.Texture;

    /// <summary>Adds a mark of <paramref name="size"/> world units across at <paramref name="position"/>; false when full.</summary>
    public bool Add(Vector2 position, float size, Color color)
    {
        if (_count == _marks.Length) return false;
        _marks[_count++] = new Mark(position, size, color);
        return true;
    }

    /// <summary>Removes every mark.</summary>
    public void Clear() => _count = 0;

    /// <summary>Writes the marks as quads, in the order they were added; returns how many were written.</summary>
    public int GetQuads(Span<ParticleQuad> destination)
    {
        var n = Math.Min(_count, destination.Length);
        var uvBottomLeft = new Vector2(0f, 1f);
        var uvTopRight = new Vector2(1f, 0f);
        var aspect = 1f;
        if (_sprite is { } sprite)
        {
            var tex = sprite.Texture;
            var r = sprite.Rect;
            uvBottomLeft = new Vector2((float)r.X / tex.Width, (float)(r.Y + r.Height) / tex.Height);
            uvTopRight = new Vector2((float)(r.X + r.Width) / tex.Width, (float)r.Y / tex.Height);
            aspect = (float)r.Width / Math.Max(1, r.Height);
        }
        for (var i = 0; i < n; i++)
        {
            ref readonly var mark = ref _marks[i];
            var centre = new Vector3(mark.Position, 0f);
            var right = new Vector3(mark.Size * aspect * 0.5f, 0f, 0f);
            var up = new Vector3(0f, mark.Size * 0.5f, 0f);
            ref var q = ref destination[i];
            q.Quad.BottomLeft = centre - right - up;
            q.Quad.BottomRight = centre + right - up;
            q.Quad.TopRight = centre + right + up;
            q.Quad.TopLeft = centre - right + up;
            q.Quad.UvBottomLeft = uvBottomLeft;
            q.Quad.UvTopRight = uvTopRight;
            q.Texture = _sprite?.Texture;
            q.Color = mark.Color;
        }
        return n;
    }
}

/// <summary>One mark of a <see cref="MarkRenderer"/>.</summary>
/// <param name="Position">Centre in world units.</param>
/// <param name="Size">Width and height in world units.</param>
/// <param name="Color">Tint of the picture.</param>
public readonly record struct Mark(Vector2 Position, float Size, Color Color);
