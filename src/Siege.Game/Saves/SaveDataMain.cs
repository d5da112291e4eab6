namespace Siege.Game.Saves;

/// <summary>Loads the main record: defaults first, then the stored currencies and premium flag.</summary>
public sealed class SaveDataMain : MergingDataSaver<DataSaveMain>
{
    public SaveDataMain(SaveSettings settings) : base(settings.Main, settings.KeyEncryption) { }

    protected override DataSaveMain NewRecord() => new();

    protected override void Merge(DataSaveMain stored)
    {
        Data.Coins = StoredAmounts.OrFallback(stored.Coins, 0);
        Data.Diamonds = StoredAmounts.OrFallback(stored.Diamonds, 0);
        Data.PassBattle = stored.PassBattle;
    }
}
