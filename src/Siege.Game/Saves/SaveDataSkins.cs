namespace Siege.Game.Saves;

/// <summary>Loads the skins record: an empty list, or the stored list of bought skins.</summary>
public sealed class SaveDataSkins : MergingDataSaver<DataSaveSkins>
{
    public SaveDataSkins(SaveSettings settings) : base(settings.Skins, settings.KeyEncryption) { }

    protected override DataSaveSkins NewRecord() => new();

    protected override void Merge(DataSaveSkins stored)
    {
        Data.UnlockSkinsHondas = stored.UnlockSkinsHondas;
    }
}
