using System.Runtime.InteropServices;

namespace Siege.Desktop;

/// <summary>
/// Checks that a window can open before raylib tries: its window layer carries on after failing to reach a
/// display and crashes, so on Linux the X server is asked first, exactly as that layer would. The probe's
/// connection stays open until the window is up: a server that resets when its last client leaves would
/// otherwise refuse the window in between.
/// </summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    private static nint _held;

    /// <summary>True when a window can open; otherwise <paramref name="reason"/> says why. Call <see cref="Release"/> once the window is open.</summary>
    public static bool CanOpenWindow(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = "no display: DISPLAY is not set";
            return false;
        }
        try
        {
            var connection = XOpenDisplay(0);
            if (connection == 0)
            {
                reason = $"cannot connect to the X display '{display}'";
                return false;
            }
            _held = connection;
            return true;
        }
        catch (DllNotFoundException)
        {
            reason = $"{X11} is not installed";
            return false;
        }
    }

    /// <summary>Closes the probe's connection.</summary>
    public static void Release()
    {
        if (_held == 0) return;
        XCloseDisplay(_held);
        _held = 0;
    }
}
