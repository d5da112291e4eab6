/*
 * Resolves names found in content files to objects, and finds the name again when an object is
 * written. Sprites, templates and clips come from the given ContentSources; the three dictionaries
 * start empty, and an entry must be added before a file that refers to it is read, or the lookup
 * gives null and the name is reported as unknown.
 */
using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Content;

/// <summary>Everything a content file may name, filled as the loader reads the files in dependency order.</summary>
internal sealed class ContentNames
{
    private readonly ContentSources _sources;

    public ContentNames(ContentSources sources) => _sources = sources;

    public Dictionary<string, Material> Materials { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, MaterialPropertySo> MaterialProperties { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, PhysicsMaterialSo> PhysicsMaterials { get; } = new(StringComparer.Ordinal);

    public IClipSource Clips => _sources.Clips;

    /// <summary>
    /// Contains is asked first so that an unknown name becomes null, which the converter turns into
    /// its own error.
    /// </summary>
    public Sprite? FindSprite(string name) => _sources.Sprites.Contains(name) ? _sources.Sprites.Get(name) : null;

    public Template? FindTemplate(string name) => _sources.Templates.Contains(name) ? _sources.Templates.Get(name) : null;

    public Material? FindMaterial(string name) => Materials.GetValueOrDefault(name);

    public PhysicsMaterialSo? FindPhysicsMaterial(string name) => PhysicsMaterials.GetValueOrDefault(name);

    public MaterialPropertySo? FindMaterialProperty(string name) => MaterialProperties.GetValueOrDefault(name);

    public string NameOf(PhysicsMaterialSo material) => KeyOf(PhysicsMaterials, material);

    public string NameOf(MaterialPropertySo property) => KeyOf(MaterialProperties, property);

    /// <summary>
    /// Searches by identity, not by value: two materials with equal friction and bounciness still
    /// get their own names, while a copy of a loaded one is refused.
    /// </summary>
    private static string KeyOf<T>(Dictionary<string, T> table, T value) where T : class
    {
        foreach (var (key, v) in table)
            if (ReferenceEquals(v, value)) return key;
        throw new InvalidOperationException($"This {typeof(T).Name} was not loaded from content.");
    }
}
