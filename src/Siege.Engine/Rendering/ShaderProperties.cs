using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Names of the material properties each shader reads, with the value a fresh material starts with.
/// Every shader also multiplies by <see cref="Color"/>.
/// </summary>
public static class ShaderProperties
{
    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);
    private static readonly List<string> Names = new();

    /// <summary>Colour (all shaders): multiplies the texture and the renderer's tint. Default opaque white.</summary>
    public const string Color = "_Color";

    /// <summary>Float (Dissolve): 1 shows the sprite fully, 0 hides it; in between a noisy edge eats it. Default 1.</summary>
    public const string Fade = "_Fade";

    /// <summary>Colour (Dissolve): the glowing rim along the dissolving edge. Default warm orange.</summary>
    public const string EdgeColor = "_EdgeColor";

    /// <summary>Float (Dissolve): width of the rim as a fraction of the noise range. Default 0.08.</summary>
    public const string EdgeWidth = "_EdgeWidth";

    /// <summary>Float (Dissolve): size of one noise cell in texture pixels. Default 12.</summary>
    public const string NoiseScale = "_NoiseScale";

    /// <summary>Vector (TerrainFill): xy is added to the fill's texture coordinates (in repeats of the texture). Default zero.</summary>
    public const string Offset = "_Offset";

    /// <summary>Vector (TerrainFill): xy scales the fill's texture coordinates before the offset. Default (1, 1, 0, 0).</summary>
    public const string Tiling = "_Tiling";

    /// <summary>Float (Background): vertical shift of the picture; 0.5 shows it as drawn, larger values show more of its lower part. Default 0.5.</summary>
    public const string Height = "_Height";

    /// <summary>Float (Background): horizontal scroll in picture widths; the picture repeats sideways. Default 0.</summary>
    public const string Scroll = "_Scroll";

    /// <summary>A stable number for <paramref name="name"/>, for callers that keep property ids instead of names.</summary>
    public static int ToId(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (Ids)
        {
            if (Ids.TryGetValue(name, out var id)) return id;
            id = Names.Count;
            Names.Add(name);
            Ids[name] = id;
            return id;
        }
    }

    /// <summary>The property name behind an id from <see cref="ToId"/>.</summary>
    public static string NameOf(int id)
    {
        lock (Ids)
        {
            if ((uint)id >= (uint)Names.Count) throw new ArgumentOutOfRangeException(nameof(id), id, "No shader property has this id; get ids from ShaderProperties.ToId.");
            return Names[id];
        }
    }

    internal static void SeedDefaults(Material material)
    {
        material.SetColor(Color, Engine.Color.White);
        switch (material.Shader)
        {
            case ShaderNames.Dissolve:
                material.SetFloat(Fade, 1f);
                material.SetColor(EdgeColor, new Color(1f, 0.55f, 0.1f));
                material.SetFloat(EdgeWidth, 0.08f);
                material.SetFloat(NoiseScale, 12f);
                break;
            case ShaderNames.TerrainFill:
                material.SetVector(Offset, Vector4.Zero);
                material.SetVector(Tiling, new Vector4(1f, 1f, 0f, 0f));
                break;
            case ShaderNames.Background:
                material.SetFloat(Height, 0.5f);
                material.SetFloat(Scroll, 0f);
                break;
        }
    }
}
