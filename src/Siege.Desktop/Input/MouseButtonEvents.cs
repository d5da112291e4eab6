using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Siege.Desktop;

/// <summary>
/// Every press and release of the mouse buttons, in order, as the window system reports them. raylib compares the
/// button state once a frame, so a click whose press and release land between two frames (a quick tap, or
/// <c>xdotool click</c>) never shows; GLFW's button callback sees each one. raylib keeps GLFW private, so the
/// callback setter is found through the library's symbol table and raylib's own callback is called after ours.
/// </summary>
internal static unsafe class MouseButtonEvents
{
    public readonly record struct Event(MouseButton Button, bool Pressed, Vector2 Position);

    private const int Capacity = 64;
    private static readonly Queue<Event> Pending = new(Capacity);
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;

    /// <summary>True once the callback is in place; otherwise only the per-frame state is known.</summary>
    public static bool Installed { get; private set; }

    /// <summary>Puts the callback on the open window; returns false where the library does not allow it.</summary>
    public static bool Install()
    {
        if (Installed) return true;
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return false;
        if (NativeSymbols.Find(library, "libraylib.so", "InitWindow", "glfwSetMouseButtonCallback") is not { } setter) return false;
        var set = (delegate* unmanaged[Cdecl]<void*, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setter;
        _raylibCallback = set(Raylib.GetWindowHandle(), &OnButton);
        Installed = true;
        return true;
    }

    /// <summary>Takes the oldest unread event.</summary>
    public static bool TryTake(out Event next) => Pending.TryDequeue(out next);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // GLFW reports press (1) and release (0); a later version may add repeats, which are no new edge.
        if ((action == 0 || action == 1) && Pending.Count < Capacity)
            Pending.Enqueue(new Event((MouseButton)button, action == 1, Raylib.GetMousePosition()));
        if (_raylibCallback is not null) _raylibCallback(window, button, action, mods);
    }
}
