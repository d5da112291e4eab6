namespace Siege.Engine;

/// <summary>The shaders a <see cref="Material"/> can name; the desktop host compiles one GLSL program for each.</summary>
public static class ShaderNames
{
    /// <summary>Textured, tinted sprite; the default for every renderer without a material.</summary>
    public const string Sprite = "Sprite";

    /// <summary>A sprite that burns away with a noisy edge as <see cref="ShaderProperties.Fade"/> goes from 1 to 0.</summary>
    public const string Dissolve = "Dissolve";

    /// <summary>Repeating terrain fill of a sprite shape, shifted by <see cref="ShaderProperties.Offset"/> and scaled by <see cref="ShaderProperties.Tiling"/>.</summary>
    public const string TerrainFill = "TerrainFill";

    /// <summary>A background picture that scrolls sideways by <see cref="ShaderProperties.Scroll"/> and shifts up or down by <see cref="ShaderProperties.Height"/>.</summary>
    public const string Background = "Background";

    /// <summary>Whether the host has a program for <paramref name="shader"/>.</summary>
    public static bool IsKnown(string shader) =>
        shader is Sprite or Dissolve or TerrainFill or Background;
}
