/*
 * Keeps three arrays in which position i belongs to level i, and turns them to and from JSON. The
 * sized constructor makes them equally long, and SetData then changes them in memory as levels are
 * won. ReadJson takes each array at its stored length, so SaveDataLevels copies a stored record by
 * position into one sized for the current level list.
 */
using System.Text.Json;

namespace Siege.Game.Saves;

/// <summary>The levels record, indexed by global level index: unlock flags, best scores and collected items.</summary>
public sealed class DataSaveLevels : ISaveRecord<DataSaveLevels>
{
    private bool[] _levelsUnlocked;
    private int[] _score;
    private DataSaveCollectables[] _collectables;

    public DataSaveLevels()
    {
        _levelsUnlocked = [];
        _score = [];
        _collectables = [];
    }

    /// <summary>A first-start record for <paramref name="lengthLevels"/> levels; level i has <paramref name="collectables"/>[i] slots.</summary>
    public DataSaveLevels(int lengthLevels, int[] collectables)
    {
        ArgumentNullException.ThrowIfNull(collectables);
        // Checked before anything is allocated, so the loop below finds a slot count for each
        // level.
        if (collectables.Length != lengthLevels) throw new ArgumentException("One collectable count per level is needed.", nameof(collectables));
        _levelsUnlocked = new bool[lengthLevels];
        _score = new int[lengthLevels];
        _collectables = new DataSaveCollectables[lengthLevels];
        for (var i = 0; i < lengthLevels; i++) _collectables[i] = new DataSaveCollectables(collectables[i]);
    }

    /// <summary>Entry i is true once level i − 1 was won.</summary>
    public bool[] LevelsUnlocked
    {
        get => _levelsUnlocked;
        set => _levelsUnlocked = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Best score of each level.</summary>
    public int[] Score
    {
        get => _score;
        set => _score = value ?? throw new ArgumentNullException(nameof(value));
    }

    public DataSaveCollectables[] Collectables
    {
        get => _collectables;
        set => _collectables = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>
    /// Records a won level in memory: unlocks the next level, adds the items collected in this run to those ever
    /// collected, and keeps the better score. The caller saves the record.
    /// </summary>
    public void SetData(int level, bool[] collectables, int score)
    {
        ArgumentNullException.ThrowIfNull(collectables);
        // Both range checks run before the first write, so a rejected level leaves the record
        // unchanged.
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(level, _score.Length);
        // Winning the last level unlocks nothing: with 10 levels, level 9 gives 10, which is not
        // below the length.
        if (level + 1 < _levelsUnlocked.Length) _levelsUnlocked[level + 1] = true;
        // This is the record's own array, not a copy, so the flags set below land in the record.
        var stored = _collectables[level].Collectables;
        // The shorter length wins: 3 stored slots and 2 passed ones touch only slots 0 and 1.
        var count = Math.Min(stored.Length, collectables.Length);
        // Flags are only ever turned on: stored [true, false] with a run of [false, true] ends as
        // [true, true].
        for (var k = 0; k < count; k++)
            if (!stored[k] && collectables[k]) stored[k] = true;
        if (_score[level] < score) _score[level] = score;
    }

    public void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        SaveJson.WriteArray(writer, nameof(_levelsUnlocked), _levelsUnlocked);
        SaveJson.WriteArray(writer, nameof(_score), _score);
        writer.WriteStartArray(nameof(_collectables));
        foreach (var level in _collectables) level.WriteJson(writer);
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    public static DataSaveLevels ReadJson(JsonElement record)
    {
        SaveJson.RequireMembers(record, "$", nameof(_levelsUnlocked), nameof(_score), nameof(_collectables));
        var data = new DataSaveLevels
        {
            _levelsUnlocked = SaveJson.GetBoolArray(record, nameof(_levelsUnlocked)) ?? [],
            _score = SaveJson.GetIntArray(record, nameof(_score), min: 0) ?? [],
        };
        // If no array is obtained, the empty one from the parameterless constructor stays.
        if (SaveJson.TryGetArray(record, nameof(_collectables), out var levels))
        {
            var collectables = new DataSaveCollectables[levels.GetArrayLength()];
            var i = 0;
            foreach (var level in levels.EnumerateArray())
            {
                if (level.ValueKind != JsonValueKind.Object)
                    throw new InvalidDataException($"$.{nameof(_collectables)}[{i}]: expected an object, found {level.ValueKind}");
                // The path carries the index, so the nested reader is told which level it reads,
                // such as $._collectables[2].
                collectables[i] = DataSaveCollectables.ReadJson(level, $"$.{nameof(_collectables)}[{i}]");
                i++;
            }
            data._collectables = collectables;
        }
        return data;
    }
}
