/*
 * Opens its own connection to the X server, so taking and returning the focus needs nothing from
 * the game's window code. Take remembers which window held the focus, and Dispose hands it back
 * before closing that connection.
 */
using System.Runtime.InteropServices;

namespace Siege.Bench;

/// <summary>Takes the keyboard focus away from the game's window on the X display, and gives it back.</summary>
internal sealed partial class FocusThief : IDisposable
{
    private const string X11 = "libX11.so.6";
    private readonly nint _display;
    private readonly nint _window;

    private FocusThief(nint display, nint window)
    {
        _display = display;
        _window = window;
    }

    public static FocusThief? Take()
    {
        var display = XOpenDisplay(0);
        // Null means no X display could be opened; nothing has been changed and there is nothing
        // to dispose.
        if (display == 0) return null;
        XGetInputFocus(display, out var window, out _);
        XSetInputFocus(display, 0, 0, 0);
        // Xlib queues requests on the client side, so without the flush the focus change could sit
        // unsent.
        XFlush(display);
        return new FocusThief(display, window);
    }

    public void Dispose()
    {
        XSetInputFocus(_display, _window, RevertToParent, 0);
        XFlush(_display);
        XCloseDisplay(_display);
    }

    private const int RevertToParent = 2;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial int XGetInputFocus(nint display, out nint focus, out int revertTo);

    [LibraryImport(X11)]
    private static partial int XSetInputFocus(nint display, nint focus, int revertTo, nint time);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);
}
