using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Slingshot;

namespace Siege.Game.Replays;

/// <summary>
/// The input of a recorded solution, frame for frame from the level's layout, as its recording gave it: the pouch
/// pressed at its centre, dragged out in six steps, held three frames and let go, and the screen tapped for a skill,
/// all in screen pixels through the scene's camera. It stands in for the window's input while a solution plays.
/// </summary>
public sealed class SolutionInput : IInputSource
{
    /// <summary>Frames of one pull: press, six drag steps, three held, release.</summary>
    public const int PullFrames = 11;

    private const int DragSteps = 6;

    /// <summary>Where a skill tap lands: high in the middle of the screen, away from the slingshot and the interface.</summary>
    public static readonly Vector2 TapAt = new(960f, 400f);

    private readonly ScriptedInput _hand = new();
    private LevelSolution? _solution;
    private int _frame;
    private int _shot;
    private int _press;
    private int _tapRelease;
    private Vector2 _centre;

    /// <summary>Frame, counted from the layout, at which the frames of the last shot end; 0 before a solution is given.</summary>
    public int EndFrame { get; private set; }

    /// <summary>Index of the shot under way, or the number of shots once all are played.</summary>
    public int Shot => _shot;

    /// <summary>Starts <paramref name="solution"/>: the next poll is frame 1 after the layout.</summary>
    public void Begin(LevelSolution solution)
    {
        _solution = solution;
        _frame = 0;
        _shot = 0;
        _press = solution.Start + 1;
        _tapRelease = -1;
        EndFrame = _press;
        foreach (var shot in solution.Shots) EndFrame += PullFrames - 1 + shot.Frames + 1;
        EndFrame--;
        if (_hand.Held) _hand.Release();
    }

    public void Poll(InputSnapshot snapshot)
    {
        _frame++;
        // A tap is let go the frame after it lands, even when that frame is the next shot's press.
        if (_frame == _tapRelease) _hand.Release();
        if (_solution is { } solution && _shot < solution.Shots.Count) Drive(solution.Shots[_shot]);
        _hand.Poll(snapshot);
    }

    private void Drive(SolutionShot shot)
    {
        var f = _frame - _press;
        if (f == 0)
        {
            _centre = Centre();
            _hand.Press(Screen(_centre));
        }
        else if (f is > 0 and <= DragSteps) _hand.MoveTo(Screen(_centre + shot.PullVector * (f / (float)DragSteps)));
        else if (f == PullFrames - 1) _hand.Release();

        var after = f - (PullFrames - 1);
        if (shot.Tap is { } tap && tap < shot.Frames && after == tap + 1)
        {
            _hand.Press(TapAt);
            _tapRelease = _frame + 1;
        }
        if (after != shot.Frames) return;
        _shot++;
        _press = _frame + 1;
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
