using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>A terrain profile with its fill density, fixed or drawn at random per shape.</summary>
public sealed class DataSpriteShapeMaps
{
    public required TerrainProfile SpriteShape { get; init; }

    [JsonInclude, JsonRequired, JsonPropertyName("enableRandomFillPixelsPerUnit")]
    private bool _enableRandomFillPixelsPerUnit;

    [JsonInclude, JsonRequired, JsonPropertyName("fillPixelsPerUnitSpriteShape")]
    private int _fillPixelsPerUnitSpriteShape;

    [JsonInclude, JsonRequired, JsonPropertyName("min")]
    private int _min;

    [JsonInclude, JsonRequired, JsonPropertyName("max")]
    private int _max;

    public DataSpriteShapeMaps() { }

    [SetsRequiredMembers]
    internal DataSpriteShapeMaps(TerrainProfile spriteShape, bool enableRandom, int fillPixelsPerUnit, int min, int max)
    {
        SpriteShape = spriteShape;
        _enableRandomFillPixelsPerUnit = enableRandom;
        _fillPixelsPerUnitSpriteShape = fillPixelsPerUnit;
        _min = min;
        _max = max;
    }

    internal bool EnableRandomFillPixelsPerUnit => _enableRandomFillPixelsPerUnit;
    internal int FillPixelsPerUnitSpriteShape => _fillPixelsPerUnitSpriteShape;
    internal int Min => _min;
    internal int Max => _max;

    /// <summary>Texture pixels per world unit of the fill: a fresh draw in [min, max) when random, else the fixed value.</summary>
    public int GetFillPixelsPerUnit() =>
        _enableRandomFillPixelsPerUnit ? Runtime.Current.Random.Range(_min, _max) : _fillPixelsPerUnitSpriteShape;
}
