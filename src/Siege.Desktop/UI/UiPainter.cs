using Siege.Engine;

namespace Siege.Desktop;

/// <summary>Draws the interface after the world. The interface toolkit's own painter replaces this file when merged.</summary>
internal static class UiPainter
{
    public static void Draw(Runtime runtime, GpuTextures textures, FontLibrary fonts)
    {
    }
}
