using Siege.Game.Levels;

namespace Siege.Game.Content;

/// <summary>
/// The content reader and level validator for a level file that is not part of the content: the player's own or one
/// dropped on the window. Whatever the file holds, the result is a level the game can play or a
/// <see cref="ContentException"/> naming the file and the reason.
/// </summary>
public sealed class LevelFileChecks
{
    /// <summary>Larger than any level needs by far: a bigger file is refused before it is parsed.</summary>
    public const int MaxBytes = 1024 * 1024;

    private static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    private readonly ContentFileReader _reader;
    private readonly LevelValidator _validator;
    private readonly LevelManagerSo _levels;

    internal LevelFileChecks(ContentFileReader reader, LevelValidator validator, LevelManagerSo levels)
    {
        _reader = reader;
        _validator = validator;
        _levels = levels;
    }

    /// <summary>Maps whose look a level can take.</summary>
    public int MapCount => _levels.MapCount;

    /// <summary>The longest character queue of the shipped levels.</summary>
    public int LongestQueue
    {
        get
        {
            var longest = 1;
            foreach (var level in _levels.LevelsSo) longest = Math.Max(longest, level.DataLevelCharacter.Length);
            return longest;
        }
    }

    /// <summary>Parses and checks <paramref name="json"/> as a level drawn with map <paramref name="map"/>'s look.</summary>
    /// <exception cref="ContentException">Too large, not JSON, not a level, or a level the game refuses.</exception>
    public LevelDataSo Parse(byte[] json, int map, string file)
    {
        ArgumentNullException.ThrowIfNull(json);
        ContentRules.Require(json.Length <= MaxBytes, file, "$", $"the file is {json.Length / 1024} KB: a level file is at most {MaxBytes / 1024} KB");
        // Text editors on some systems start a saved file with a byte-order mark; the JSON reader does not skip it.
        if (json.AsSpan().StartsWith(Utf8Bom)) json = json[Utf8Bom.Length..];
        var level = _reader.Parse<LevelDataSo>(json, file);
        Check(level, map, file);
        return level;
    }

    /// <summary>The validator's rules for <paramref name="level"/>; throws <see cref="ContentException"/> at the first broken one.</summary>
    public void Check(LevelDataSo level, int map, string file)
    {
        ContentRules.RequireIndex(map, _levels.MapCount, file, "$", "maps");
        _validator.Level(level, _levels.GetDataMapsLevels[map], file);
    }
}
