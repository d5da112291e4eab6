using SkiaSharp;

namespace Siege.Art.Pictures;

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

    /// <summary>
    /// A rectangle one period wider on every side than the picture: whole-picture layers drawn over it cover the
    /// canvas wherever the period starts.
    /// </summary>
    public static SKRect Everywhere(float width, float height) => new(-width, -height, width * 2, height * 2);

    /// <summary>The region under a profile, drawn over three periods so its ends never show.</summary>
    public static SKPath Below(Func<float, float> height, float width, float bottom, float step = 6) => Ink.Path(pb =>
    {
        pb.MoveTo(-width, bottom);
        for (var x = -width; x <= width * 2; x += step) pb.LineTo(x, height(x));
        pb.LineTo(width * 2, bottom);
        pb.Close();
    });

    /// <summary>Just the top line of a profile over three periods, for an outline that never runs down the picture's sides.</summary>
    public static SKPath Ridge(Func<float, float> height, float width, float step = 6) => Ink.Path(pb =>
    {
        pb.MoveTo(-width, height(-width));
        for (var x = -width + step; x <= width * 2; x += step) pb.LineTo(x, height(x));
    });

    /// <summary>The band between two profiles over three periods.</summary>
    public static SKPath Between(Func<float, float> top, Func<float, float> bottom, float width, float step) => Ink.Path(pb =>
    {
        pb.MoveTo(-width, top(-width));
        for (var x = -width + step; x <= width * 2; x += step) pb.LineTo(x, top(x));
        for (var x = width * 2; x >= -width; x -= step) pb.LineTo(x, bottom(x));
        pb.Close();
    });
}
