using System.Text.Json.Serialization;
using Siege.Engine;

namespace Siege.Game.Skins;

/// <summary>One slingshot skin: its save key, menu picture, price and slingshot template.</summary>
public sealed class DataSkins
{
    /// <summary>Identity of the skin in the save records; non-empty and unique.</summary>
    [JsonInclude, JsonRequired, JsonPropertyName("key")]
    public string Key { get; private init; } = "";

    /// <summary>Menu picture.</summary>
    [JsonInclude, JsonRequired, JsonPropertyName("skin")]
    public Sprite Skin { get; private init; } = null!;

    /// <summary>Owned by everyone.</summary>
    [JsonInclude, JsonRequired, JsonPropertyName("freeSkin")]
    public bool FreeSkin { get; private init; }

    /// <summary>Price in coins.</summary>
    [JsonInclude, JsonRequired, JsonPropertyName("priceSkin")]
    public int PriceSkin { get; private init; }

    /// <summary>The slingshot template; its root carries the slingshot behaviour.</summary>
    [JsonInclude, JsonRequired, JsonPropertyName("templateHonda")]
    public Template TemplateHonda { get; private init; } = null!;
}
