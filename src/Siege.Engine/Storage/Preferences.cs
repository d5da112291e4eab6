using System.Buffers;
using System.Text.Json;

namespace Siege.Engine;

/// <summary>
/// Int, float and string keys with defaults, kept in prefs.json in the private data folder. Loaded at construction;
/// changes are written shortly after they are made (<see cref="FlushDelaySeconds"/>, so a dragged slider does not
/// write every frame), on <see cref="Save"/> and when the runtime shuts down. Each write is atomic.
/// </summary>
public sealed class Preferences
{
    /// <summary>The preferences file's name in the data folder.</summary>
    public const string FileName = "prefs.json";

    /// <summary>Real seconds between the first unsaved change and its write.</summary>
    public const float FlushDelaySeconds = 0.5f;

    private const string IntsMember = "ints";
    private const string FloatsMember = "floats";
    private const string StringsMember = "strings";

    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly StorageNotices _notices;
    private bool _unreadable;
    private bool _dirty;
    private float _dirtySeconds;

    /// <summary>The prefs.json file in the data folder.</summary>
    public string FilePath { get; }

    /// <summary>Loads the preferences of <paramref name="dataFolder"/>; notes go to standard error.</summary>
    public Preferences(string dataFolder) : this(dataFolder, new StorageNotices(Console.Error)) { }

    /// <summary>Loads the preferences of <paramref name="dataFolder"/>; a damaged file or an unwritable folder is reported to <paramref name="notices"/>.</summary>
    public Preferences(string dataFolder, StorageNotices notices)
    {
        _notices = notices;
        FilePath = Path.Combine(dataFolder, FileName);
        var load = AtomicFile.Load(FilePath, Parse, notices);
        _unreadable = load.Unreadable;
        if (load.Value is not { } stored) return;
        foreach (var (key, value) in stored.Ints) _ints[key] = value;
        foreach (var (key, value) in stored.Floats)
            if (!_ints.ContainsKey(key)) _floats[key] = value;
        foreach (var (key, value) in stored.Strings)
            if (!_ints.ContainsKey(key) && !_floats.ContainsKey(key)) _strings[key] = value;
    }

    /// <summary>True while a change has not reached the disk.</summary>
    public bool HasUnsavedChanges => _dirty;

    /// <summary>The int stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>The float stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public float GetFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>The string stored under <paramref name="key"/>, or <paramref name="defaultValue"/>.</summary>
    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>True when a value of any kind is stored under <paramref name="key"/>.</summary>
    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    /// <summary>Removes whatever is stored under <paramref name="key"/>, so reads give their defaults again.</summary>
    public void DeleteKey(string key)
    {
        if (_ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key)) MarkDirty();
    }

    /// <summary>Stores a string under <paramref name="key"/>, replacing a number of the same key.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (_strings.TryGetValue(key, out var old) && old == value) return;
        _ints.Remove(key);
        _floats.Remove(key);
        _strings[key] = value;
        MarkDirty();
    }

    /// <summary>Stores an int under <paramref name="key"/>, replacing a float of the same key.</summary>
    public void SetInt(string key, int value)
    {
        if (_ints.TryGetValue(key, out var old) && old == value) return;
        _floats.Remove(key);
        _strings.Remove(key);
        _ints[key] = value;
        MarkDirty();
    }

    /// <summary>Stores a finite float under <paramref name="key"/>, replacing an int of the same key.</summary>
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Preference \"{key}\" must be a finite number.");
        if (_floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        _ints.Remove(key);
        _strings.Remove(key);
        _floats[key] = value;
        MarkDirty();
    }

    /// <summary>
    /// Forgets every key and removes the file with its backup, as a first start finds the folder. A file that could
    /// not be removed is not written over for the rest of the run.
    /// </summary>
    public void Erase()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        _dirty = false;
        _dirtySeconds = 0f;
        _unreadable = !AtomicFile.Delete(FilePath);
    }

    /// <summary>Writes pending changes now; never over a file that could not be read. A folder that cannot be written is reported once; the values stay in memory.</summary>
    public void Save()
    {
        if (!_dirty) return;
        _dirty = false;
        _dirtySeconds = 0f;
        if (_unreadable) return;
        try
        {
            AtomicFile.Write(FilePath, Serialize());
            _notices.Written();
        }
        catch (Exception e) when (AtomicFile.IsWriteFailure(e))
        {
            _notices.CannotWrite(Path.GetDirectoryName(FilePath) ?? FilePath, StorageNotices.Reason(e));
        }
    }

    /// <summary>Called once per frame by the runtime with real elapsed time; writes when a change has waited long enough.</summary>
    internal void Update(float unscaledDeltaSeconds)
    {
        if (!_dirty) return;
        _dirtySeconds += unscaledDeltaSeconds;
        if (_dirtySeconds >= FlushDelaySeconds) Save();
    }

    private void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        _dirtySeconds = 0f;
    }

    private byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(IntsMember);
            foreach (var key in SortedKeys(_ints.Keys)) writer.WriteNumber(key, _ints[key]);
            writer.WriteEndObject();
            writer.WriteStartObject(FloatsMember);
            foreach (var key in SortedKeys(_floats.Keys)) writer.WriteNumber(key, _floats[key]);
            writer.WriteEndObject();
            if (_strings.Count > 0)
            {
                writer.WriteStartObject(StringsMember);
                foreach (var key in SortedKeys(_strings.Keys)) writer.WriteString(key, _strings[key]);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    private static string[] SortedKeys(IEnumerable<string> keys)
    {
        var sorted = keys.ToArray();
        Array.Sort(sorted, StringComparer.Ordinal);
        return sorted;
    }

    private sealed record Stored(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);

    /// <summary>
    /// The file as written: "ints" and "floats", and "strings" when any, each of its own kind. Anything else (a member
    /// of the wrong kind, an unknown or missing section, a key twice) is damage, so the backup is used instead of a
    /// file that would quietly lose settings at its next write.
    /// </summary>
    private Stored Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"{FilePath} does not hold a JSON object.");
        var stored = new Stored(new(StringComparer.Ordinal), new(StringComparer.Ordinal), new(StringComparer.Ordinal));
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var sections = 0;
        foreach (var section in root.EnumerateObject())
        {
            var bit = section.Name switch { IntsMember => 1, FloatsMember => 2, StringsMember => 4, _ => throw Damage($"$.{section.Name}: not a section of the preferences") };
            if (section.Value.ValueKind != JsonValueKind.Object) throw Damage($"$.{section.Name}: expected an object");
            if ((sections & bit) != 0) throw Damage($"$.{section.Name}: written twice");
            sections |= bit;
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (!keys.Add(entry.Name)) throw Damage($"$.{section.Name}.{entry.Name}: the key is stored twice");
                var value = entry.Value;
                switch (bit)
                {
                    case 1 when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i): stored.Ints[entry.Name] = i; break;
                    case 2 when value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var f) && float.IsFinite(f): stored.Floats[entry.Name] = f; break;
                    case 4 when value.ValueKind == JsonValueKind.String: stored.Strings[entry.Name] = value.GetString()!; break;
                    default: throw Damage($"$.{section.Name}.{entry.Name}: expected {(bit == 1 ? "a whole number" : bit == 2 ? "a finite number" : "a string")}, found {Shorten(value.GetRawText())}");
                }
            }
        }
        if ((sections & 3) != 3) throw Damage($"$.{((sections & 1) == 0 ? IntsMember : FloatsMember)}: missing");
        return stored;
    }

    private InvalidDataException Damage(string problem) => new($"{FilePath}: {problem}");

    private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw[..40] + "…";
}
