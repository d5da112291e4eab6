/*
 * Builds the save stores with For, handing two of them shapes taken from the content, and then
 * fills them from disk through LoadAll.
 */
using Siege.Game.Content;
using Siege.Game.Startup;

namespace Siege.Game.Saves;

/// <summary>The four save-record loaders of a run, made from the loaded content and settings; loaded in the order main, game, levels, skins.</summary>
internal sealed record SaveRecordLoaders(SaveDataMain Main, SaveDataGame Game, SaveDataLevels Levels, SaveDataSkins Skins)
{
    public static SaveRecordLoaders For(GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var save = services.SaveSettings;
        return new SaveRecordLoaders(
            new SaveDataMain(save),
            new SaveDataGame(save, services.PassBattle, SkinKeys(services.Content)),
            new SaveDataLevels(save, CollectablesPerLevel(services.Content)),
            new SaveDataSkins(save));
    }

    public void LoadAll()
    {
        // Runs before the loads because a journal left by a cut-short batch is written through
        // here; a store loaded earlier would hold the values from before that change.
        SaveBatch.FinishInterrupted(Main, Game, Levels, Skins);
        Main.LoadData();
        Game.LoadData();
        Levels.LoadData();
        Skins.LoadData();
    }

    /// <summary>
    /// Key i belongs to skin i in content order, and duplicates stay.
    /// </summary>
    private static string[] SkinKeys(ContentRegistry content)
    {
        var skins = content.Skins.GetDataSkins;
        var keys = new string[skins.Length];
        for (var i = 0; i < skins.Length; i++) keys[i] = skins[i].Key;
        return keys;
    }

    /// <summary>
    /// Entry i counts level i, so levels with 3, 0 and 2 collectables give 3, 0, 2.
    /// </summary>
    private static int[] CollectablesPerLevel(ContentRegistry content)
    {
        var levels = content.LevelManager.LevelsSo;
        var counts = new int[levels.Length];
        for (var i = 0; i < levels.Length; i++) counts[i] = levels[i].DataLevelsCollectables.Length;
        return counts;
    }
}
