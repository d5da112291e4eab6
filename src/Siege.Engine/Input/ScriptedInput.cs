using System.Numerics;

namespace Siege.Engine;

/// <summary>An input source driven by code: press, move and release the primary pointer, press keys.</summary>
public sealed class ScriptedInput : IInputSource
{
    private static readonly KeyCode[] AllKeys = Enum.GetValues<KeyCode>();
    private static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();

    private Vector2 _position;
    private Vector2 _lastPosition;
    private bool _held;
    private bool _pressedNow;
    private bool _releasedNow;
    private readonly List<KeyCode> _keysNow = new();
    private readonly HashSet<KeyCode> _keysHeld = new();
    private readonly List<KeyCode> _keysHeldNow = new();
    private readonly HashSet<GamepadButton> _buttonsHeld = new();
    private readonly List<GamepadButton> _buttonsNow = new();
    private readonly float[] _axes = new float[InputSnapshot.AxisCount];
    private readonly List<Touch> _extraTouches = new();
    private float _scroll;

    /// <summary>Where the scripted pointer is, in pixels with y up.</summary>
    public Vector2 Position => _position;
    /// <summary>True while the scripted pointer is held.</summary>
    public bool Held => _held;

    /// <summary>Puts the pointer down at <paramref name="screenPosition"/> next frame and holds it.</summary>
    public void Press(Vector2 screenPosition)
    {
        _position = screenPosition;
        _lastPosition = screenPosition;
        _held = true;
        _pressedNow = true;
    }

    /// <summary>Moves the pointer (held or not) to <paramref name="screenPosition"/>, seen next frame.</summary>
    public void MoveTo(Vector2 screenPosition) => _position = screenPosition;

    /// <summary>Lets the held pointer go next frame; does nothing when it is not held.</summary>
    public void Release()
    {
        if (!_held) return;
        _held = false;
        _releasedNow = true;
    }

    /// <summary>Moves the pointer to <paramref name="screenPosition"/> and lets it go there next frame.</summary>
    public void Release(Vector2 screenPosition)
    {
        _position = screenPosition;
        Release();
    }

    /// <summary>A tap of <paramref name="key"/>: down next frame, never held.</summary>
    public void PressKey(KeyCode key) => _keysNow.Add(key);

    /// <summary>Puts <paramref name="key"/> down next frame and keeps it held until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(KeyCode key)
    {
        if (_keysHeld.Add(key)) _keysHeldNow.Add(key);
    }

    /// <summary>Lets go of a key held by <see cref="HoldKey"/>.</summary>
    public void ReleaseKey(KeyCode key) => _keysHeld.Remove(key);

    /// <summary>A tap of a gamepad button: down next frame, never held.</summary>
    public void PressButton(GamepadButton button) => _buttonsNow.Add(button);

    /// <summary>Puts a gamepad button down next frame and keeps it held until <see cref="ReleaseButton"/>.</summary>
    public void HoldButton(GamepadButton button)
    {
        if (_buttonsHeld.Add(button)) _buttonsNow.Add(button);
    }

    /// <summary>Lets go of a button held by <see cref="HoldButton"/>.</summary>
    public void ReleaseButton(GamepadButton button) => _buttonsHeld.Remove(button);

    /// <summary>Holds a gamepad axis at <paramref name="value"/> until set again.</summary>
    public void SetAxis(GamepadAxis axis, float value) => _axes[(int)axis] = value;

    /// <summary>Adds a touch beyond the primary pointer for the next frame only (pinch and pan scripts).</summary>
    public void AddTouch(Touch touch) => _extraTouches.Add(touch);

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> (positive away from the user) for the next frame.</summary>
    public void Scroll(float notches) => _scroll += notches;

    /// <inheritdoc/>
    public void Poll(InputSnapshot snapshot)
    {
        snapshot.PointerPosition = _position;
        snapshot.PointerDown = _pressedNow;
        snapshot.PointerUp = _releasedNow;
        snapshot.PointerHeld = _held;
        snapshot.ScrollDelta = _scroll;
        _scroll = 0f;
        if (_held || _releasedNow)
        {
            var phase = _pressedNow ? TouchPhase.Began : _releasedNow ? TouchPhase.Ended : _position == _lastPosition ? TouchPhase.Stationary : TouchPhase.Moved;
            snapshot.AddTouch(new Touch(0, _position, _position - _lastPosition, phase));
        }
        foreach (var t in _extraTouches) snapshot.AddTouch(t);
        _extraTouches.Clear();
        foreach (var key in AllKeys) snapshot.SetKey(key, false, _keysHeld.Contains(key));
        foreach (var key in _keysNow) snapshot.SetKey(key, true, _keysHeld.Contains(key));
        foreach (var key in _keysHeldNow) snapshot.SetKey(key, true, _keysHeld.Contains(key));
        _keysNow.Clear();
        _keysHeldNow.Clear();
        foreach (var button in AllButtons) snapshot.SetButton(button, false, _buttonsHeld.Contains(button));
        foreach (var button in _buttonsNow) snapshot.SetButton(button, true, _buttonsHeld.Contains(button));
        _buttonsNow.Clear();
        for (var i = 0; i < _axes.Length; i++) snapshot.SetAxis((GamepadAxis)i, _axes[i]);
        _lastPosition = _position;
        _pressedNow = false;
        _releasedNow = false;
    }
}
