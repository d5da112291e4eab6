using Siege.Engine;

namespace Siege.Game.Saves;

/// <summary>One save file of one record type: its configured name, whether it is scrambled, and the record in memory.</summary>
public abstract class DataSerializerBase<T> where T : class
{
    protected readonly string _fileName;
    protected readonly bool _useEncryption;
    private T? _data;
    private string _pathFile = string.Empty;

    protected DataSerializerBase(string fileName, bool useEncryption)
    {
        ArgumentException.ThrowIfNullOrEmpty(fileName);
        _fileName = fileName;
        _useEncryption = useEncryption;
    }

    public abstract string KeyEncryption { get; }
    public abstract Task LoadDataAsync();
    public abstract Task SaveDataAsync();
    public abstract Task<T?> LoadDataFromFileAsync();
    public abstract void LoadData();
    public abstract void SaveData();
    public abstract T? LoadDataFromFile();

    /// <summary>The record in memory; only the store and its loaders replace it.</summary>
    /// <exception cref="InvalidOperationException">No load has run yet.</exception>
    public T Data
    {
        get => _data ?? throw new InvalidOperationException($"The {typeof(T).Name} record is read before its store loaded it.");
        protected set => _data = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>True once a load has put a record in <see cref="Data"/>.</summary>
    public bool IsLoaded => _data is not null;

    /// <summary>True when a file exists at <see cref="PathFile"/>.</summary>
    public bool FileExists => File.Exists(PathFile);

    /// <summary>The private data folder joined with the file name plus ".dat"; computed once.</summary>
    public string PathFile
    {
        get
        {
            if (_pathFile.Length == 0) _pathFile = Path.Combine(Runtime.Current.DataFolder, _fileName + ".dat");
            return _pathFile;
        }
    }
}
