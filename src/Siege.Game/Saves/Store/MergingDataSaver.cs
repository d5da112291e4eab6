namespace Siege.Game.Saves;

/// <summary>
/// A store that always loads into a fresh record shaped by the current game and then merges what the file holds,
/// so a save from an older layout neither loses progress nor breaks the new shape. Loading also registers the store.
/// </summary>
public abstract class MergingDataSaver<T> : DataSaver<T> where T : class, ISaveRecord<T>, new()
{
    protected MergingDataSaver(SaveFileSettings file, string keyEncryption) : base(file, keyEncryption) { }

    public sealed override void LoadData()
    {
        Begin();
        MergeIfAny(LoadDataFromFile());
    }

    public sealed override async Task LoadDataAsync()
    {
        Begin();
        MergeIfAny(await LoadDataFromFileAsync());
    }

    /// <summary>The record with the current game's defaults and sizes.</summary>
    protected abstract override T NewRecord();

    /// <summary>Copies what still fits from <paramref name="stored"/> into <see cref="DataSerializerBase{T}.Data"/>.</summary>
    protected abstract void Merge(T stored);

    private void Begin()
    {
        Instance = this;
        Data = NewRecord();
    }

    private void MergeIfAny(T? stored)
    {
        if (stored is not null) Merge(stored);
    }
}
