using System.Numerics;
using Raylib_cs;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>
/// The window's mouse and keyboard as engine input: the left button is the primary pointer and touch 0; the
/// wheel becomes a one-frame two-finger pinch and a right-drag a two-finger pan around the cursor, so the
/// camera's touch rules work unchanged. Positions are render pixels with y up from the bottom-left. Keys and the first
/// gamepad are reported as they are; the game reads its controls from them.
/// </summary>
internal sealed class DesktopInput : IInputSource
{
    /// <summary>Finger spacing of the synthetic pinch before it moves.</summary>
    public const float PinchSpacing = 300f;

    /// <summary>Change of the squared spacing per wheel notch; with the camera's 0.0001 factor one notch is 4 degrees.</summary>
    public const float PinchPerNotch = 40000f;

    private const float PanSpacing = 120f;

    private const float StickDeadZone = 0.2f;

    private Vector2 _lastPosition;
    private bool _hasLast;
    private readonly ButtonEdges _left = new();
    private bool _leftHeld;

    public void Poll(InputSnapshot snapshot)
    {
        var position = PointerPosition(Raylib.GetMousePosition());
        var (down, up, pressAt) = LeftButton();
        var at = pressAt ?? position;
        var delta = _hasLast ? at - _lastPosition : Vector2.Zero;
        _lastPosition = at;
        _hasLast = true;

        var held = _leftHeld;
        snapshot.PointerPosition = at;
        snapshot.PointerDown = down;
        snapshot.PointerHeld = held;
        snapshot.PointerUp = up;
        if (held || up || down)
            snapshot.AddTouch(new Touch(0, at, delta, Phase(down, up, delta)));

        var wheel = Raylib.GetMouseWheelMove();
        snapshot.ScrollDelta = wheel;
        if (!held && !down && !up)
        {
            if (wheel != 0f) AddPinch(snapshot, at, wheel);
            else AddPan(snapshot, at, delta);
        }

        PollKeys(snapshot);
        PollGamepad(snapshot);
    }

    /// <summary>This frame's edge of the left button: from the window system's events when they are at hand, else from raylib's frame state.</summary>
    private (bool Down, bool Up, Vector2? At) LeftButton()
    {
        if (!MouseButtonEvents.Installed)
        {
            _leftHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
            return (Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left), null);
        }
        while (MouseButtonEvents.TryTake(out var next))
            if (next.Button == MouseButton.Left) _left.Add(next.Pressed, PointerPosition(next.Position));
        var edge = _left.Next(Raylib.IsMouseButtonDown(MouseButton.Left));
        _leftHeld = _left.Held;
        return (edge.Down, edge.Up, edge.At);
    }

    private static void PollKeys(InputSnapshot snapshot)
    {
        // The pressed-key queue keeps presses that were released within the same frame; the key state alone loses them.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            if (KeyMap.ToKeyCode((KeyboardKey)key) is { } code) snapshot.SetKey(code, true, false);
        foreach (var (key, code) in KeyMap.All)
            snapshot.SetKey(code, snapshot.GetKeyDown(code) || Raylib.IsKeyPressed(key), Raylib.IsKeyDown(key));
    }

    private static void PollGamepad(InputSnapshot snapshot)
    {
        if (!Raylib.IsGamepadAvailable(0)) return;
        foreach (var (button, mapped) in KeyMap.Buttons)
            snapshot.SetButton(mapped, Raylib.IsGamepadButtonPressed(0, button), Raylib.IsGamepadButtonDown(0, button));
        snapshot.SetAxis(Siege.Engine.GamepadAxis.LeftX, DeadZone(Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftX)));
        snapshot.SetAxis(Siege.Engine.GamepadAxis.LeftY, -DeadZone(Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftY)));
        snapshot.SetAxis(Siege.Engine.GamepadAxis.RightX, DeadZone(Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightX)));
        snapshot.SetAxis(Siege.Engine.GamepadAxis.RightY, -DeadZone(Raylib.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightY)));
    }

    private static float DeadZone(float value) => MathF.Abs(value) < StickDeadZone ? 0f : value;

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
    private static Vector2 PointerPosition(Vector2 mouse)
    {
        var scaleX = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        var scaleY = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(mouse.X * scaleX, Raylib.GetRenderHeight() - mouse.Y * scaleY);
    }
}
