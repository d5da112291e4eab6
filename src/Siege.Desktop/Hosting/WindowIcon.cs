/*
 * Draws the icon in memory and lends its pixels to raylib for the already open window.
 */
using Raylib_cs;
using Siege.Art.Pictures;

namespace Siege.Desktop;

/// <summary>The window's icon (<see cref="GameIcon"/>), drawn at start-up.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    public static void Apply()
    {
        var pixels = GameIcon.Draw(Size);
        // Pinned so the pixels cannot move while raylib reads them through the raw pointer.
        fixed (byte* data = pixels)
        {
            // Four bytes a pixel, so 64 × 64 needs 16384 bytes.
            var image = new Image { Data = data, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }
}
