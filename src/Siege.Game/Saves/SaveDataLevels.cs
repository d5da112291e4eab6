using Siege.Game.Utilities;

namespace Siege.Game.Saves;

/// <summary>Loads the levels record sized by the current level list, then copies the stored progress by position (collectables: see <see cref="MergeCollectables"/>).</summary>
public sealed class SaveDataLevels : MergingDataSaver<DataSaveLevels>
{
    private readonly int[] _collectablesPerLevel;

    /// <param name="settings">Store settings.</param>
    /// <param name="collectablesPerLevel">For each level of the level list, in order, its number of collectable slots.</param>
    public SaveDataLevels(SaveSettings settings, IReadOnlyList<int> collectablesPerLevel) : base(settings.Levels, settings.KeyEncryption)
    {
        ArgumentNullException.ThrowIfNull(collectablesPerLevel);
        _collectablesPerLevel = [.. collectablesPerLevel];
        if (Array.Exists(_collectablesPerLevel, c => c < 0)) throw new ArgumentException("Collectable counts cannot be negative.", nameof(collectablesPerLevel));
    }

    protected override DataSaveLevels NewRecord() => new(_collectablesPerLevel.Length, _collectablesPerLevel);

    protected override void Merge(DataSaveLevels stored)
    {
        CollectionUtils.SetArrayValues(Data.LevelsUnlocked, stored.LevelsUnlocked);
        StoredAmounts.CopyByPosition(Data.Score, stored.Score);
        var levels = Math.Min(stored.Collectables.Length, Data.Collectables.Length);
        for (var i = 0; i < levels; i++)
            MergeCollectables(Data.Collectables[i].Collectables, stored.Collectables[i].Collectables);
    }

    /// <summary>
    /// A level's collectables may have changed since the save was written. A set that was complete stays complete,
    /// so its diamond is never paid twice; a partial set keeps the slots that still exist, but never becomes complete
    /// by the copy alone, so the diamond it has not earned stays to be won.
    /// </summary>
    private static void MergeCollectables(bool[] current, bool[] stored)
    {
        if (stored.Length > 0 && Array.TrueForAll(stored, taken => taken))
        {
            Array.Fill(current, true);
            return;
        }
        CollectionUtils.SetArrayValues(current, stored);
        if (current.Length > 0 && Array.TrueForAll(current, taken => taken)) current[^1] = false;
    }
}
