using System.Numerics;
using Siege.Engine;
using SkiaSharp;
using Xunit;

namespace Siege.Tests.Desktop;

/// <summary>A PNG read back into RGBA pixels, addressed through the same camera the scene drew with.</summary>
internal sealed class Screenshot
{
    private readonly byte[] _rgba;

    public int Width { get; }
    public int Height { get; }

    public Screenshot(string path)
    {
        Assert.True(File.Exists(path), $"no screenshot at {path}");
        using var bitmap = SKBitmap.Decode(path);
        Assert.True(bitmap is not null, $"could not read {path}");
        Width = bitmap.Width;
        Height = bitmap.Height;
        _rgba = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var c = bitmap.GetPixel(x, y);
            var i = (y * Width + x) * 4;
            _rgba[i] = c.Red;
            _rgba[i + 1] = c.Green;
            _rgba[i + 2] = c.Blue;
            _rgba[i + 3] = c.Alpha;
        }
    }

    /// <summary>The pixel at a screen point in engine convention (y up from the bottom).</summary>
    public (byte R, byte G, byte B) At(Vector3 screen)
    {
        var x = Math.Clamp((int)screen.X, 0, Width - 1);
        var y = Math.Clamp(Height - 1 - (int)screen.Y, 0, Height - 1);
        var i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>Counts pixels matching <paramref name="test"/> over a world rectangle seen through <paramref name="camera"/>.</summary>
    public int Count(Camera camera, Vector2 min, Vector2 max, Func<(byte R, byte G, byte B), bool> test, int step = 2)
    {
        var a = camera.WorldToScreenPoint(new Vector3(min, 0f));
        var b = camera.WorldToScreenPoint(new Vector3(max, 0f));
        return Count(Rect.FromMinMax(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)), test, step);
    }

    /// <summary>Counts pixels matching <paramref name="test"/> over a screen rectangle (pixels, y up).</summary>
    public int Count(Rect screen, Func<(byte R, byte G, byte B), bool> test, int step = 2)
    {
        var count = 0;
        foreach (var (_, pixel) in Pixels(screen, step))
            if (test(pixel)) count++;
        return count;
    }

    /// <summary>Every <paramref name="step"/>-th pixel of a screen rectangle (pixels, y up), with its height on the screen.</summary>
    public IEnumerable<(int Y, (byte R, byte G, byte B) Pixel)> Pixels(Rect screen, int step = 1)
    {
        for (var y = (int)screen.YMin; y <= (int)screen.YMax; y += step)
        for (var x = (int)screen.XMin; x <= (int)screen.XMax; x += step)
            yield return (y, At(new Vector3(x, y, 0f)));
    }

    public static bool Near((byte R, byte G, byte B) pixel, Siege.Engine.Color expected, int tolerance = 40) =>
        Math.Abs(pixel.R - expected.R * 255f) <= tolerance
        && Math.Abs(pixel.G - expected.G * 255f) <= tolerance
        && Math.Abs(pixel.B - expected.B * 255f) <= tolerance;
}
