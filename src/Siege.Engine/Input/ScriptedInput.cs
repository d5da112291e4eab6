using System.Numerics;

namespace Siege.Engine;

/// <summary>An input source driven by code: press, move and release the primary pointer, press keys.</summary>
public sealed class ScriptedInput : IInputSource
{
    private Vector2 _position;
    private Vector2 _lastPosition;
    private bool _held;
    private bool _pressedNow;
    private bool _releasedNow;
    private readonly List<KeyCode> _keysNow = new();
    private readonly List<Touch> _extraTouches = new();

    public Vector2 Position => _position;
    public bool Held => _held;

    public void Press(Vector2 screenPosition)
    {
        _position = screenPosition;
        _lastPosition = screenPosition;
        _held = true;
        _pressedNow = true;
    }

    public void MoveTo(Vector2 screenPosition) => _position = screenPosition;

    public void Release()
    {
        if (!_held) return;
        _held = false;
        _releasedNow = true;
    }

    public void Release(Vector2 screenPosition)
    {
        _position = screenPosition;
        Release();
    }

    public void PressKey(KeyCode key) => _keysNow.Add(key);

    /// <summary>Adds a touch beyond the primary pointer for the next frame only (pinch and pan scripts).</summary>
    public void AddTouch(Touch touch) => _extraTouches.Add(touch);

    public void Poll(InputSnapshot snapshot)
    {
        snapshot.PointerPosition = _position;
        snapshot.PointerDown = _pressedNow;
        snapshot.PointerUp = _releasedNow;
        snapshot.PointerHeld = _held;
        if (_held || _releasedNow)
        {
            var phase = _pressedNow ? TouchPhase.Began : _releasedNow ? TouchPhase.Ended : _position == _lastPosition ? TouchPhase.Stationary : TouchPhase.Moved;
            snapshot.AddTouch(new Touch(0, _position, _position - _lastPosition, phase));
        }
        foreach (var t in _extraTouches) snapshot.AddTouch(t);
        _extraTouches.Clear();
        foreach (var key in _keysNow) snapshot.SetKey(key, true, false);
        _keysNow.Clear();
        _lastPosition = _position;
        _pressedNow = false;
        _releasedNow = false;
    }
}
