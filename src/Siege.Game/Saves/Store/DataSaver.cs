using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text;
using Siege.Engine;

namespace Siege.Game.Saves;

/// <summary>
/// Loads and saves one record type as compact JSON, optionally XOR-scrambled, and keeps the running game's store of
/// that type in <see cref="Instance"/>. Saves never leave a torn file: see <see cref="AtomicFile"/>. A damaged file
/// is set aside and the backup, else the defaults, used; a file that cannot be read at all is left alone and this
/// store saves nothing for the rest of the run; a folder that cannot be written is reported once and the game goes
/// on with its progress in memory.
/// </summary>
public class DataSaver<T> : DataSerializerBase<T>, IBatchedStore where T : class, ISaveRecord<T>, new()
{
    private readonly string _keyEncryption;
    private bool _fileUnreadable;

    public DataSaver(string fileName, bool useEncryption, string keyEncryption) : base(fileName, useEncryption)
    {
        ArgumentException.ThrowIfNullOrEmpty(keyEncryption);
        _keyEncryption = keyEncryption;
    }

    public DataSaver(SaveFileSettings file, string keyEncryption) : this(file.FileName, file.UseEncryption, keyEncryption) { }

    /// <summary>The store every part of the game uses for record type <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">Read before a loader registered the store.</exception>
    [AllowNull]
    public static DataSaver<T> Instance
    {
        get => RunState.Current.SaveStore<T>() ?? throw new InvalidOperationException($"No store for {typeof(T).Name} has been loaded yet.");
        set => RunState.Current.SetSaveStore(value);
    }

    /// <summary>True once a store of this record type is registered in the running game.</summary>
    public static bool HasInstance => RunState.IfRunning?.SaveStore<T>() is not null;

    public override string KeyEncryption => _keyEncryption;

    /// <summary>Registers this store when none is, and loads the file, or a new record, unless a record is already loaded.</summary>
    public override void LoadData()
    {
        if (!HasInstance) Instance = this;
        if (IsLoaded) return;
        Data = LoadDataFromFile() ?? new T();
    }

    public override async Task LoadDataAsync()
    {
        if (!HasInstance) Instance = this;
        if (IsLoaded) return;
        Data = await LoadDataFromFileAsync() ?? new T();
    }

    /// <summary>
    /// Starts the record over: the file, its backup and any half-written copy go, and the record in memory is the new
    /// game's. A copy that could not be removed is not written over for the rest of the run.
    /// </summary>
    public void Erase()
    {
        _fileUnreadable = !AtomicFile.Delete(PathFile);
        if (!HasInstance) Instance = this;
        Data = NewRecord();
    }

    /// <summary>The record of a new game.</summary>
    protected virtual T NewRecord() => new();

    /// <summary>True when a load met a copy it could not read; saving is then skipped so that copy survives.</summary>
    public bool FileUnreadable => _fileUnreadable;

    /// <summary>
    /// Writes <see cref="DataSerializerBase{T}.Data"/> to the file now, unless the file could not be read; inside a
    /// <see cref="SaveBatch"/> the write waits for the batch's end, together with the other records it changes.
    /// </summary>
    public override void SaveData()
    {
        if (_fileUnreadable || SaveBatch.Defer(this)) return;
        var bytes = Encode(Data);
        try
        {
            AtomicFile.Write(PathFile, bytes);
            Runtime.Current.StorageNotices.Written();
        }
        catch (Exception e) when (AtomicFile.IsWriteFailure(e))
        {
            ReportCannotWrite(e);
        }
    }

    public override async Task SaveDataAsync()
    {
        if (_fileUnreadable || SaveBatch.Defer(this)) return;
        var bytes = Encode(Data);
        var notices = Runtime.Current.StorageNotices;
        try
        {
            await AtomicFile.WriteAsync(PathFile, bytes);
            notices.Written();
        }
        catch (Exception e) when (AtomicFile.IsWriteFailure(e))
        {
            notices.CannotWrite(Path.GetDirectoryName(PathFile) ?? PathFile, StorageNotices.Reason(e));
        }
    }

    byte[] IBatchedStore.EncodeData() => Encode(Data);

    /// <summary>The stored record; null when there is no file, no copy is undamaged, or it could not be read.</summary>
    public override T? LoadDataFromFile() => Take(AtomicFile.Load(PathFile, Decode, Runtime.Current.StorageNotices));

    public override async Task<T?> LoadDataFromFileAsync() => Take(await AtomicFile.LoadAsync(PathFile, Decode, Runtime.Current.StorageNotices));

    /// <summary>The bytes of the file for <paramref name="record"/>.</summary>
    internal byte[] Encode(T record)
    {
        var buffer = new ArrayBufferWriter<byte>(512);
        using (var writer = new Utf8JsonWriter(buffer))
            record.WriteJson(writer);
        if (!_useEncryption) return buffer.WrittenSpan.ToArray();
        return Encoding.UTF8.GetBytes(Encryption.EncryptXOR(Encoding.UTF8.GetString(buffer.WrittenSpan), _keyEncryption));
    }

    /// <summary>The record in <paramref name="bytes"/>; throws <see cref="JsonException"/> or <see cref="InvalidDataException"/> when they hold none.</summary>
    internal T Decode(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        text = _useEncryption ? Encryption.DecryptXOR(text, _keyEncryption) : text.TrimStart('\uFEFF');
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        // The game never writes a bare null: a file that holds one was damaged, and loading it as defaults would
        // let the next save replace the good backup.
        return root.ValueKind == JsonValueKind.Object
            ? T.ReadJson(root)
            : throw new InvalidDataException($"{PathFile} holds a JSON {root.ValueKind}, not a record.");
    }

    private T? Take(FileLoad<T> load)
    {
        _fileUnreadable |= load.Unreadable;
        return load.Value;
    }

    private void ReportCannotWrite(Exception e) =>
        Runtime.Current.StorageNotices.CannotWrite(Path.GetDirectoryName(PathFile) ?? PathFile, StorageNotices.Reason(e));
}
