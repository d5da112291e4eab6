using System.Text.Json.Serialization;
using Siege.Engine;

namespace Siege.Game.Skins;

/// <summary>The slingshot skins in authored order (entry 0 is the default) and the pictures of the skins screen.</summary>
public sealed class DataSkinsSo
{
    [JsonInclude, JsonRequired, JsonPropertyName("dataSkins")]
    private DataSkins[] _dataSkins = [];

    public DataSkins[] GetDataSkins => _dataSkins;

    /// <summary>Background of an owned skin that is not selected.</summary>
    public required Sprite SpriteButtonDefault { get; init; }

    public required Sprite SpriteButtonSelect { get; init; }

    public required Sprite SpriteButtonLock { get; init; }

    /// <summary>Buy button when the player has enough coins.</summary>
    public required Sprite SpriteBackgroundPriceEnable { get; init; }

    /// <summary>Buy button when the player has too few coins.</summary>
    public required Sprite SpriteBackgroundPriceDisable { get; init; }

    /// <summary>Index of the first skin whose non-empty key equals <paramref name="key"/>; 0 when none does.</summary>
    public int IndexKey(string? key)
    {
        for (var i = 0; i < _dataSkins.Length; i++)
            if (IsKey(_dataSkins[i], key)) return i;
        return 0;
    }

    /// <summary><paramref name="key"/> when some skin has it, else <paramref name="keyDefault"/>.</summary>
    public string ContainsKey(string? key, string keyDefault)
    {
        foreach (var skin in _dataSkins)
            if (IsKey(skin, key)) return key!;
        return keyDefault;
    }

    private static bool IsKey(DataSkins skin, string? key) =>
        !string.IsNullOrEmpty(skin.Key) && string.Equals(skin.Key, key, StringComparison.Ordinal);
}
