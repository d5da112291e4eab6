using System.Numerics;
using Siege.Engine;
using Siege.Game.Controls;
using Siege.Game.Levels;

namespace Siege.Game.Slingshot;

/// <summary>
/// Aiming from the keyboard or a gamepad, played through the pouch's own pointer rules: holding the aim control
/// presses the pointer on the pouch, the pull controls and the left stick move it away from the slingshot's centre
/// (slowly while the fine control is held), and letting go of the aim control releases it there, which launches when
/// the pouch is stretched far enough. Back while aiming slides the pouch home and lets go without a shot. Each aim
/// starts from the pull of the last one, so a shot can be repeated or nudged.
/// </summary>
public sealed class PouchAim : IInputFilter
{
    /// <summary>World units per second the pull moves at full deflection.</summary>
    public const float PullSpeed = 3f;

    /// <summary>Share of <see cref="PullSpeed"/> while the fine control is held.</summary>
    public const float FineFactor = 0.15f;

    /// <summary>Longest pull kept, a little past the pouch's own reach so full power is always at hand.</summary>
    public const float MaxPull = 4.5f;

    private bool _aiming;
    private bool _cancelling;
    private int _cancelFrames;
    private Vector2 _pull;
    private Vector2 _lastPull;

    /// <summary>True while the aim control holds the pouch.</summary>
    public bool Aiming => _aiming;

    /// <summary>The pull being aimed, in world units from the slingshot's centre.</summary>
    public Vector2 CurrentPull => _pull;

    public void Apply(InputSnapshot snapshot)
    {
        if (!_aiming)
        {
            if (!CanStart(snapshot)) return;
            // The press lands on the pouch itself; the pull of the last aim is taken up from the next frame.
            _aiming = true;
            _cancelling = false;
            _pull = Vector2.Zero;
            Write(snapshot, down: true, held: true, up: false);
            _pull = _lastPull;
            return;
        }
        if (!PouchReady || !GameState.ModeInGame)
        {
            // Paused or gone mid-aim: the pouch sees the pointer no longer held and cancels the pull itself.
            _aiming = false;
            return;
        }
        if (GameControls.Pressed(ControlAction.Back))
        {
            // The pouch judges the stretch of the frame before, so it is brought home first and let go a frame later.
            if (!_cancelling) _cancelFrames = 2;
            _cancelling = true;
            SwallowBack(snapshot);
        }
        if (_cancelling) _pull = Vector2.Zero;
        else
        {
            var speed = PullSpeed * (GameControls.Held(ControlAction.Fine) ? FineFactor : 1f);
            _pull += GameControls.Pull() * speed * Time.UnscaledDeltaTime;
            if (_pull.Length() > MaxPull) _pull = Vector2.Normalize(_pull) * MaxPull;
        }
        var letGo = _cancelling ? --_cancelFrames <= 0 : !GameControls.Held(ControlAction.Aim);
        if (letGo)
        {
            _aiming = false;
            if (!_cancelling) _lastPull = _pull;
        }
        Write(snapshot, down: false, held: !letGo, up: letGo);
    }

    /// <summary>Starts the next aim from <paramref name="pull"/> instead of the last shot's pull.</summary>
    public void SetLastPull(Vector2 pull) => _lastPull = pull;

    private static bool PouchReady => Honda.Instance is { IsDestroyed: false } && CameraController.Instance is { IsDestroyed: false };

    private static bool CanStart(InputSnapshot snapshot) =>
        !snapshot.PointerHeld && !snapshot.PointerDown && GameControls.Pressed(ControlAction.Aim)
        && PouchReady && Honda.IsPickable && !Honda.UsingHonda && GameState.ModeInGame && CameraController.Instance.InputEnabled;

    // The back press went to the aim; it must not also pause the level.
    private static void SwallowBack(InputSnapshot snapshot)
    {
        var back = GameControls.Bindings[ControlAction.Back];
        snapshot.SetKey(KeyCode.Escape, false, snapshot.GetKey(KeyCode.Escape));
        snapshot.SetKey(back.Key, false, snapshot.GetKey(back.Key));
        if (back.Button is { } button) snapshot.SetButton(button, false, snapshot.GetButton(button));
    }

    private void Write(InputSnapshot snapshot, bool down, bool held, bool up)
    {
        var centre = Honda.Instance.Cuero.CenterPos.Position;
        var screen = CameraController.Instance.mainCamera.WorldToScreenPoint(new Vector3(centre.X + _pull.X, centre.Y + _pull.Y, 0f));
        snapshot.PointerPosition = new Vector2(screen.X, screen.Y);
        snapshot.PointerDown = down;
        snapshot.PointerHeld = held;
        snapshot.PointerUp = up;
    }
}
