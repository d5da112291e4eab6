using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// A shader by name with named properties; shared by reference, so a change shows on every renderer using it.
/// A new material starts with its shader's defaults (see <see cref="ShaderProperties"/>).
/// </summary>
public sealed class Material
{
    private static int _nextId;

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> _textureOffsets = new(StringComparer.Ordinal);

    /// <summary>Unique per material; renderers sharing a material (and texture) draw in one batch.</summary>
    public int Id { get; } = Interlocked.Increment(ref _nextId);

    public string Name { get; }

    /// <summary>One of <see cref="ShaderNames"/> (any case); an unknown name draws as <see cref="ShaderNames.Sprite"/> and is reported once by the host.</summary>
    public string Shader { get; }

    public Texture2D? MainTexture { get; set; }

    /// <summary>Bumped on every property change so hosts upload only what changed.</summary>
    public int Version { get; private set; }

    public Material(string name, string shader)
    {
        Name = name;
        Shader = shader;
        ShaderProperties.SeedDefaults(this);
    }

    /// <summary>A copy with the same shader and property values (a new <see cref="Id"/>, so it batches apart).</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        MainTexture = source.MainTexture;
        foreach (var (k, v) in source._floats) _floats[k] = v;
        foreach (var (k, v) in source._colors) _colors[k] = v;
        foreach (var (k, v) in source._vectors) _vectors[k] = v;
        foreach (var (k, v) in source._textureOffsets) _textureOffsets[k] = v;
    }

    public void SetFloat(string property, float value) { _floats[property] = value; Version++; }
    public float GetFloat(string property) => _floats.TryGetValue(property, out var v) ? v : 0f;
    public void SetInt(string property, int value) => SetFloat(property, value);
    public int GetInt(string property) => (int)MathF.Round(GetFloat(property));
    public void SetColor(string property, Color value) { _colors[property] = value; Version++; }
    public Color GetColor(string property) => _colors.TryGetValue(property, out var v) ? v : Color.White;
    public void SetVector(string property, Vector4 value) { _vectors[property] = value; Version++; }
    public Vector4 GetVector(string property) => _vectors.TryGetValue(property, out var v) ? v : Vector4.Zero;
    public void SetTextureOffset(string property, Vector2 value) { _textureOffsets[property] = value; Version++; }
    public Vector2 GetTextureOffset(string property) => _textureOffsets.TryGetValue(property, out var v) ? v : Vector2.Zero;

    public bool HasFloat(string property) => _floats.ContainsKey(property);
    public bool HasColor(string property) => _colors.ContainsKey(property);
    public bool HasVector(string property) => _vectors.ContainsKey(property);

    public IReadOnlyDictionary<string, float> Floats => _floats;
    public IReadOnlyDictionary<string, Color> Colors => _colors;
    public IReadOnlyDictionary<string, Vector4> Vectors => _vectors;
    public IReadOnlyDictionary<string, Vector2> TextureOffsets => _textureOffsets;

    public override string ToString() => $"{Name} ({Shader})";
}
