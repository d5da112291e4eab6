namespace Siege.Engine;

/// <summary>Size of the drawable area in pixels, set by the host each frame.</summary>
public sealed class ScreenState
{
    public int Width { get; set; } = 1920;
    public int Height { get; set; } = 1080;
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;
}

/// <summary>Static view of the window size.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Screen.Width;
    public static int Height => Runtime.Current.Screen.Height;
}
