using System.Numerics;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Desktop;

/// <summary>The game scene in the real window under Xvfb: level 0 at rest, and mid-pull with the dots.</summary>
[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class GameWindowTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>Back and a little up: the pulled character stays clear of the waiting ones, whose hops are random.</summary>
    private static readonly Vector2 Pull = new(-3.3f, 0.4f);

    private readonly string _folder = Directory.CreateTempSubdirectory("siege-game-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void Level_0_shows_the_seated_character_and_a_scripted_pull_draws_it_back_with_its_dots()
    {
        Vector3 seat, pouch;
        Vector3[] dots;
        Camera camera;
        Rect bar;
        // Level 0's tutorial hand and picture are white and move; with the tutorial done they stay away from the path.
        var prefs = new Preferences(DataDir);
        prefs.SetInt(TutorialGame.PreferenceKey(0), 1);
        prefs.Save();
        using (var world = new GameWorld(level: 0, width: Width, height: Height))
        {
            world.WaitUntilPickable();
            world.StepSeconds(0.2f);
            camera = world.Camera.mainCamera;
            seat = camera.WorldToScreenPoint(world.Current.Transform.Position);
            world.Pull(Pull, dragFrames: 20, holdFrames: 10);
            // Below and behind the centre: the front band ends on the centre, coming from the upper right.
            pouch = camera.WorldToScreenPoint(world.Current.Transform.Position + new Vector3(-0.3f, -0.25f, 0f));
            dots = Dots(world);
            bar = world.Ui.MenuUIPanelPowers.PanelRectPowers.GetScreenRect();
            var rest = Run("rest", []);
            var pulled = Run("pulled", ["--script-pull", $"{Pull.X},{Pull.Y}"]);

            Assert.True(IsCharacter(rest.At(seat)), $"the seated character at {seat}, got {rest.At(seat)}");
            Assert.True(IsCharacter(pulled.At(pouch)), $"the pulled character at {pouch}, got {pulled.At(pouch)}");
            Assert.False(IsCharacter(pulled.At(seat)), "the seat is empty while the character is pulled back");
            // The first dots pass where the seated character waits and the flat line ends over the powers bar: the dots
            // between are counted, over open sky, where their colour is their own.
            var path = dots.Skip(2).Select(d => camera.WorldToScreenPoint(d)).Select(p => new Vector2(p.X, p.Y))
                .Where(p => !bar.Contains(p)).ToArray();
            var dotsAtRest = CountAlong(rest, path, bar);
            var dotsPulled = CountAlong(pulled, path, bar);
            Assert.True(dotsPulled >= 20 && dotsAtRest * 4 <= dotsPulled,
                $"dot core pixels along the path of {path.Length} dots: {dotsPulled} pulled, {dotsAtRest} at rest");
        }
    }

    private Screenshot Run(string name, string[] extra)
    {
        // The frames stand for time here (200 frames, 3.3 s): the run keeps the 60 frames per second cap without vertical
        // sync (which slows Xvfb's software swaps), not the unlimited cap and the sync of a first start.
        var prefs = new Preferences(Path.Combine(_folder, "data"), new StorageNotices(TextWriter.Null));
        prefs.SetInt(Siege.Game.Menu.GameSettings.ToggleFrameRate, 1);
        prefs.SetInt(Siege.Game.Menu.GameSettings.VSyncKey, 0);
        prefs.Save();
        var png = Path.Combine(_folder, name + ".png");
        string[] arguments = ["--level", "0", "--frames", "200", "--window", $"{Width}x{Height}", "--data-dir", DataDir, "--screenshot", png, .. extra];
        var result = DesktopProcess.Run(arguments, underXvfb: true);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        var shot = new Screenshot(png);
        Assert.Equal((Width, Height), (shot.Width, shot.Height));
        return shot;
    }

    private string DataDir => Path.Combine(_folder, "data");

    /// <summary>Where the headless pull puts the preview's dots, in world units.</summary>
    private static Vector3[] Dots(GameWorld world)
    {
        var dots = new List<Vector3>();
        foreach (var dot in world.Trajectory.Points)
            if (dot.SceneObject.ActiveInHierarchy) dots.Add(dot.Position);
        Assert.True(dots.Count >= 4, $"the headless pull shows {dots.Count} dots");
        return [.. dots];
    }

    /// <summary>
    /// Dot pixels within a few pixels of the headless path: the window's dots march along that same line, at a phase of
    /// their own, so they are counted along it rather than at the headless dots' exact places.
    /// </summary>
    private static int CountAlong(Screenshot shot, Vector2[] path, Rect skip)
    {
        const float Band = 5f;
        var min = path.Aggregate(Vector2.Min) - new Vector2(Band);
        var max = path.Aggregate(Vector2.Max) + new Vector2(Band);
        var count = 0;
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var p = new Vector2(x, y);
                if (!skip.Contains(p) && DistanceToPath(p, path) <= Band && IsDot(shot.At(new Vector3(p, 0f)))) count++;
            }
        return count;
    }

    private static float DistanceToPath(Vector2 p, Vector2[] path)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < path.Length; i++)
        {
            var a = path[i];
            var ab = path[i + 1] - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = Math.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best;
    }

    private static bool IsCharacter((byte R, byte G, byte B) p) => p.R > 200 && p.G > 150 && p.B < 140;

    /// <summary>The dots' warm light core: bluer than the yellow characters, less blue than the sky and the clouds.</summary>
    private static bool IsDot((byte R, byte G, byte B) p) => p.R > 240 && p.G > 200 && p.B is >= 110 and <= 225;
}
