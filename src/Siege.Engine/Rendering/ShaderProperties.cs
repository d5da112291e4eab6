using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Names of the material properties each shader reads, with the value a fresh material starts with.
/// Every shader also multiplies by <see cref="Color"/>.
/// </summary>
public static class ShaderProperties
{
    /// <summary>Colour (all shaders): multiplies the texture and the renderer's tint. Default opaque white.</summary>
    public const string Color = "_Color";

    /// <summary>Float (dissolve): 1 shows the sprite fully, 0 hides it; in between a noisy edge eats it. Default 1.</summary>
    public const string Dissolve = "_Dissolve";

    /// <summary>Colour (dissolve): the glowing rim along the dissolving edge. Default warm orange.</summary>
    public const string EdgeColor = "_EdgeColor";

    /// <summary>Float (dissolve): width of the rim as a fraction of the noise range. Default 0.08.</summary>
    public const string EdgeWidth = "_EdgeWidth";

    /// <summary>Float (dissolve): size of one noise cell in texture pixels. Default 12.</summary>
    public const string NoiseScale = "_NoiseScale";

    /// <summary>Vector (terrain): xy is added to the fill's texture coordinates, in repeats of the fill picture. Default zero.</summary>
    public const string TextureOffset = "_TextureOffset";

    /// <summary>Vector (terrain): xy scales the fill's texture coordinates before the offset. Default (1, 1, 0, 0).</summary>
    public const string Tiling = "_Tiling";

    /// <summary>Float (background): vertical shift of the picture; 0.5 shows it as drawn, larger values show more of its lower part. Default 0.5.</summary>
    public const string Height = "_Height";

    /// <summary>Float (background): horizontal scroll in picture widths; the picture repeats sideways. Default 0.</summary>
    public const string Offset = "_Offset";

    /// <summary>
    /// Vector (background): where the quad lies over the picture, in picture sizes from its top-left corner: xy the
    /// quad's top-left, zw its size. Beyond the picture it repeats sideways and its top and bottom rows go on. Default (0, 0, 1, 1).
    /// </summary>
    public const string Frame = "_Frame";

    internal static void SeedDefaults(Material material)
    {
        material.SetColor(Color, Engine.Color.White);
        switch (ShaderNames.Canonical(material.Shader))
        {
            case ShaderNames.Dissolve:
                material.SetFloat(Dissolve, 1f);
                material.SetColor(EdgeColor, new Color(1f, 0.55f, 0.1f));
                material.SetFloat(EdgeWidth, 0.08f);
                material.SetFloat(NoiseScale, 12f);
                break;
            case ShaderNames.TerrainFill:
                material.SetVector(TextureOffset, Vector4.Zero);
                material.SetVector(Tiling, new Vector4(1f, 1f, 0f, 0f));
                break;
            case ShaderNames.Background:
                material.SetFloat(Height, 0.5f);
                material.SetFloat(Offset, 0f);
                material.SetVector(Frame, new Vector4(0f, 0f, 1f, 1f));
                break;
        }
    }
}
