using System.Diagnostics;
using Raylib_cs;

namespace Siege.Desktop;

/// <summary>The interface face: the system's bold sans-serif found through fontconfig, else raylib's built-in font.</summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>Glyphs are rasterised once at this size and scaled; large enough to stay crisp at 1080p titles.</summary>
    public const int BaseSize = 96;

    private readonly bool _owned;

    public Font Font { get; }
    public string Description { get; }

    /// <param name="path">The face's file, as <see cref="FindFaceAsync"/> found it; null falls back to raylib's font.</param>
    public FontLibrary(string? path)
    {
        if (path is not null && File.Exists(path))
        {
            var font = Raylib.LoadFontEx(path, BaseSize, null!, 0);
            if (font.Texture.Id != 0)
            {
                Raylib.GenTextureMipmaps(ref font.Texture);
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                Font = font;
                _owned = true;
                Description = path;
                return;
            }
        }
        Console.Error.WriteLine($"Font: {(path is null ? "no bold sans-serif face found through fontconfig" : $"could not load '{path}'")}; using raylib's built-in font.");
        Font = Raylib.GetFontDefault();
        Description = "raylib default";
    }

    /// <summary>Asks fontconfig for the face on a worker thread, so the look-up overlaps the window's creation.</summary>
    public static Task<string?> FindFaceAsync() => Task.Run(FindSystemBoldSans);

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
            return file.Length > 0 ? file : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }
}
