namespace Siege.Game;

/// <summary>Loads the skins record: an empty list, or the stored list of bought skins.</summary>
public sealed class SaveDataSkins : DataSaver<DataSaveSkins>
{
    public SaveDataSkins(SaveSettings settings) : base(settings.Skins, settings.KeyEncryption) { }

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

    private void Begin()
    {
        Instance = this;
        Data = new DataSaveSkins();
    }

    private void Merge(DataSaveSkins? stored)
    {
        if (stored is not null) Data.UnlockSkinsHondas = stored.UnlockSkinsHondas;
    }
}
