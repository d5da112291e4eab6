using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Slingshot;

namespace Siege.Game.Editor;

/// <summary>
/// Plays a recorded win in the game scene as the solver played it: frame for frame from the first seating, the
/// pouch pressed, dragged in six steps, held and released, and the skill tapped, each frame lasting a sixtieth of a
/// second. The window's own input is left out until the last shot's frames have run.
/// </summary>
public sealed class ProofReplayInput : IInputSource
{
    private const int DragSteps = 6;

    /// <summary>Where a skill tap lands: high in the middle of the screen, away from the slingshot and the interface.</summary>
    public static readonly Vector2 TapAt = new(960f, 400f);

    private readonly IInputSource? _window;
    private readonly LevelSolution _proof;
    private int _frame;
    private int _shot;
    private int _shotStart;
    private Vector2 _centre;

    public ProofReplayInput(IInputSource? window, LevelSolution proof)
    {
        _window = window;
        _proof = proof;
        _shotStart = -1;
    }

    /// <summary>True once every recorded shot and its frames have been given.</summary>
    public bool Finished => _shot >= _proof.Shots.Count;

    public IInputSource? Window => _window;

    public void Poll(InputSnapshot snapshot)
    {
        _frame++;
        if (Finished)
        {
            _window?.Poll(snapshot);
            return;
        }
        // The recorded start is the wait for the first character to sit in the slingshot: the first press
        // comes the frame after it sits, however long the scene took to open here.
        if (_shotStart < 0)
        {
            if (!Honda.IsPickable) return;
            _shotStart = _frame - 1;
        }
        var shot = _proof.Shots[_shot];
        var f = _frame - _shotStart;
        if (f <= 0) return;
        if (f == 1) _centre = Centre();
        if (f <= LevelRun.PullFrames)
        {
            snapshot.PointerHeld = f < LevelRun.PullFrames;
            snapshot.PointerDown = f == 1;
            snapshot.PointerUp = f == LevelRun.PullFrames;
            var step = Math.Min(f - 1, DragSteps);
            snapshot.PointerPosition = Screen(_centre + shot.PullVector * (step / (float)DragSteps));
            snapshot.AddTouch(new Touch(0, snapshot.PointerPosition, Vector2.Zero, f == 1 ? TouchPhase.Began : snapshot.PointerUp ? TouchPhase.Ended : TouchPhase.Moved));
            return;
        }
        var after = f - LevelRun.PullFrames;
        if (shot.Tap is { } tap && after == tap + 1)
        {
            snapshot.PointerPosition = TapAt;
            snapshot.PointerDown = true;
            snapshot.PointerHeld = true;
        }
        else if (shot.Tap is { } t && after == t + 2)
        {
            snapshot.PointerPosition = TapAt;
            snapshot.PointerUp = true;
        }
        if (after >= shot.Frames)
        {
            _shot++;
            _shotStart = _frame;
        }
    }

    private static Vector2 Centre()
    {
        var c = Honda.Instance.Cuero.CenterPos.Position;
        return new Vector2(c.X, c.Y);
    }

    private static Vector2 Screen(Vector2 world)
    {
        var s = CameraController.Instance.mainCamera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }
}
