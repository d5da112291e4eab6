namespace Siege.Engine;

/// <summary>How the window covers the display.</summary>
public enum DisplayMode
{
    /// <summary>A window with a frame.</summary>
    Windowed,
    /// <summary>A frameless window the size of the display.</summary>
    BorderlessFullscreen,
    /// <summary>Exclusive fullscreen.</summary>
    Fullscreen,
}

/// <summary>
/// The drawable area in pixels and whether the window has the keyboard focus, set by the host each frame; the display
/// mode and vertical sync the game asks for, applied by the host when they change; whether the game is resting.
/// </summary>
public sealed class ScreenState
{
    /// <summary>Drawable width in pixels; 1920 until the host reports it.</summary>
    public int Width { get; set; } = 1920;
    /// <summary>Drawable height in pixels; 1080 until the host reports it.</summary>
    public int Height { get; set; } = 1080;
    /// <summary>Width over height; 1 while the height is 0.</summary>
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    /// <summary>False while the window is in the background (a headless run always has the focus unless a test says otherwise).</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>The display mode the game asks for; windowed by default.</summary>
    public DisplayMode DisplayMode { get; set; } = DisplayMode.Windowed;

    /// <summary>Whether the game asks for vertical sync; on by default.</summary>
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
    /// <summary>Drawable width in pixels of the current runtime's screen.</summary>
    public static int Width => Runtime.Current.Screen.Width;
    /// <summary>Drawable height in pixels of the current runtime's screen.</summary>
    public static int Height => Runtime.Current.Screen.Height;
    /// <summary>False while the window is in the background.</summary>
    public static bool HasFocus => Runtime.Current.Screen.HasFocus;
}
