using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Controls;

/// <summary>The frame drawn around the control that has the keyboard and gamepad focus: a bright band inside a dark one, so it reads on any colour.</summary>
internal sealed class FocusFrame
{
    public const int CanvasSortOrder = 950;
    private const float Band = 8f;
    private const float Margin = 6f;
    private static readonly Color Bright = Color.FromHex("#FFE14D");
    private static readonly Color Dark = Color.FromHex("#1B1208");

    private readonly Canvas _canvas;
    private readonly RectTransform _root;
    private readonly RectTransform[] _outer = new RectTransform[4];
    private readonly RectTransform[] _inner = new RectTransform[4];

    public FocusFrame(Transform parent)
    {
        _canvas = UIFactory.CreateCanvas("FocusCanvas", CanvasSortOrder, parent);
        _root = UIFactory.CreateRect("FocusFrame", _canvas.RectTransform);
        _root.Stretch();
        for (var i = 0; i < 4; i++) _outer[i] = Bar("Outer", Dark);
        for (var i = 0; i < 4; i++) _inner[i] = Bar("Inner", Bright);
        Hide();
    }

    public bool Visible => _root.SceneObject.ActiveSelf;

    /// <summary>The frame's outer edge in screen pixels, as last shown.</summary>
    public Rect ScreenRect { get; private set; }

    public void Hide()
    {
        if (_root.SceneObject.ActiveSelf) _root.SceneObject.SetActive(false);
    }

    /// <summary>Puts the frame around <paramref name="screen"/> (pixels, y up).</summary>
    public void Show(Rect screen)
    {
        if (!_root.SceneObject.ActiveSelf) _root.SceneObject.SetActive(true);
        var scale = _canvas.ScaleFactor > 0f ? _canvas.ScaleFactor : 1f;
        // Buttons resting at the window's edge keep the whole frame in sight: it closes in on them there.
        var size = _canvas.Size;
        var min = Vector2.Max(screen.Min / scale - new Vector2(Margin + Band * 2f), Vector2.Zero);
        var max = Vector2.Min(screen.Max / scale + new Vector2(Margin + Band * 2f), size);
        ScreenRect = Rect.FromMinMax(min * scale, max * scale);
        Place(_outer, min, max, Band * 2f + 2f);
        Place(_inner, min + new Vector2(2f), max - new Vector2(2f), Band);
    }

    private static void Place(RectTransform[] bars, Vector2 min, Vector2 max, float band)
    {
        var size = max - min;
        Set(bars[0], min, new Vector2(size.X, band));
        Set(bars[1], new Vector2(min.X, max.Y - band), new Vector2(size.X, band));
        Set(bars[2], min, new Vector2(band, size.Y));
        Set(bars[3], new Vector2(max.X - band, min.Y), new Vector2(band, size.Y));
    }

    private static void Set(RectTransform bar, Vector2 position, Vector2 size)
    {
        bar.AnchoredPosition = position;
        bar.SizeDelta = size;
    }

    private RectTransform Bar(string name, Color color)
    {
        var image = UIFactory.CreateImage(name, _root, null);
        image.Color = color;
        image.RaycastTarget = false;
        var rect = image.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        return rect;
    }
}
