/*
 * Kills child processes during saves and during a won level, then checks what is left on disk. The
 * first test repeats plain saves in parallel lanes, and each lane reuses its folder so that
 * progress can be compared from kill to kill. The two tests on wins give every run a folder of its
 * own: one kills after the child has reported Next and reads the files as they are, the other may
 * kill earlier and finishes any interrupted batch before it reads. Child processes run in
 * parallel, while the results of the wins are checked afterwards in a plain loop.
 */
using System.Diagnostics;
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.LevelInterface;
using Siege.Game.Saves;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Xunit;
using Xunit.Abstractions;

namespace Siege.Tests.Game.Saves;

[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class SaveKillTests(ITestOutputHelper output)
{
    /// <summary>
    /// The kills are shared out over the lanes: 200 over 8 lanes is 25 each.
    /// </summary>
    private const int Kills = 200;
    /// <summary>
    /// The length expected of the stored score array, so it has to match the number of levels the
    /// probe saves.
    /// </summary>
    private const int Levels = 126;

    /// <summary>
    /// Children that load the records and save them again and again, killed at random moments; the kills run in lanes
    /// side by side, each lane one data folder whose records must only ever move forward.
    /// </summary>
    [Fact]
    public void A_process_killed_at_random_moments_while_saving_always_leaves_complete_records()
    {
        const int lanes = 8;
        var settingsPath = Path.Combine(RepoPaths.Content, "save.json");
        var probe = Path.Combine(AppContext.BaseDirectory, "Siege.SaveKillProbe.dll");
        Assert.True(File.Exists(probe), "the kill probe is built beside the tests");
        var settings = SaveSettings.Load(settingsPath);
        var killedMidWrite = 0;

        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            using var folder = new TempFolder();
            // Each lane has its own folder, runtime and notes, so the checks at its end speak only
            // of its own kills.
            using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder.Path });
            var notes = new StringWriter();
            runtime.StorageNotices.Output = notes;
            // Random is not safe to share between threads, so each lane has its own, with a seed
            // that makes its delays repeatable and different from the other lanes'.
            var random = new Random(1234 + lane);
            var last = 0;
            // Lane 3, for example, takes kills 3, 11, 19 and so on up to 195. Within a lane they
            // run one after another, which the comparison with the last coin count needs.
            for (var kill = lane; kill < Kills; kill += lanes)
            {
                RunAndKill(probe, folder.Path, settingsPath, TimeSpan.FromMilliseconds(random.NextDouble() * 12));
                // The lanes share this counter, so it is raised atomically. A temporary file left
                // behind shows that the kill interrupted a save.
                if (File.Exists(folder.File("main.dat.tmp")) || File.Exists(folder.File("levels.dat.tmp"))) Interlocked.Increment(ref killedMidWrite);

                var main = new SaveDataMain(settings);
                var levels = new SaveDataLevels(settings, Enumerable.Repeat(3, Levels).ToArray());
                // The bytes are decoded directly, without the recovery of a normal load, so the
                // main files themselves must be complete after each kill.
                var storedMain = main.Decode(File.ReadAllBytes(main.PathFile));
                var storedLevels = levels.Decode(File.ReadAllBytes(levels.PathFile));
                Assert.NotNull(storedMain);
                Assert.NotNull(storedLevels);
                Assert.Equal(storedMain.Coins, storedMain.Diamonds);
                Assert.True(storedMain.Coins >= last, $"kill {kill}: the main record went back from {last} to {storedMain.Coins}");
                // Equal scores and flags that follow their parity show that the record comes from
                // a single save: score 8 goes with all levels unlocked, score 7 with none.
                var score = storedLevels.Score[0];
                Assert.All(storedLevels.Score, s => Assert.Equal(score, s));
                Assert.All(storedLevels.LevelsUnlocked, u => Assert.Equal(score % 2 == 0, u));
                Assert.Equal(Levels, storedLevels.Score.Length);
                last = storedMain.Coins;
            }
            Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt*"));
            Assert.Empty(notes.ToString());
            // With 25 kills in a lane the coins must pass 25, which fails if the children did not
            // get their saves to disk.
            Assert.True(last > Kills / lanes, $"lane {lane}: every run saved at least once");
        });

        // Checked over all lanes together, since a single lane may by chance have no kill in the
        // middle of a save.
        Assert.True(killedMidWrite > 0, "some kills landed in the middle of a save");
    }

    /// <summary>
    /// A level won in a child process, killed at a random moment from Next to the end of the coin flight (the last coin
    /// lands 1 s after Next): whatever the moment, the files hold everything the win paid.
    /// </summary>
    [Fact]
    public void A_process_killed_during_the_results_keeps_everything_the_win_paid()
    {
        const int winKills = 100;
        // Slightly longer than the 1 s coin flight, so some kills also come after the last coin
        // has landed.
        const double flightSeconds = 1.1;
        var probe = Path.Combine(AppContext.BaseDirectory, "Siege.SaveKillProbe.dll");
        // Read before the parallel part, so that this work is done once and not while the children
        // are being timed.
        _ = GameplayLibraries.Art;
        _ = GameplayLibraries.Sounds;
        using var root = new TempFolder();
        var random = new Random(4321);
        // All delays are drawn before the parallel loop, because Random is not thread-safe and
        // each run should keep the same delay whatever order the runs start in.
        var delays = Enumerable.Range(0, winKills).Select(_ => TimeSpan.FromSeconds(random.NextDouble() * flightSeconds)).ToArray();
        // Each run writes only the slot of its own number, so the array needs no lock.
        var paid = new string[winKills];

        Parallel.For(0, winKills, new ParallelOptions { MaxDegreeOfParallelism = 8 }, kill =>
        {
            var data = root.File($"run{kill}");
            var start = ChildProcesses.Dotnet();
            foreach (var arg in new[] { probe, "win", data, LevelEdits.Folder, GameplayLibraries.CacheRoot, "-2.9", "-1" }) start.ArgumentList.Add(arg);
            using var process = Process.Start(start)!;
            // Standard error is read in the background so that a full pipe cannot block the child;
            // the text also explains a run that did not reach Next.
            var errors = process.StandardError.ReadToEndAsync();
            try
            {
                Assert.Equal("ready", process.StandardOutput.ReadLine());
                paid[kill] = process.StandardOutput.ReadLine() ?? "";
                // The wait starts after the line beginning with "next " has arrived, so by then
                // the win must already be on disk, whatever the delay.
                var clock = Stopwatch.StartNew();
                while (clock.Elapsed < delays[kill]) Thread.Sleep(1);
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
            Assert.True(paid[kill].StartsWith("next ", StringComparison.Ordinal), $"run {kill} did not reach Next: {paid[kill]} {errors.Result}");
        });

        var settings = SaveSettings.Load(Path.Combine(LevelEdits.Folder, "save.json"));
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = root.Path });
        var pass = PassBattleSoReader.Read(Path.Combine(LevelEdits.Folder, "pass", "passbattle.json"));
        for (var kill = 0; kill < winKills; kill++)
        {
            // The first word is dropped and the five numbers after it are taken by position, so
            // their order must match the line the probe prints.
            var values = paid[kill].Split(' ')[1..].Select(int.Parse).ToArray();
            var (score, coins, diamonds, passLevel, exp) = (values[0], values[1], values[2], values[3], values[4]);
            var data = root.File($"run{kill}");
            // The files are decoded as the kill left them, with no recovery first, so this test
            // does not accept a win that only a later start would complete.
            var main = new SaveDataMain(settings).Decode(File.ReadAllBytes(Path.Combine(data, settings.Main.FileName + ".dat")))!;
            var game = new SaveDataGame(settings, pass, ["any"]).Decode(File.ReadAllBytes(Path.Combine(data, settings.Game.FileName + ".dat")))!;
            var levels = new SaveDataLevels(settings, []).Decode(File.ReadAllBytes(Path.Combine(data, settings.Levels.FileName + ".dat")))!;
            var at = $"kill {kill} after {delays[kill].TotalMilliseconds:F0} ms";
            // The coins are worked out again from the score, so a wrong amount is caught even if
            // the child reported and saved the same number.
            Assert.True(LevelRewards.Coins(score) == coins, $"{at}: the win paid {coins} coins for {score} points");
            Assert.True((main.Coins, main.Diamonds) == (coins, diamonds), $"{at}: saved {main.Coins} coins and {main.Diamonds} diamonds, paid {coins} and {diamonds}");
            Assert.True((game.LevelPassBattle, game.ExpCurrentPassBattle) == (passLevel, exp), $"{at}: saved pass {game.LevelPassBattle}/{game.ExpCurrentPassBattle}, paid {passLevel}/{exp}");
            // Winning the first level must store its score at index 0 and unlock the next level at
            // index 1.
            Assert.True(levels.Score[0] == score && levels.LevelsUnlocked[1], $"{at}: the level record holds {levels.Score[0]}, unlocked {levels.LevelsUnlocked[1]}");
            Assert.Empty(Directory.GetFiles(data, "*.corrupt*"));
        }
    }

    /// <summary>
    /// A win killed 0 to 30 ms after Next is pressed, across the whole write of its coins, diamond, pass experience and
    /// level record: after the next start's recovery the files hold either none of it or all of it.
    /// </summary>
    [Fact]
    public void A_win_killed_anywhere_in_its_write_leaves_the_state_before_or_the_whole_win()
    {
        const int kills = 200;
        var probe = Path.Combine(AppContext.BaseDirectory, "Siege.SaveKillProbe.dll");
        _ = GameplayLibraries.Art;
        _ = GameplayLibraries.Sounds;
        using var root = new TempFolder();
        var random = new Random(2468);
        var delays = Enumerable.Range(0, kills).Select(_ => TimeSpan.FromMilliseconds(random.NextDouble() * 30)).ToArray();
        // One win that is not cut short gives the values that each killed run which saved anything
        // must match.
        var whole = WinUncut(probe, root.File("uncut"));
        var journalsLeft = 0;

        Parallel.For(0, kills, new ParallelOptions { MaxDegreeOfParallelism = 6 }, kill =>
        {
            using var process = StartWin(probe, root.File($"run{kill}"));
            try
            {
                Assert.Equal("ready", process.StandardOutput.ReadLine());
                // Here the clock starts at "ready" and the line with the win is not waited for, so
                // a kill can land before, during or after the write.
                var clock = Stopwatch.StartNew();
                while (clock.Elapsed < delays[kill]) Thread.SpinWait(100);
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        });

        var settings = SaveSettings.Load(Path.Combine(LevelEdits.Folder, "save.json"));
        var pass = PassBattleSoReader.Read(Path.Combine(LevelEdits.Folder, "pass", "passbattle.json"));
        var outcomes = new int[2];
        for (var kill = 0; kill < kills; kill++)
        {
            var data = root.File($"run{kill}");
            // The journal is looked for before the recovery below, which is the step that finishes
            // it.
            if (File.Exists(Path.Combine(data, FileJournal.FileName))) journalsLeft++;
            // Each run gets a runtime on its own folder, so that the paths of the savers lead
            // there; it is disposed at the end of each pass, also when the pass is cut short by
            // continue.
            using var runtime = new Runtime(new RuntimeOptions { DataFolder = data });
            var (main, game, levels) = (new SaveDataMain(settings), new SaveDataGame(settings, pass, ["any"]), new SaveDataLevels(settings, []));
            // Does the recovery of the next start. It must come before the files are counted, as a
            // win caught halfway through its write is completed here.
            SaveBatch.FinishInterrupted(main, game, levels, new SaveDataSkins(settings));
            var at = $"kill {kill} after {delays[kill].TotalMilliseconds:F1} ms";
            // No file means the state before the win and three mean that the win was written; one
            // or two would be half a win and fail the test.
            var saved = new[] { main.PathFile, game.PathFile, levels.PathFile }.Count(File.Exists);
            if (saved == 0)
            {
                outcomes[0]++;
                continue;
            }
            Assert.True(saved == 3, $"{at}: {saved} of the three records were written");
            var m = main.Decode(File.ReadAllBytes(main.PathFile));
            var g = game.Decode(File.ReadAllBytes(game.PathFile));
            var l = levels.Decode(File.ReadAllBytes(levels.PathFile));
            // Built in the order of the probe's line, score, coins, diamonds, pass level and
            // experience, so that the two can be compared as text.
            var found = $"{l.Score[0]} {m.Coins} {m.Diamonds} {g.LevelPassBattle} {g.ExpCurrentPassBattle}";
            Assert.True(found == whole, $"{at}: the files hold {found}, the whole win is {whole}");
            Assert.Empty(Directory.GetFiles(data, "*.corrupt*"));
            outcomes[1]++;
        }
        // The split between the two outcomes depends on the speed of the machine, so it is only
        // reported and not asserted.
        output.WriteLine($"{outcomes[0]} kills left the state before, {outcomes[1]} the whole win ({journalsLeft} by a journal finished at the next start)");
    }

    /// <summary>The values of a win left to finish: "SCORE COINS DIAMONDS PASSLEVEL EXP".</summary>
    private static string WinUncut(string probe, string data)
    {
        using var process = StartWin(probe, data);
        try
        {
            Assert.Equal("ready", process.StandardOutput.ReadLine());
            // The values come from the child's own report, not from its files, so the process can
            // be killed as soon as the line is read. A child that ends early gives an empty line,
            // which fails the check on the prefix.
            var line = process.StandardOutput.ReadLine() ?? "";
            Assert.StartsWith("next ", line);
            return line["next ".Length..];
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>
    /// Starts the probe on a level to win and returns at once; the caller reads its output, kills
    /// it and disposes it.
    /// </summary>
    private static Process StartWin(string probe, string data)
    {
        var start = ChildProcesses.Dotnet();
        foreach (var arg in new[] { probe, "win", data, LevelEdits.Folder, GameplayLibraries.CacheRoot, "-2.9", "-1" }) start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        // The text is not used, but it has to be read so that the child never blocks on a full
        // error pipe.
        _ = process.StandardError.ReadToEndAsync();
        return process;
    }

    /// <summary>
    /// Runs the probe on plain record saves and returns only when the process is gone, so the
    /// caller can read files that no longer change.
    /// </summary>
    private static void RunAndKill(string probe, string dataFolder, string settings, TimeSpan delay)
    {
        var start = ChildProcesses.Dotnet(redirectErrors: false);
        foreach (var arg in new[] { probe, "records", dataFolder, settings }) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        try
        {
            Assert.Equal("saving", process.StandardOutput.ReadLine());
            // Spinning keeps to delays of a few milliseconds more closely than sleeping, which may
            // overshoot them.
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < delay) Thread.SpinWait(100);
        }
        finally
        {
            // Killing in the finally block also ends the child when the first line is not the
            // expected one, so a failed check leaves no process saving in the background.
            process.Kill();
            process.WaitForExit();
        }
    }
}
