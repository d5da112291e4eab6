using System.Numerics;
using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>How one sprite is drawn: its canvas in pixels, its pivot and scale, and the painting itself.</summary>
internal sealed record SpriteRecipe(string Name, int Width, int Height, Action<SKCanvas> Paint)
{
    /// <summary>0..1 of the canvas, bottom-left origin.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    public float PixelsPerUnit { get; init; } = ArtLibrary.WorldPixelsPerUnit;

    /// <summary>9-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>An interface sprite (at <see cref="ArtLibrary.UiPixelsPerUnit"/>) rather than a world one.</summary>
    public bool IsInterface => PixelsPerUnit == ArtLibrary.UiPixelsPerUnit;

    /// <summary>Wrapping textures (terrain, backgrounds, band pieces) live alone so the host can sample them with repeat.</summary>
    public bool Repeat { get; init; }

    /// <summary>Further sprites cut from this one's picture, sharing its texture.</summary>
    public IReadOnlyList<SpritePart> Parts { get; init; } = [];

    /// <summary>A world sprite sized in units at 128 pixels per unit, pivot at the centre.</summary>
    public static SpriteRecipe World(string name, float widthUnits, float heightUnits, Action<SKCanvas> paint) =>
        new(name, ToPixels(widthUnits), ToPixels(heightUnits), paint);

    /// <summary>An interface sprite sized in pixels at 100 pixels per unit.</summary>
    public static SpriteRecipe Ui(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, paint) { PixelsPerUnit = ArtLibrary.UiPixelsPerUnit };

    /// <summary>Places the pivot at a canvas point given in pixels from the top-left.</summary>
    public SpriteRecipe WithPivotAt(float x, float y) => this with { Pivot = new Vector2(x / Width, 1f - y / Height) };

    public SpriteRecipe WithBorder(float left, float bottom, float right, float top) => this with { Border = new Vector4(left, bottom, right, top) };

    private static int ToPixels(float units) => (int)MathF.Round(units * ArtLibrary.WorldPixelsPerUnit);
}

/// <summary>A named rectangle of a recipe's picture, in pixels from its top-left, made a sprite of its own.</summary>
internal sealed record SpritePart(string Name, int X, int Y, int Width, int Height);
