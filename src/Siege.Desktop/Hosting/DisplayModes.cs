/*
 * Moves the raylib window between windowed, borderless and full-screen display and switches
 * vertical sync. Apply compares the screen's settings with those last applied and calls raylib
 * only where they differ. Leave undoes the old mode before the new one is entered.
 */
using Raylib_cs;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>Brings the window to the display mode and vertical sync the runtime's screen asks for, when they change.</summary>
internal sealed class DisplayModes(int windowedWidth, int windowedHeight)
{
    private DisplayMode _mode = DisplayMode.Windowed;
    /// <summary>
    /// Null until the first Apply, so that call sets vertical sync whichever value is asked for.
    /// </summary>
    private bool? _vsync;
    private int _windowedWidth = windowedWidth;
    private int _windowedHeight = windowedHeight;

    public void Apply(ScreenState screen)
    {
        if (_vsync != screen.VSync)
        {
            _vsync = screen.VSync;
            if (screen.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        if (_mode == screen.DisplayMode) return;
        // Only a windowed size is saved; going from borderless to full screen keeps the earlier
        // one for the later return.
        if (_mode == DisplayMode.Windowed)
        {
            _windowedWidth = Raylib.GetScreenWidth();
            _windowedHeight = Raylib.GetScreenHeight();
        }
        Leave(_mode);
        _mode = screen.DisplayMode;
        switch (_mode)
        {
            case DisplayMode.BorderlessFullscreen:
                Raylib.ToggleBorderlessWindowed();
                break;
            case DisplayMode.Fullscreen:
                var monitor = Raylib.GetCurrentMonitor();
                Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                Raylib.ToggleFullscreen();
                break;
            default:
                Raylib.SetWindowSize(_windowedWidth, _windowedHeight);
                break;
        }
    }

    /// <summary>
    /// Both raylib calls are toggles, so the window's real state is checked first: toggling a mode
    /// already left would enter it again.
    /// </summary>
    private static void Leave(DisplayMode mode)
    {
        if (mode == DisplayMode.BorderlessFullscreen && Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        else if (mode == DisplayMode.Fullscreen && Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
    }
}
