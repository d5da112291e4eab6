using System.Text;
using System.Text.Json;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>
/// The player's own levels: <c>levels/NAME.json</c> in the data folder, in the shipped levels' format, each with
/// <c>NAME.record.json</c> beside it. Writes go through <see cref="AtomicFile"/>, as the saves do; names go through
/// <see cref="PlayerLevelNames.Safe"/>; every read goes through the game's level validator.
/// </summary>
public sealed class PlayerLevels
{
    public const string FolderName = "levels";
    public const string LevelExtension = ".json";
    public const string RecordExtension = ".record.json";

    private static readonly JsonSerializerOptions RecordOptions = new() { WriteIndented = true };

    private readonly LevelFileChecks _checks;

    public PlayerLevels(string dataFolder, LevelFileChecks checks)
    {
        Folder = Path.Combine(dataFolder, FolderName);
        _checks = checks;
    }

    public string Folder { get; }

    /// <summary>The levels by name, with what their records say; a level whose record cannot be read lists as unproven on map 1.</summary>
    public List<PlayerLevelEntry> List()
    {
        var entries = new List<PlayerLevelEntry>();
        if (!Directory.Exists(Folder)) return entries;
        foreach (var path in Directory.EnumerateFiles(Folder, "*" + LevelExtension))
        {
            var file = Path.GetFileName(path);
            if (file.EndsWith(RecordExtension, StringComparison.Ordinal)) continue;
            var name = file[..^LevelExtension.Length];
            // A file put here by hand under a name the game would not give cannot be opened by that name: leave it be.
            if (PlayerLevelNames.Safe(name) != name) continue;
            entries.Add(new PlayerLevelEntry(name, ReadRecord(name)));
        }
        entries.Sort((a, b) => string.Compare(a.Name, b.Name, StringComparison.OrdinalIgnoreCase));
        return entries;
    }

    public bool Exists(string name) => File.Exists(LevelPath(PlayerLevelNames.Safe(name)));

    /// <summary>Writes the level and its record under <paramref name="name"/> (made safe), replacing what was there; the name used.</summary>
    public string Save(string name, LevelDataSo level, PlayerLevelRecord record)
    {
        var safe = PlayerLevelNames.Safe(name);
        Directory.CreateDirectory(Folder);
        AtomicFile.Write(LevelPath(safe), Encoding.UTF8.GetBytes(LevelFiles.Serialize(level)));
        AtomicFile.Write(RecordPath(safe), JsonSerializer.SerializeToUtf8Bytes(record, RecordOptions));
        return safe;
    }

    /// <summary>Reads a level through the validator.</summary>
    /// <exception cref="ContentException">The file is missing, too large, not a level or one the game refuses.</exception>
    public (LevelDataSo Level, PlayerLevelRecord Record) Load(string name)
    {
        var safe = PlayerLevelNames.Safe(name);
        var record = ReadRecord(safe);
        var level = Parse(LevelPath(safe), safe + LevelExtension, record.Map);
        return (level, record);
    }

    /// <summary>
    /// Reads a level file from anywhere (one dropped on the window) through the validator and, when the game accepts
    /// it, saves it as a new level named after the file; an existing level is never replaced.
    /// </summary>
    /// <exception cref="ContentException">The file is refused; nothing was written.</exception>
    public string Import(string path)
    {
        var display = Path.GetFileName(path);
        var level = Parse(path, display, 0);
        return Save(FreeName(Path.GetFileNameWithoutExtension(path)), level, new PlayerLevelRecord(0, 0, null));
    }

    /// <summary>A name not yet taken: <paramref name="wanted"/> made safe, or with " 2", " 3"... after it.</summary>
    public string FreeName(string wanted)
    {
        var safe = PlayerLevelNames.Safe(wanted);
        if (!Exists(safe)) return safe;
        for (var n = 2; ; n++)
        {
            var suffix = " " + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var candidate = PlayerLevelNames.Safe(safe[..Math.Min(safe.Length, PlayerLevelNames.MaxLength - suffix.Length)] + suffix);
            if (!Exists(candidate)) return candidate;
        }
    }

    /// <summary>Renames a level and its record; false when the new name is taken.</summary>
    public bool Rename(string name, string newName)
    {
        var from = PlayerLevelNames.Safe(name);
        var to = PlayerLevelNames.Safe(newName);
        if (from == to) return true;
        if (Exists(to)) return false;
        File.Move(LevelPath(from), LevelPath(to));
        if (File.Exists(RecordPath(from))) File.Move(RecordPath(from), RecordPath(to));
        return true;
    }

    /// <summary>Copies a level under a free name; the name of the copy.</summary>
    public string Duplicate(string name)
    {
        var from = PlayerLevelNames.Safe(name);
        var to = FreeName(from + " copy");
        File.Copy(LevelPath(from), LevelPath(to));
        if (File.Exists(RecordPath(from))) File.Copy(RecordPath(from), RecordPath(to));
        return to;
    }

    public void Delete(string name)
    {
        var safe = PlayerLevelNames.Safe(name);
        File.Delete(LevelPath(safe));
        File.Delete(RecordPath(safe));
    }

    private LevelDataSo Parse(string path, string display, int map)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) throw new ContentException(display, "$", "the file is missing");
            ContentRules.Require(info.Length <= LevelFileChecks.MaxBytes, display, "$",
                $"the file is {info.Length / 1024} KB: a level file is at most {LevelFileChecks.MaxBytes / 1024} KB");
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (AtomicFile.IsWriteFailure(e))
        {
            throw new ContentException(display, "$", $"the file cannot be read ({e.Message})", e);
        }
        return _checks.Parse(bytes, Math.Clamp(map, 0, _checks.MapCount - 1), display);
    }

    private PlayerLevelRecord ReadRecord(string safe)
    {
        try
        {
            var path = RecordPath(safe);
            if (File.Exists(path) && new FileInfo(path).Length <= LevelFileChecks.MaxBytes
                && JsonSerializer.Deserialize<PlayerLevelRecord>(File.ReadAllBytes(path)) is { } record && record.Map >= 0 && record.Map < _checks.MapCount)
                return record with { BestScore = Math.Max(0, record.BestScore), Proof = Playable(record.Proof) ? record.Proof : null };
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsWriteFailure(e)) { }
        return new PlayerLevelRecord(0, 0, null);
    }

    /// <summary>A proof a replay can play: shots with two finite pull numbers each and frame counts in range.</summary>
    private static bool Playable(LevelSolution? proof) =>
        proof is { Shots.Count: > 0 and <= Content.LevelValidator.MaxCharacters, Start: >= 0 and < MaxFrames }
        && proof.Shots.All(s => s is { Pull.Length: 2, Frames: >= 0 and < MaxFrames } && float.IsFinite(s.Pull[0]) && float.IsFinite(s.Pull[1]) && s.Tap is null or >= 0);

    /// <summary>Ten minutes at 60 frames a second: longer than any shot.</summary>
    private const int MaxFrames = 36000;

    private string LevelPath(string safe) => Path.Combine(Folder, safe + LevelExtension);

    private string RecordPath(string safe) => Path.Combine(Folder, safe + RecordExtension);
}
