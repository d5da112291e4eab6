using Siege.Game.BattlePass;
using Siege.Game.Utilities;

namespace Siege.Game.Saves;

/// <summary>
/// Loads the game record sized by the current pass and skin list, then merges the stored values: powers and claims
/// by position, pass level and experience brought back inside the current pass, the skin kept only if it still exists.
/// </summary>
public sealed class SaveDataGame : MergingDataSaver<DataSaveGame>
{
    private readonly PassBattleSo _passBattleSo;
    private readonly string[] _skinKeys;

    /// <param name="settings">Store settings.</param>
    /// <param name="passBattleSo">The battle pass; its article count sizes the claim arrays.</param>
    /// <param name="skinKeys">Keys of the slingshot skin list in authored order; the first is the default skin.</param>
    public SaveDataGame(SaveSettings settings, PassBattleSo passBattleSo, IReadOnlyList<string> skinKeys) : base(settings.Game, settings.KeyEncryption)
    {
        _passBattleSo = passBattleSo ?? throw new ArgumentNullException(nameof(passBattleSo));
        ArgumentNullException.ThrowIfNull(skinKeys);
        if (skinKeys.Count == 0 || string.IsNullOrEmpty(skinKeys[0])) throw new ArgumentException("The skin list needs a first skin with a key.", nameof(skinKeys));
        _skinKeys = [.. skinKeys];
    }

    protected override DataSaveGame NewRecord() => new(DataSaveGame.LengthPowers, _passBattleSo.AmountArticles, _skinKeys[0]);

    protected override void Merge(DataSaveGame stored)
    {
        StoredAmounts.CopyByPosition(Data.AmountPowers, stored.AmountPowers);
        MergePass(stored);
        CollectionUtils.SetArrayValues(Data.ProductBattlePass.ProductsClaimedFree, stored.ProductBattlePass.ProductsClaimedFree);
        CollectionUtils.SetArrayValues(Data.ProductBattlePass.ProductsClaimedPaid, stored.ProductBattlePass.ProductsClaimedPaid);
        Data.SelectedSkinHonda = ContainsKey(stored.SelectedSkinHonda) ? stored.SelectedSkinHonda : _skinKeys[0];
    }

    /// <summary>
    /// A level below 1 (or missing) starts at 1, one above a pass that has since become shorter is its top; negative
    /// experience is none, and whole levels of experience below the top (a pass that has grown) become levels.
    /// </summary>
    private void MergePass(DataSaveGame stored)
    {
        var levelMax = _passBattleSo.LengthListPassBattle;
        var level = stored.LevelPassBattle < 1 ? 1 : Math.Min(stored.LevelPassBattle, levelMax);
        var exp = StoredAmounts.OrFallback(stored.ExpCurrentPassBattle, 0);
        PassBattleRules.LevelUp(ref level, ref exp, levelMax);
        Data.LevelPassBattle = level;
        Data.ExpCurrentPassBattle = exp;
    }

    private bool ContainsKey(string key) => key.Length > 0 && Array.IndexOf(_skinKeys, key) >= 0;
}
