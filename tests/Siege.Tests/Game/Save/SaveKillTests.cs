/*
 * Kills a saving child process two hundred times and checks that the records on disk are whole
 * after each kill. Each round runs the probe on one shared data folder, ends it after a random
 * delay, then decodes the main and level files straight from their bytes, so a backup cannot stand
 * in for a torn file. The coin count carried from round to round shows that the records never go
 * back.
 */
using System.Diagnostics;
using Siege.Engine;
using Siege.Game;
using Xunit;

namespace Siege.Tests.Game.Save;

public sealed class SaveKillTests
{
    private const int Kills = 200;
    private const int Levels = 126;

    [Fact]
    public void A_process_killed_at_random_moments_while_saving_always_leaves_complete_records()
    {
        using var folder = new TempFolder();
        var settingsPath = Path.Combine(RepoPaths.Content, "save.json");
        var probe = Path.Combine(AppContext.BaseDirectory, "Siege.SaveKillProbe.dll");
        Assert.True(File.Exists(probe), "the kill probe is built beside the tests");
        // The fixed seed gives the same list of delays in every run, though where a kill lands
        // still depends on the machine.
        var random = new Random(1234);
        var last = 0;
        var killedMidWrite = 0;

        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder.Path });
        var notes = new StringWriter();
        runtime.StorageNotices.Output = notes;
        var settings = SaveSettings.Load(settingsPath);

        for (var kill = 0; kill < Kills; kill++)
        {
            RunAndKill(probe, folder.Path, settingsPath, TimeSpan.FromMilliseconds(random.NextDouble() * 12));
            // A temporary file still on disk means the kill came before that save was finished.
            if (File.Exists(folder.File("main.dat.tmp")) || File.Exists(folder.File("levels.dat.tmp"))) killedMidWrite++;

            var main = new SaveDataMain(settings);
            var levels = new SaveDataLevels(settings, Enumerable.Repeat(3, Levels).ToArray());
            var storedMain = main.Decode(File.ReadAllBytes(main.PathFile));
            var storedLevels = levels.Decode(File.ReadAllBytes(levels.PathFile));
            Assert.NotNull(storedMain);
            Assert.NotNull(storedLevels);
            Assert.Equal(storedMain.Coins, storedMain.Diamonds);
            Assert.True(storedMain.Coins >= last, $"kill {kill}: the main record went back from {last} to {storedMain.Coins}");
            // All scores must match and their parity must match the unlocked flags: score 8 needs
            // every flag true, score 7 every flag false. A mix of two saves fails here.
            var score = storedLevels.Score[0];
            Assert.All(storedLevels.Score, s => Assert.Equal(score, s));
            Assert.All(storedLevels.LevelsUnlocked, u => Assert.Equal(score % 2 == 0, u));
            Assert.Equal(Levels, storedLevels.Score.Length);
            last = storedMain.Coins;
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt*"));
        Assert.Empty(notes.ToString());
        Assert.True(last > Kills, "every run saved at least once");
        Assert.True(killedMidWrite > 0, "some kills landed in the middle of a save");
    }

    private static void RunAndKill(string probe, string dataFolder, string settings, TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { probe, dataFolder, settings }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        try
        {
            Assert.Equal("saving", process.StandardOutput.ReadLine());
            // The clock starts once the child reports that it is saving, so its startup time does
            // not count.
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < delay) Thread.SpinWait(100);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}
