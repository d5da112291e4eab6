using Siege.Game.Content;

namespace Siege.Game.Saves;

/// <summary>How one record type is stored: its file name (without ".dat") and whether the file is scrambled.</summary>
public sealed record SaveFileSettings(string FileName, bool UseEncryption);

/// <summary>
/// The authored configuration of the four save stores and their shared scrambling key, read from a JSON file
/// (content/save.json) so that the key lives beside the other settings rather than in the store's logic.
/// </summary>
public sealed class SaveSettings
{
    public SaveSettings(string keyEncryption, SaveFileSettings main, SaveFileSettings game, SaveFileSettings levels, SaveFileSettings skins)
    {
        if (!IsKey(keyEncryption)) throw new ArgumentException("The scrambling key must be three ASCII letters.", nameof(keyEncryption));
        KeyEncryption = keyEncryption;
        Main = main;
        Game = game;
        Levels = levels;
        Skins = skins;
    }

    /// <summary>The three-letter XOR key shared by every record type.</summary>
    public string KeyEncryption { get; }
    public SaveFileSettings Main { get; }
    public SaveFileSettings Game { get; }
    public SaveFileSettings Levels { get; }
    public SaveFileSettings Skins { get; }

    /// <summary>Reads the settings file in the content dialect; a malformed file fails naming the file, the place inside it and what was expected.</summary>
    /// <exception cref="ContentException">The file is missing or malformed, or a value breaks its rule.</exception>
    public static SaveSettings Load(string path)
    {
        var reader = StandaloneContent.Reader(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var name = Path.GetFileName(path);
        var settings = reader.Read<SaveSettingsFile>(name);
        var file = reader.Display(name);
        ContentRules.Require(IsKey(settings.KeyEncryption), file, "$.keyEncryption", $"expected three ASCII letters, found \"{settings.KeyEncryption}\"");
        var entries = new[] { ("main", settings.Main), ("game", settings.Game), ("levels", settings.Levels), ("skins", settings.Skins) };
        foreach (var (member, entry) in entries)
            ContentRules.Require(IsPlainFileName(entry.FileName), file, $"$.{member}.fileName",
                $"expected a file name of letters, digits, '_' or '-', found \"{entry.FileName}\"");
        var distinct = entries.Select(e => e.Item2.FileName).Distinct(StringComparer.OrdinalIgnoreCase).Count();
        ContentRules.Require(distinct == entries.Length, file, "$", "expected a different fileName for each record");
        var files = entries.Select(e => new SaveFileSettings(e.Item2.FileName, e.Item2.UseEncryption)).ToArray();
        return new SaveSettings(settings.KeyEncryption, files[0], files[1], files[2], files[3]);
    }

    private static bool IsKey(string? key) => key is { Length: 3 } && key.All(char.IsAsciiLetter);

    private static bool IsPlainFileName(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
