/*
 * Publishes a fresh default record as the shared instance, then overlays whatever the file load
 * returns, synchronously or asynchronously.
 */
namespace Siege.Game;

/// <summary>Loads the main record: defaults first, then the stored currencies and premium flag.</summary>
public sealed class SaveDataMain : DataSaver<DataSaveMain>
{
    public SaveDataMain(SaveSettings settings) : base(settings.Main, settings.KeyEncryption) { }

    public override void LoadData()
    {
        Begin();
        Merge(LoadDataFromFile());
    }

    public override async Task LoadDataAsync()
    {
        Begin();
        Merge(await LoadDataFromFileAsync());
    }

    /// <summary>
    /// Runs before the file is read, so Data already holds defaults while an asynchronous load is
    /// pending.
    /// </summary>
    private void Begin()
    {
        Instance = this;
        Data = new DataSaveMain();
    }

    /// <summary>
    /// With nothing stored the defaults stay; a stored balance of -5 becomes 0.
    /// </summary>
    private void Merge(DataSaveMain? stored)
    {
        if (stored is null) return;
        Data.Coins = SaveCopy.Amount(stored.Coins, 0);
        Data.Diamonds = SaveCopy.Amount(stored.Diamonds, 0);
        Data.PassBattle = stored.PassBattle;
    }
}
