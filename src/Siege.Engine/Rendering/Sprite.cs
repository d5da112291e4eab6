using System.Numerics;

namespace Siege.Engine;

/// <summary>A rectangle of a texture with a pivot and a pixels-per-unit scale; <see cref="Border"/> is for 9-slicing.</summary>
public sealed class Sprite
{
    /// <summary>The sprite's name in its atlas or catalogue.</summary>
    public string Name { get; }
    /// <summary>The texture the rectangle is cut from.</summary>
    public Texture2D Texture { get; }

    /// <summary>Pixel rectangle in the texture: x, y from the top-left, width, height.</summary>
    public RectInt Rect { get; }

    /// <summary>Pivot in 0..1 of the rectangle, (0, 0) bottom-left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>9-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>A sprite cut from <paramref name="texture"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="pixelsPerUnit"/> is not positive.</exception>
    public Sprite(string name, Texture2D texture, RectInt rect, Vector2 pivot, float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, $"Sprite '{name}' needs a positive pixels-per-unit.");
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <inheritdoc/>
    public override string ToString() => Name;
}

/// <summary>An integer rectangle.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height);
