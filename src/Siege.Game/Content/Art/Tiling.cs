using SkiaSharp;

namespace Siege.Game;

/// <summary>Helpers for pictures that wrap: every feature is drawn again one period to each side, so the seam vanishes.</summary>
internal static class Tiling
{
    /// <summary>Runs <paramref name="draw"/> with the canvas shifted by -period, 0 and +period horizontally.</summary>
    public static void WrapX(SKCanvas c, float period, Action draw)
    {
        for (var k = -1; k <= 1; k++)
        {
            c.Save();
            c.Translate(k * period, 0);
            draw();
            c.Restore();
        }
    }

    /// <summary>The same in both directions (nine copies), for textures that repeat every way.</summary>
    public static void WrapXY(SKCanvas c, float width, float height, Action draw)
    {
        for (var i = -1; i <= 1; i++)
        for (var j = -1; j <= 1; j++)
        {
            c.Save();
            c.Translate(i * width, j * height);
            draw();
            c.Restore();
        }
    }

    /// <summary>A height profile that repeats exactly every <paramref name="period"/> pixels: a sum of whole-number sine waves.</summary>
    public static Func<float, float> Profile(Random rng, float period, float baseline, params (int Waves, float Amplitude)[] terms)
    {
        var phases = terms.Select(_ => rng.Range(0, MathF.Tau)).ToArray();
        return x =>
        {
            var y = baseline;
            for (var i = 0; i < terms.Length; i++)
                y += terms[i].Amplitude * MathF.Sin(terms[i].Waves * MathF.Tau * x / period + phases[i]);
            return y;
        };
    }

    /// <summary>The region under a profile, a little wider than the picture so its ends never show.</summary>
    public static SKPath Below(Func<float, float> height, float width, float bottom, float step = 6) => Ink.Path(pb =>
    {
        pb.MoveTo(-step * 4, bottom);
        for (var x = -step * 4; x <= width + step * 4; x += step) pb.LineTo(x, height(x));
        pb.LineTo(width + step * 4, bottom);
        pb.Close();
    });

    /// <summary>Just the top line of a profile, for an outline that does not run down the picture's sides.</summary>
    public static SKPath Ridge(Func<float, float> height, float width, float step = 6) => Ink.Path(pb =>
    {
        pb.MoveTo(-step * 4, height(-step * 4));
        for (var x = -step * 3; x <= width + step * 4; x += step) pb.LineTo(x, height(x));
    });
}
