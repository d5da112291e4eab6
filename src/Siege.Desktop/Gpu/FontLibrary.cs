using Raylib_cs;

namespace Siege.Desktop;

/// <summary>The interface face: the system's bold sans-serif rasterised by <see cref="FontGlyphs"/>, else raylib's built-in font.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly bool _owned;

    public Font Font { get; }

    /// <param name="glyphs">The rasterised face; null falls back to raylib's font.</param>
    public FontLibrary(FontGlyphs? glyphs)
    {
        if (glyphs is not null)
        {
            var font = glyphs.Upload();
            if (font.Texture.Id != 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                Font = font;
                _owned = true;
                return;
            }
            Raylib.UnloadFont(font);
        }
        Console.Error.WriteLine($"Font: {(glyphs is null ? "no bold sans-serif face found through fontconfig" : $"could not upload '{glyphs.Path}'")}; using raylib's built-in font.");
        Font = Raylib.GetFontDefault();
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }
}
