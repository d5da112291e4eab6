using System.Text.Json.Serialization;

namespace Siege.Game.Saves;

/// <summary>content/save.json as written: the scrambling key and one entry per record type.</summary>
internal sealed class SaveSettingsFile
{
    [JsonPropertyName("keyEncryption")] public required string KeyEncryption { get; init; }
    [JsonPropertyName("main")] public required SaveFileEntry Main { get; init; }
    [JsonPropertyName("game")] public required SaveFileEntry Game { get; init; }
    [JsonPropertyName("levels")] public required SaveFileEntry Levels { get; init; }
    [JsonPropertyName("skins")] public required SaveFileEntry Skins { get; init; }
}

/// <summary>One record type's file: its name without ".dat" and whether it is scrambled.</summary>
internal sealed class SaveFileEntry
{
    [JsonPropertyName("fileName")] public required string FileName { get; init; }
    [JsonPropertyName("useEncryption")] public required bool UseEncryption { get; init; }
}
