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

    /// <summary>A name for tools and messages; not looked up.</summary>
    public string Name { get; }

    /// <summary>One of <see cref="ShaderNames"/> (any case); an unknown name draws as <see cref="ShaderNames.Sprite"/> and is reported once by the host.</summary>
    public string Shader { get; }

    /// <summary>A texture kept with the material and copied with it; the host draws each renderer with its own texture.</summary>
    public Texture2D? MainTexture { get; set; }

    /// <summary>Bumped on every property change so hosts upload only what changed.</summary>
    public int Version { get; private set; }

    /// <summary>A material of <paramref name="shader"/> with that shader's default properties.</summary>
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

    /// <summary>Sets a float property.</summary>
    public void SetFloat(string property, float value) { _floats[property] = value; Version++; }
    /// <summary>A float property; 0 when it was never set.</summary>
    public float GetFloat(string property) => _floats.TryGetValue(property, out var v) ? v : 0f;
    /// <summary>Sets an integer property, stored as a float.</summary>
    public void SetInt(string property, int value) => SetFloat(property, value);
    /// <summary>An integer property, rounded from its float; 0 when it was never set.</summary>
    public int GetInt(string property) => (int)MathF.Round(GetFloat(property));
    /// <summary>Sets a colour property.</summary>
    public void SetColor(string property, Color value) { _colors[property] = value; Version++; }
    /// <summary>A colour property; white when it was never set.</summary>
    public Color GetColor(string property) => _colors.TryGetValue(property, out var v) ? v : Color.White;
    /// <summary>Sets a vector property.</summary>
    public void SetVector(string property, Vector4 value) { _vectors[property] = value; Version++; }
    /// <summary>A vector property; zero when it was never set.</summary>
    public Vector4 GetVector(string property) => _vectors.TryGetValue(property, out var v) ? v : Vector4.Zero;
    /// <summary>Sets a texture offset property, in texture repeats.</summary>
    public void SetTextureOffset(string property, Vector2 value) { _textureOffsets[property] = value; Version++; }
    /// <summary>A texture offset property; zero when it was never set.</summary>
    public Vector2 GetTextureOffset(string property) => _textureOffsets.TryGetValue(property, out var v) ? v : Vector2.Zero;

    /// <summary>True when the float (or integer) property has been set or seeded.</summary>
    public bool HasFloat(string property) => _floats.ContainsKey(property);
    /// <summary>True when the colour property has been set or seeded.</summary>
    public bool HasColor(string property) => _colors.ContainsKey(property);
    /// <summary>True when the vector property has been set or seeded.</summary>
    public bool HasVector(string property) => _vectors.ContainsKey(property);

    /// <summary>Every float property by name, for the host's upload.</summary>
    public IReadOnlyDictionary<string, float> Floats => _floats;
    /// <summary>Every colour property by name, for the host's upload.</summary>
    public IReadOnlyDictionary<string, Color> Colors => _colors;
    /// <summary>Every vector property by name, for the host's upload.</summary>
    public IReadOnlyDictionary<string, Vector4> Vectors => _vectors;
    /// <summary>Every texture offset property by name, for the host's upload.</summary>
    public IReadOnlyDictionary<string, Vector2> TextureOffsets => _textureOffsets;

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Shader})";
}
