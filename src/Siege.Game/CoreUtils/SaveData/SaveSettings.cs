using System.Text.Json;

namespace Siege.Game;

/// <summary>How one record type is stored: its file name (without ".dat") and whether the file is scrambled.</summary>
public sealed record SaveFileSettings(string FileName, bool UseEncryption);

/// <summary>
/// The authored configuration of the four save stores and their shared scrambling key, read from a JSON file
/// (content/save.json) so that the key lives beside the other settings rather than in the store's logic.
/// </summary>
public sealed class SaveSettings
{
    private static readonly string[] RecordMembers = ["main", "game", "levels", "skins"];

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

    /// <summary>Reads the settings file; a malformed file fails naming the file, the place inside it and what was expected.</summary>
    public static SaveSettings Load(string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllBytes(path));
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{path}: {e.Path ?? "$"}: not valid JSON ({e.Message})", e);
        }
        using (document)
        {
            var root = document.RootElement;
            Expect(root.ValueKind == JsonValueKind.Object, path, "$", "an object");
            foreach (var member in root.EnumerateObject())
                Expect(member.Name == "keyEncryption" || RecordMembers.Contains(member.Name), path, $"$.{member.Name}", "no such setting (keyEncryption, main, game, levels, skins)");
            Expect(root.TryGetProperty("keyEncryption", out var key) && key.ValueKind == JsonValueKind.String && IsKey(key.GetString()!),
                path, "$.keyEncryption", "three ASCII letters");
            var files = RecordMembers.Select(name => ReadFile(root, name, path)).ToArray();
            var names = files.Select(f => f.FileName).Distinct(StringComparer.OrdinalIgnoreCase).Count();
            Expect(names == files.Length, path, "$", "a different fileName for each record");
            return new SaveSettings(key.GetString()!, files[0], files[1], files[2], files[3]);
        }
    }

    private static SaveFileSettings ReadFile(JsonElement root, string name, string path)
    {
        var at = $"$.{name}";
        Expect(root.TryGetProperty(name, out var record) && record.ValueKind == JsonValueKind.Object, path, at, "an object with fileName and useEncryption");
        foreach (var member in record.EnumerateObject())
            Expect(member.Name is "fileName" or "useEncryption", path, $"{at}.{member.Name}", "no such setting (fileName, useEncryption)");
        Expect(record.TryGetProperty("fileName", out var file) && file.ValueKind == JsonValueKind.String && IsPlainFileName(file.GetString()!),
            path, $"{at}.fileName", "a file name of letters, digits, '_' or '-'");
        Expect(record.TryGetProperty("useEncryption", out var scramble) && scramble.ValueKind is JsonValueKind.True or JsonValueKind.False,
            path, $"{at}.useEncryption", "true or false");
        return new SaveFileSettings(file.GetString()!, scramble.GetBoolean());
    }

    private static bool IsKey(string? key) => key is { Length: 3 } && key.All(char.IsAsciiLetter);

    private static bool IsPlainFileName(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    private static void Expect(bool condition, string path, string at, string expected)
    {
        if (!condition) throw new InvalidDataException($"{path}: {at}: expected {expected}.");
    }
}
