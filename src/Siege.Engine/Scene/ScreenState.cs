namespace Siege.Engine;

/// <summary>How the window covers the display.</summary>
public enum DisplayMode
{
    Windowed,
    BorderlessFullscreen,
    Fullscreen,
}

/// <summary>
/// The drawable area in pixels and whether the window has the keyboard focus, set by the host each frame; the display
/// mode and vertical sync the game asks for, applied by the host when they change; whether the game is resting.
/// </summary>
public sealed class ScreenState
{
    public int Width { get; set; } = 1920;
    public int Height { get; set; } = 1080;
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    /// <summary>False while the window is in the background (a headless run always has the focus unless a test says otherwise).</summary>
    public bool HasFocus { get; set; } = true;

    public DisplayMode DisplayMode { get; set; } = DisplayMode.Windowed;

    public bool VSync { get; set; } = true;

    /// <summary>
    /// Set by the game while nothing on screen needs smooth motion (a paused level, a menu left alone): the host then
    /// draws fewer frames.
    /// </summary>
    public bool Resting { get; set; }
}

/// <summary>Static view of the window size.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Screen.Width;
    public static int Height => Runtime.Current.Screen.Height;
    public static bool HasFocus => Runtime.Current.Screen.HasFocus;
}
