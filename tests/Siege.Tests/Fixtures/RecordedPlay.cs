using System.Numerics;
using Siege.Engine;
using Siege.Game.Editor;
using Siege.Game.LevelInterface;
using Siege.Game.Replays;
using Siege.Game.Slingshot;
using Siege.Tools.Scenarios;

namespace Siege.Tests.Fixtures;

/// <summary>
/// A recorded solution played by hand through the scripted pointer, as a player would: each shot pressed on the pouch
/// as soon as a character sits in it, dragged out in six steps, held three frames and let go, the skill tapped at its
/// frame, and the frames of the record run after it. Ends with the score and the hash of every body.
/// </summary>
internal static class RecordedPlay
{
    public readonly record struct Outcome(int Score, ulong Hash, int Enemies);

    public static Outcome Play(HeadlessHost host, LevelSolution solution)
    {
        foreach (var shot in solution.Shots)
        {
            for (var i = 0; i < 600 && !Honda.IsPickable; i++) host.Step();
            Pull(host, shot.PullVector);
            for (var frame = 0; frame < shot.Frames; frame++)
            {
                if (frame == shot.Tap) host.Input.Press(ProofReplayInput.TapAt);
                if (frame == shot.Tap + 1) host.Input.Release();
                host.Step();
            }
        }
        var hash = BodyHash.Of(host.Runtime.Scenes.ActiveScene).Hash;
        return new Outcome(MenuUIScore.Score, hash, MenuUIController.Instance.EnemiesParent?.ChildCount ?? 0);
    }

    /// <summary>A pull as a player makes it: pressed on the pouch's centre, dragged out in six steps, held three frames, let go.</summary>
    public static void Pull(HeadlessHost host, Vector2 pull)
    {
        var c = Honda.Instance.Cuero.CenterPos.Position;
        var centre = new Vector2(c.X, c.Y);
        host.Input.Press(Screen(centre));
        host.Step();
        for (var i = 1; i <= 6; i++)
        {
            host.Input.MoveTo(Screen(centre + pull * (i / 6f)));
            host.Step();
        }
        host.Step(3);
        host.Input.Release();
        host.Step();
    }

    private static Vector2 Screen(Vector2 world)
    {
        var s = Siege.Game.Levels.CameraController.Instance.mainCamera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }
}
