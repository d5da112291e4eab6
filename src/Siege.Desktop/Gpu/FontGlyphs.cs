using System.Diagnostics;
using Raylib_cs;

namespace Siege.Desktop;

/// <summary>
/// The interface face's glyphs rasterised into an atlas image, CPU work only, so it runs on a worker thread while the
/// window opens; <see cref="FontLibrary"/> uploads the atlas on the main thread. The face is the system's bold
/// sans-serif found through fontconfig.
/// </summary>
internal sealed unsafe class FontGlyphs
{
    /// <summary>Glyphs are rasterised once at this size and scaled; large enough to stay crisp at 1080p titles.</summary>
    public const int BaseSize = 96;

    /// <summary>Printable ASCII, the set raylib loads when given no code points.</summary>
    private const int GlyphCount = 95;

    /// <summary>Pixels around each glyph in the atlas, as raylib pads its own TTF atlases, so filtering never bleeds.</summary>
    private const int Padding = 4;

    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;

    public string Path { get; }

    private FontGlyphs(string path, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        Path = path;
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
    }

    /// <summary>Finds and rasterises the face on a worker thread; null when there is no face or it cannot be read.</summary>
    public static Task<FontGlyphs?> RasteriseAsync() => Task.Run(() => FindSystemBoldSans() is { } path ? Rasterise(path) : null);

    /// <summary>Hands the glyphs and the uploaded atlas to a raylib font, which owns them from then on.</summary>
    public Font Upload()
    {
        if (_glyphs == null) throw new InvalidOperationException("The glyphs were uploaded already.");
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = GlyphCount,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(_atlas),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_atlas);
        _glyphs = null;
        _recs = null;
        _atlas = default;
        return font;
    }

    private static FontGlyphs? Rasterise(string path)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        fixed (byte* data = file)
        {
            var glyphs = Raylib.LoadFontData(data, file.Length, BaseSize, null, GlyphCount, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, GlyphCount, BaseSize, Padding, 0);
            // Here rather than on the GPU: the driver's first mipmap pass costs the main thread most of 0.1 s.
            Raylib.ImageMipmaps(&atlas);
            return new FontGlyphs(path, glyphs, recs, atlas);
        }
    }

    private static string? FindSystemBoldSans()
    {
        try
        {
            var info = new ProcessStartInfo("fc-match", ["-f", "%{file}", "DejaVu Sans:bold"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var process = Process.Start(info);
            if (process is null) return null;
            var file = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit(2000);
            return file.Length > 0 && File.Exists(file) ? file : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
