using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Slingshot;

namespace Siege.Desktop;

/// <summary>A pull scripted from the command line: <see cref="Pull"/> in world units from the pouch's centre, released or held.</summary>
internal sealed record ScriptedPullOptions(Vector2 Pull, bool Release);

/// <summary>
/// Drives the pointer through a pull as soon as a character sits in the slingshot: press on the pouch, drag to the
/// centre plus the pull over a few frames, then release or keep holding. The window's own input runs otherwise.
/// </summary>
internal sealed class ScriptedPull(IInputSource? window, ScriptedPullOptions options) : IInputSource
{
    private const int DragFrames = 20;
    private const int HoldFrames = 10;

    private int _frame = -1;

    public void Poll(InputSnapshot snapshot)
    {
        if (_frame < 0 && (!Honda.IsPickable || CameraController.Instance is null || !CameraController.Instance.InputEnabled))
        {
            window?.Poll(snapshot);
            return;
        }
        _frame++;
        var camera = CameraController.Instance.mainCamera;
        var centre = Honda.Instance.Cuero.CenterPos.Position;
        var t = Math.Min(1f, _frame / (float)DragFrames);
        var target = new Vector3(centre.X + options.Pull.X * t, centre.Y + options.Pull.Y * t, 0f);
        var screen = camera.WorldToScreenPoint(target);
        snapshot.PointerPosition = new Vector2(screen.X, screen.Y);
        var releasing = options.Release && _frame == DragFrames + HoldFrames;
        var done = options.Release && _frame > DragFrames + HoldFrames;
        snapshot.PointerDown = _frame == 0;
        snapshot.PointerHeld = !releasing && !done;
        snapshot.PointerUp = releasing;
        if (done) window?.Poll(snapshot);
    }
}
