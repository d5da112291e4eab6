using System.Numerics;
using Raylib_cs;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>
/// The window's mouse and keyboard as engine input: the left button is the primary pointer and touch 0; the
/// wheel becomes a one-frame two-finger pinch and a right-drag a two-finger pan around the cursor, so the
/// camera's touch rules work unchanged. Positions are render pixels with y up from the bottom-left.
/// </summary>
internal sealed class DesktopInput : IInputSource
{
    /// <summary>Finger spacing of the synthetic pinch before it moves.</summary>
    public const float PinchSpacing = 300f;

    /// <summary>Change of the squared spacing per wheel notch; with the camera's 0.0001 factor one notch is 4 degrees.</summary>
    public const float PinchPerNotch = 40000f;

    private const float PanSpacing = 120f;

    private static readonly (KeyboardKey Key, KeyCode Code)[] Keys =
    [
        (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Enter, KeyCode.Enter),
        (KeyboardKey.R, KeyCode.R), (KeyboardKey.N, KeyCode.N), (KeyboardKey.P, KeyCode.P),
        (KeyboardKey.F11, KeyCode.F11), (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
    ];

    private Vector2 _lastPosition;
    private bool _hasLast;

    public void Poll(InputSnapshot snapshot)
    {
        var position = PointerPosition();
        var delta = _hasLast ? position - _lastPosition : Vector2.Zero;
        _lastPosition = position;
        _hasLast = true;

        var down = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var held = Raylib.IsMouseButtonDown(MouseButton.Left);
        var up = Raylib.IsMouseButtonReleased(MouseButton.Left);
        snapshot.PointerPosition = position;
        snapshot.PointerDown = down;
        snapshot.PointerHeld = held;
        snapshot.PointerUp = up;
        if (held || up || down)
            snapshot.AddTouch(new Touch(0, position, delta, Phase(down, up, delta)));

        var wheel = Raylib.GetMouseWheelMove();
        snapshot.ScrollDelta = wheel;
        if (!held && !down && !up)
        {
            if (wheel != 0f) AddPinch(snapshot, position, wheel);
            else AddPan(snapshot, position, delta);
        }

        foreach (var (key, code) in Keys)
            snapshot.SetKey(code, Raylib.IsKeyPressed(key), Raylib.IsKeyDown(key));
    }

    private static void AddPan(InputSnapshot snapshot, Vector2 centre, Vector2 delta)
    {
        var down = Raylib.IsMouseButtonPressed(MouseButton.Right);
        var up = Raylib.IsMouseButtonReleased(MouseButton.Right);
        if (!down && !up && !Raylib.IsMouseButtonDown(MouseButton.Right)) return;
        AddPan(snapshot, centre, down ? Vector2.Zero : delta, Phase(down, up, delta));
    }

    /// <summary>Two fingers either side of <paramref name="centre"/>, spread apart for a positive wheel (zoom in), together for a negative one.</summary>
    internal static void AddPinch(InputSnapshot snapshot, Vector2 centre, float wheel)
    {
        var before = PinchSpacing;
        var after = MathF.Sqrt(MathF.Max(before * before + wheel * PinchPerNotch, 100f));
        var half = new Vector2(after * 0.5f, 0f);
        var spread = new Vector2((after - before) * 0.5f, 0f);
        snapshot.AddTouch(new Touch(0, centre - half, -spread, TouchPhase.Moved));
        snapshot.AddTouch(new Touch(1, centre + half, spread, TouchPhase.Moved));
    }

    /// <summary>Two fingers a fixed distance apart moving together by <paramref name="delta"/>.</summary>
    internal static void AddPan(InputSnapshot snapshot, Vector2 centre, Vector2 delta, TouchPhase phase)
    {
        var half = new Vector2(PanSpacing * 0.5f, 0f);
        snapshot.AddTouch(new Touch(0, centre - half, delta, phase));
        snapshot.AddTouch(new Touch(1, centre + half, delta, phase));
    }

    private static TouchPhase Phase(bool began, bool ended, Vector2 delta) =>
        began ? TouchPhase.Began : ended ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;

    /// <summary>The mouse in render pixels (which differ from window units on scaled displays), y up.</summary>
    private static Vector2 PointerPosition()
    {
        var mouse = Raylib.GetMousePosition();
        var scaleX = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        var scaleY = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(mouse.X * scaleX, Raylib.GetRenderHeight() - mouse.Y * scaleY);
    }
}
