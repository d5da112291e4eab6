using Raylib_cs;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>Hands the files dropped on the window this frame to the game, one full path at a time.</summary>
internal static class DroppedFiles
{
    public static void Pass(Runtime runtime)
    {
        if (!Raylib.IsFileDropped()) return;
        foreach (var path in Raylib.GetDroppedFiles()) runtime.App.DropFile(path);
    }
}
