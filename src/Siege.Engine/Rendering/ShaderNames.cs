namespace Siege.Engine;

/// <summary>The shaders a <see cref="Material"/> can name (matched ignoring case); the desktop host compiles one GLSL program for each.</summary>
public static class ShaderNames
{
    /// <summary>Textured, tinted sprite; the default for every renderer without a material.</summary>
    public const string Sprite = "sprite";

    /// <summary>A sprite that burns away with a noisy edge as <see cref="ShaderProperties.Dissolve"/> goes from 1 to 0.</summary>
    public const string Dissolve = "dissolve";

    /// <summary>Repeating terrain fill of a sprite shape, shifted by <see cref="ShaderProperties.TextureOffset"/> and scaled by <see cref="ShaderProperties.Tiling"/>.</summary>
    public const string TerrainFill = "terrain";

    /// <summary>A background picture that scrolls sideways by <see cref="ShaderProperties.Offset"/> and shifts up or down by <see cref="ShaderProperties.Height"/>.</summary>
    public const string Background = "background";

    /// <summary>Whether the host has a program for <paramref name="shader"/>.</summary>
    public static bool IsKnown(string shader) => Canonical(shader) is not null;

    /// <summary>The constant <paramref name="shader"/> names, whatever its case; null when it names none.</summary>
    public static string? Canonical(string shader)
    {
        foreach (var name in (ReadOnlySpan<string>)[Sprite, Dissolve, TerrainFill, Background])
            if (string.Equals(name, shader, StringComparison.OrdinalIgnoreCase)) return name;
        return null;
    }
}
