/*
 * Builds a white 64 by 64 RGBA texture in memory whose alpha falls from opaque at the centre to
 * zero at the rim.
 */
using EngineTexture = Siege.Engine.Texture2D;

namespace Siege.Desktop;

/// <summary>The soft round dot drawn for particles that have no sprite.</summary>
internal static class ParticleDot
{
    private const int Size = 64;

    public static EngineTexture Create()
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Pixel centres map to -1..1 on both axes, so the distance is 1 at the edge
                // midpoints.
                var dx = (x + 0.5f) / Size * 2f - 1f;
                var dy = (y + 0.5f) / Size * 2f - 1f;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                // Solid up to distance 2/3, then fading: 0.8 gives 0.6, squared 0.36, stored as
                // 91.
                var alpha = Math.Clamp((1f - d) * 3f, 0f, 1f);
                var i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(alpha * alpha * 255f);
            }
        }
        return new EngineTexture("particle_dot", Size, Size, pixels);
    }
}
