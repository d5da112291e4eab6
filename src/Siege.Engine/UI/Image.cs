using System.Numerics;

namespace Siege.Engine;

/// <summary>A sprite (or a plain colour when it has none) drawn in its rectangle: simple, 9-sliced or filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>Most points <see cref="GetFillPolygon"/> writes.</summary>
    public const int MaxFillPoints = 7;

    private float _fillAmount = 1f;
    private float _pixelsPerUnitMultiplier = 1f;

    /// <summary>The picture; null draws a plain rectangle of <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Simple, sliced or filled; simple by default.</summary>
    public ImageType Type { get; set; } = ImageType.Simple;
    /// <summary>Shape of a filled image's visible part; horizontal by default.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Where a fill starts; the left by default.</summary>
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    /// <summary>Direction of a radial fill.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Visible part of a filled image, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images), placed by the pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sprite pixels per canvas unit for <see cref="SetNativeSize"/> and 9-slice borders; 2 suits art baked at twice the size.</summary>
    public float PixelsPerUnitMultiplier
    {
        get => _pixelsPerUnitMultiplier;
        set
        {
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Pixels-per-unit multiplier of image '{Name}' must be positive.");
            _pixelsPerUnitMultiplier = value;
        }
    }

    /// <summary>9-slice borders in canvas units: left, bottom, right, top.</summary>
    public Vector4 SliceBorder => Sprite is null ? Vector4.Zero : Sprite.Border / _pixelsPerUnitMultiplier;

    /// <summary>Sizes the rectangle to the sprite's pixel size (divided by <see cref="PixelsPerUnitMultiplier"/>).</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        RectTransform.SizeDelta = new Vector2(Sprite.Rect.Width, Sprite.Rect.Height) / _pixelsPerUnitMultiplier;
    }

    /// <summary>The local rectangle the sprite covers: the element's rectangle, narrowed by <see cref="PreserveAspect"/>.</summary>
    public Rect GetDrawRect()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || Type == ImageType.Sliced || Sprite is null || Sprite.Rect.Width <= 0 || Sprite.Rect.Height <= 0 || rect.Width <= 0f || rect.Height <= 0f)
            return rect;
        var spriteAspect = (float)Sprite.Rect.Width / Sprite.Rect.Height;
        var rectAspect = rect.Width / rect.Height;
        var pivot = RectTransform.Pivot;
        if (spriteAspect > rectAspect)
        {
            var height = rect.Width / spriteAspect;
            return new Rect(rect.X, rect.Y + (rect.Height - height) * pivot.Y, rect.Width, height);
        }
        var width = rect.Height * spriteAspect;
        return new Rect(rect.X + (rect.Width - width) * pivot.X, rect.Y, width, rect.Height);
    }

    /// <summary>
    /// The visible part of a filled image as a convex polygon (a triangle fan from the first point) in 0..1
    /// coordinates of <see cref="GetDrawRect"/>, which are also the sprite's texture coordinates (v up).
    /// Returns how many points it wrote (0 when nothing shows); <paramref name="points"/> needs <see cref="MaxFillPoints"/>.
    /// </summary>
    public int GetFillPolygon(Span<Vector2> points)
    {
        if (points.Length < MaxFillPoints) throw new ArgumentException($"Needs room for {MaxFillPoints} points.", nameof(points));
        var amount = Type == ImageType.Filled ? _fillAmount : 1f;
        if (amount <= 0f) return 0;
        if (Type != ImageType.Filled || FillMethod != FillMethod.Radial360) return Band(points, amount);
        return Sector(points, amount);
    }

    private int Band(Span<Vector2> points, float amount)
    {
        float x0 = 0f, y0 = 0f, x1 = 1f, y1 = 1f;
        if (Type == ImageType.Filled)
        {
            var vertical = FillMethod == FillMethod.Vertical;
            var fromFar = vertical ? FillOrigin == FillOrigin.Top : FillOrigin == FillOrigin.Right;
            var start = fromFar ? 1f - amount : 0f;
            var end = fromFar ? 1f : amount;
            if (vertical) { y0 = start; y1 = end; }
            else { x0 = start; x1 = end; }
        }
        points[0] = new Vector2(x0, y0);
        points[1] = new Vector2(x1, y0);
        points[2] = new Vector2(x1, y1);
        points[3] = new Vector2(x0, y1);
        return 4;
    }

    private int Sector(Span<Vector2> points, float amount)
    {
        var start = FillOrigin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => MathF.PI * 0.5f,
            FillOrigin.Left => MathF.PI,
            _ => MathF.PI * 1.5f,
        };
        var total = amount * MathF.Tau;
        var direction = FillClockwise ? -1f : 1f;
        var count = 0;
        points[count++] = new Vector2(0.5f);
        points[count++] = OnSquare(start);
        // The start lies on an axis, so the square's corners follow at 45°, 135°, 225° and 315° along the sweep.
        for (var k = 0; k < 4; k++)
        {
            var offset = (k + 0.5f) * MathF.PI * 0.5f;
            if (offset >= total) break;
            points[count++] = OnSquare(start + direction * offset);
        }
        points[count++] = OnSquare(start + direction * total);
        return count;
    }

    private static Vector2 OnSquare(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var reach = MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
        return new Vector2(0.5f + cos / reach * 0.5f, 0.5f + sin / reach * 0.5f);
    }
}
