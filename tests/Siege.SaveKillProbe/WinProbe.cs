using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Game.Startup;

namespace Siege.SaveKillProbe;

/// <summary>
/// Wins level 0 of the given content headless with one scripted shot, says "ready", presses Next, prints what the win
/// left in the records ("next SCORE COINS DIAMONDS PASSLEVEL EXP"), then plays the results in real time until it is
/// killed.
/// </summary>
internal static class WinProbe
{
    private const float Frame = 1f / 60f;

    public static int Run(string[] args)
    {
        var pull = new Vector2(float.Parse(args[3], CultureInfo.InvariantCulture), float.Parse(args[4], CultureInfo.InvariantCulture));
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = args[0], RandomSeed = 1234, ScreenWidth = 1920, ScreenHeight = 1080 }, Frame);
        host.Runtime.StorageNotices.Output = Console.Error;
        var art = ArtLibrary.Load(Path.Combine(args[2], "art"));
        var sounds = SoundLibrary.Load(Path.Combine(args[2], "sounds"));
        var levelContent = new GameLevelContent();
        var assets = LevelEntry.Load(host.Runtime, art, sounds, levelContent, args[1]);
        LevelEntry.Open(host.Runtime, assets, levelContent, 0);

        StepUntil(host, () => Honda.IsPickable, 6f, "a seated character");
        Shoot(host, pull);
        StepUntil(host, () => MenuUIController.Instance.WinCount == 1, 8f, "the win");
        host.StepSeconds(2f);
        // The test's kill clock starts here: the whole write of the win follows.
        Console.WriteLine("ready");
        Console.Out.Flush();
        MenuUIController.Instance.Next();
        host.Step();

        var main = DataSaver<DataSaveMain>.Instance.Data;
        var game = DataSaver<DataSaveGame>.Instance.Data;
        Console.WriteLine(string.Join(' ', "next", MenuUIScore.Score, main.Coins, main.Diamonds, game.LevelPassBattle, game.ExpCurrentPassBattle));
        Console.Out.Flush();

        // The results play at the pace a player sees them, so the kill lands somewhere in the coin flight.
        var clock = Stopwatch.StartNew();
        for (var frame = 1; ; frame++)
        {
            host.Step();
            var ahead = TimeSpan.FromSeconds(frame * Frame) - clock.Elapsed;
            if (ahead > TimeSpan.Zero) Thread.Sleep(ahead);
        }
    }

    private static void Shoot(HeadlessHost host, Vector2 pull)
    {
        var centre = Honda.Instance.Cuero.CenterPos.Position;
        var start = new Vector2(centre.X, centre.Y);
        host.Input.Press(Screen(start));
        host.Step();
        for (var i = 1; i <= 6; i++)
        {
            host.Input.MoveTo(Screen(start + pull * (i / 6f)));
            host.Step();
        }
        host.Step(3);
        host.Input.Release();
        host.Step();
    }

    private static Vector2 Screen(Vector2 world)
    {
        var s = CameraController.Instance.mainCamera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    private static void StepUntil(HeadlessHost host, Func<bool> condition, float maxSeconds, string what)
    {
        for (var t = 0f; t < maxSeconds && !condition(); t += Frame) host.Step();
        if (!condition()) throw new InvalidOperationException($"Still waiting after {maxSeconds} s for {what}.");
    }
}
