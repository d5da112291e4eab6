using System.Text.Json.Serialization;
using System.Text.Json;
using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Content;

/// <summary>The one JSON dialect of the content files: exact member names, every member required, nothing unknown.</summary>
internal static class ContentJson
{
    /// <summary>
    /// Options whose name references resolve through <paramref name="names"/>; without it they can only be written.
    /// The files that define physics materials and material properties are read with <paramref name="definingAssets"/>,
    /// so those two types are read as objects there instead of as names.
    /// </summary>
    public static JsonSerializerOptions CreateOptions(ContentNames? names, bool definingAssets = false)
    {
        var options = new JsonSerializerOptions
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            AllowDuplicateProperties = false,
            ReadCommentHandling = JsonCommentHandling.Skip,
            WriteIndented = true,
            IndentSize = 2,
        };
        options.Converters.Add(new FiniteSingleConverter());
        options.Converters.Add(new EnumNameConverterFactory());
        options.Converters.Add(new Vector2JsonConverter());
        options.Converters.Add(new Vector3JsonConverter());
        options.Converters.Add(new ColorJsonConverter());
        options.Converters.Add(new NamedReferenceConverter<Sprite>("sprite", n => names?.FindSprite(n), s => s.Name));
        options.Converters.Add(new NamedReferenceConverter<Template>("template", n => names?.FindTemplate(n), t => t.Name));
        options.Converters.Add(new NamedReferenceConverter<Material>("material", n => names?.FindMaterial(n), m => m.Name));
        options.Converters.Add(new AudioClipNameConverter(names?.Clips));
        if (definingAssets) return options;
        options.Converters.Add(new NamedReferenceConverter<PhysicsMaterialSo>("physics material", n => names?.FindPhysicsMaterial(n), m => (names ?? throw Unnamed()).NameOf(m)));
        options.Converters.Add(new NamedReferenceConverter<MaterialPropertySo>("material property", n => names?.FindMaterialProperty(n), p => (names ?? throw Unnamed()).NameOf(p)));
        return options;
    }

    private static InvalidOperationException Unnamed() =>
        new("Only assets loaded from content have names to write.");
}
