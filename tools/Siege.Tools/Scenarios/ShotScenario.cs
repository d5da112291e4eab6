using System.Numerics;
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Startup;

namespace Siege.Tools.Scenarios;

/// <summary>
/// A level played headless with a fixed seed and scripted shots (each pulled through the pointer as soon as a
/// character sits in the slingshot), hashed after a fixed number of frames: the same inputs must give the same hash
/// in any process, or replays, the level checker and bug reports cannot be trusted.
/// </summary>
public static class ShotScenario
{
    public const float Frame = 1f / 60f;
    public const int DefaultFrames = 600;

    /// <summary>Pulls of the default scenario, in world units from the pouch's centre.</summary>
    public static readonly Vector2[] DefaultShots = [new(-2.9f, -1f), new(-3.96f, -0.56f), new(-3.5f, -1.5f)];

    private const int DragFrames = 6;
    private const int HoldFrames = 3;

    /// <summary>
    /// Plays <paramref name="level"/> of <paramref name="contentFolder"/> for <paramref name="frames"/> frames, then
    /// <paramref name="restarts"/> times presses the restart control and plays the same shots for the same frames from
    /// the rebuilt level's layout; returns the hash of the last run and the number of bodies hashed.
    /// </summary>
    public static (ulong Hash, int Bodies) Run(string contentFolder, ArtLibrary art, SoundLibrary sounds, int level, IReadOnlyList<Vector2> shots, int frames = DefaultFrames, int restarts = 0)
    {
        var data = Path.Combine(Path.GetTempPath(), "siege-scenario-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new HeadlessHost(new RuntimeOptions { DataFolder = data, RandomSeed = 1234, ScreenWidth = 1920, ScreenHeight = 1080 }, Frame);
            var content = new GameLevelContent();
            var assets = LevelEntry.Load(host.Runtime, art, sounds, content, contentFolder);
            LevelEntry.Open(host.Runtime, assets, content, level);
            var laidOut = false;
            FindController(host).LaidOut += () => laidOut = true;
            PlayShots(host, shots, frames);
            for (var run = 0; run < restarts; run++)
            {
                laidOut = false;
                host.Input.PressKey(KeyCode.R);
                while (!laidOut) host.Step();
                PlayShots(host, shots, frames);
            }
            return BodyHash.Of(host.Runtime.Scenes.ActiveScene);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    private static void PlayShots(HeadlessHost host, IReadOnlyList<Vector2> shots, int frames)
    {
        var shot = 0;
        var pullFrame = -1;
        for (var frame = 0; frame < frames; frame++)
        {
            if (pullFrame < 0 && shot < shots.Count && Honda.IsPickable) pullFrame = 0;
            if (pullFrame >= 0 && Pull(host, shots[shot], pullFrame++))
            {
                pullFrame = -1;
                shot++;
            }
            host.Step();
        }
    }

    private static GameController FindController(HeadlessHost host)
    {
        foreach (var root in host.Runtime.Scenes.ActiveScene.RootObjects)
            if (root.GetComponent<GameController>() is { } controller) return controller;
        throw new InvalidOperationException("The game scene has no lifecycle controller.");
    }

    /// <summary>Sets the pointer for frame <paramref name="step"/> of a pull; true on the release frame.</summary>
    private static bool Pull(HeadlessHost host, Vector2 pull, int step)
    {
        var c = Honda.Instance.Cuero.CenterPos.Position;
        var centre = new Vector2(c.X, c.Y);
        if (step == 0)
        {
            host.Input.Press(Screen(centre));
            return false;
        }
        if (step <= DragFrames)
        {
            host.Input.MoveTo(Screen(centre + pull * (step / (float)DragFrames)));
            return false;
        }
        if (step < DragFrames + HoldFrames) return false;
        host.Input.Release();
        return true;
    }

    private static Vector2 Screen(Vector2 world)
    {
        var s = CameraController.Instance.mainCamera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }
}
