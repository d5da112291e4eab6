/*
 * Clamps each channel, then rounds to the nearest byte: 0.5 becomes 128 and 1.2 becomes 255.
 */
namespace Siege.Desktop;

/// <summary>Engine colours (0..1 floats) as raylib bytes.</summary>
internal static class UiColor
{
    public static Raylib_cs.Color ToRaylib(Siege.Engine.Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
