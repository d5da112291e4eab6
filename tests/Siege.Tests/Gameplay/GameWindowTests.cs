using System.Numerics;
using Siege.Engine;
using Siege.Tests.Desktop;
using Xunit;

namespace Siege.Tests.Gameplay;

/// <summary>The game scene in the real window under Xvfb: level 0 at rest, and mid-pull with the dots.</summary>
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
        Vector2 pathMin, pathMax;
        Camera camera;
        using (var world = new GameWorld(level: 0, width: Width, height: Height))
        {
            world.WaitUntilPickable();
            world.StepSeconds(0.2f);
            camera = world.Camera.mainCamera;
            seat = camera.WorldToScreenPoint(world.Current.Transform.Position);
            world.Pull(Pull, dragFrames: 20, holdFrames: 10);
            // Below and behind the centre: the front band ends on the centre, coming from the upper right.
            pouch = camera.WorldToScreenPoint(world.Current.Transform.Position + new Vector3(-0.3f, -0.25f, 0f));
            (pathMin, pathMax) = Bounds(world);
            var rest = Run("rest", []);
            var pulled = Run("pulled", ["--script-pull", $"{Pull.X},{Pull.Y}"]);

            Assert.True(IsCharacter(rest.At(seat)), $"the seated character at {seat}, got {rest.At(seat)}");
            Assert.True(IsCharacter(pulled.At(pouch)), $"the pulled character at {pouch}, got {pulled.At(pouch)}");
            Assert.False(IsCharacter(pulled.At(seat)), "the seat is empty while the character is pulled back");
            var dotsAtRest = rest.Count(camera, pathMin, pathMax, IsDot, step: 1);
            var dotsPulled = pulled.Count(camera, pathMin, pathMax, IsDot, step: 1);
            Assert.True(dotsPulled > dotsAtRest + 40, $"dots along the path: {dotsPulled} pulled, {dotsAtRest} at rest");
        }
    }

    private Screenshot Run(string name, string[] extra)
    {
        // The frames stand for time here (200 frames, 3.3 s): the run keeps the 60 frames per second cap without vertical
        // sync (which slows Xvfb's software swaps), not the unlimited cap and the sync of a first start.
        var prefs = new Preferences(Path.Combine(_folder, "data"), new StorageNotices(TextWriter.Null));
        prefs.SetInt(Siege.Game.GameSettings.ToggleFrameRate, 1);
        prefs.SetInt(Siege.Game.GameSettings.VSyncKey, 0);
        prefs.Save();
        var png = Path.Combine(_folder, name + ".png");
        string[] arguments = ["--level", "0", "--frames", "200", "--window", $"{Width}x{Height}", "--data-dir", Path.Combine(_folder, "data"), "--screenshot", png, .. extra];
        var result = DesktopProcess.Run(arguments, underXvfb: true);
        // xvfb-run -a can hand out a display number another server takes first, and the window then never opens; that says nothing about the game.
        if (result.ExitCode != 0 && result.Errors.Contains("GLFW", StringComparison.Ordinal))
            result = DesktopProcess.Run(arguments, underXvfb: true);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        var shot = new Screenshot(png);
        Assert.Equal((Width, Height), (shot.Width, shot.Height));
        return shot;
    }

    /// <summary>The box around the preview's dots, where the line must show up.</summary>
    private static (Vector2 Min, Vector2 Max) Bounds(GameWorld world)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var dot in world.Trajectory.Points)
        {
            if (!dot.SceneObject.ActiveInHierarchy) continue;
            var p = new Vector2(dot.Position.X, dot.Position.Y);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Assert.True(min.X < max.X, "the headless pull shows no dots");
        return (min - new Vector2(0.4f), max + new Vector2(0.4f));
    }

    private static bool IsCharacter((byte R, byte G, byte B) p) => p.R > 200 && p.G > 150 && p.B < 140;

    private static bool IsDot((byte R, byte G, byte B) p) => p.R > 235 && p.G > 235 && p.B > 235;
}
