namespace Siege.Engine;

/// <summary>Int and float keys with defaults, kept in prefs.json in the private data folder.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public string FilePath { get; }

    public Preferences(string dataFolder) => FilePath = Path.Combine(dataFolder, "prefs.json");

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetInt(string key, int value) => _ints[key] = value;
    public float GetFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out var v) ? v : defaultValue;
    public void SetFloat(string key, float value) => _floats[key] = value;
    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key);
}
