using System.Text.Json.Serialization;
using Siege.Engine;

namespace Siege.Game.Levels;

/// <summary>The tint range of a map's interactive grass.</summary>
public sealed class ColorGrassInteractive
{
    [JsonInclude, JsonRequired, JsonPropertyName("color1")]
    private Color _color1;

    [JsonInclude, JsonRequired, JsonPropertyName("color2")]
    private Color _color2;

    public ColorGrassInteractive() { }

    internal ColorGrassInteractive(Color color1, Color color2)
    {
        _color1 = color1;
        _color2 = color2;
    }

    /// <summary>A fresh tint drawn uniformly between the two ends, alpha included.</summary>
    public Color GetColor() => Color.Lerp(_color1, _color2, Runtime.Current.Random.Value);
}
