/*
 * Writes a generated level to a data folder, starts the game in a desktop window and measures it
 * from the host's FrameEnded callback. That callback is a small state machine steered by
 * editorFrame: it samples the main menu, asks for the editor, waits for the transition to finish,
 * then times a capped and an uncapped stretch before quitting. A Rendered handler shares the
 * measuring flag and the frameEnded timestamp with it to time the work before drawing. Results are
 * sorted and printed only after the host has returned.
 */
using System.Numerics;
using Siege.Desktop;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Startup;

/// <summary>
/// The level editor in a real window with a 120-piece level on its table, left idle: the frames it presents at the
/// game's 60 fps cap, then its frame time and allocations with the cap lifted. Run it under Xvfb:
/// xvfb-run -a -s "-screen 0 1920x1080x24" dotnet run --project tools/Siege.Bench -c Release -- editor
/// </summary>
internal static class EditorBench
{
    private const int Pieces = 120;
    private const int WarmupFrames = 120;
    private const int MeasuredFrames = 600;
    private const string LevelName = "bench";

    public static int Run(string[] args)
    {
        // The folder has a fixed name and is reused, with the level file overwritten on each run.
        var folder = Path.Combine(Path.GetTempPath(), "siege-editor-bench");
        Directory.CreateDirectory(Path.Combine(folder, PlayerLevels.FolderName));
        File.WriteAllText(Path.Combine(folder, PlayerLevels.FolderName, LevelName + PlayerLevels.LevelExtension), LevelFiles.Serialize(BusyLevel()));
        // The lists get their full capacity up front, so adding samples does not grow them and
        // show up in the allocation figures.
        var capped = new List<double>(MeasuredFrames);
        var uncapped = new List<double>(MeasuredFrames);
        var allocatedCapped = 0L;
        var allocatedUncapped = 0L;
        // Holds -1 while the menu is measured, int.MaxValue while the editor is opening, and after
        // that the index of the first frame with the editor open and idle.
        var editorFrame = -1;
        var piecesOnTable = 0;
        var drawCalls = 0L;
        var menu = new List<double>(MeasuredFrames);
        var updates = new List<double>(MeasuredFrames);
        var frameEnded = 0L;
        var measuring = false;
        // Filled by the factory passed to host.Run, which the callbacks rely on.
        Runtime? runtime = null;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var cappedSeconds = 0.0;
        var host = new DesktopHost(new DesktopOptions { WindowWidth = 1920, WindowHeight = 1080, Frames = int.MaxValue })
        {
            FrameEnded = frame =>
            {
                frameEnded = System.Diagnostics.Stopwatch.GetTimestamp();
                var rt = runtime!;
                if (editorFrame < 0)
                {
                    // HasInstance is tested first, so Instance is not touched before the
                    // transition object exists.
                    var atMenu = rt.Scenes.ActiveScene.BuildIndex == SceneIndex.Menu && TransitionScenes.HasInstance && TransitionScenes.Instance.IsIdle;
                    if (atMenu && frame.Index > WarmupFrames)
                    {
                        rt.Time.TargetFrameRate = 0;
                        menu.Add(frame.Milliseconds);
                    }
                    if (menu.Count == MeasuredFrames)
                    {
                        // Pending names the level for the editor scene, so it is set before the
                        // transition is requested.
                        EditorScene.Pending = EditorOpening.Own(LevelName);
                        TransitionScenes.Instance.Transition(SceneIndex.Editor);
                        editorFrame = int.MaxValue;
                    }
                    return;
                }
                if (editorFrame == int.MaxValue)
                {
                    if (rt.Scenes.ActiveScene.BuildIndex != SceneIndex.Editor || !TransitionScenes.Instance.IsIdle) return;
                    editorFrame = frame.Index;
                    rt.Time.TargetFrameRate = 60;
                }
                // Runs from -120 during warm-up. Frames 0 to 599 give the capped samples, the cap
                // is lifted at 600, frames up to 720 settle, and 721 to 1320 give the uncapped
                // samples.
                var n = frame.Index - editorFrame - WarmupFrames;
                if (n == 0)
                {
                    // Counted before the allocation baseline is read, so the list that Table
                    // creates stays out of the result.
                    piecesOnTable = Table(rt);
                    // Holds the thread's running total until the stretch ends, then the difference
                    // over its 600 frames; allocatedUncapped works the same way.
                    allocatedCapped = GC.GetAllocatedBytesForCurrentThread();
                    clock.Restart();
                }
                if (n is >= 0 and < MeasuredFrames) capped.Add(frame.Milliseconds);
                if (n == MeasuredFrames)
                {
                    cappedSeconds = clock.Elapsed.TotalSeconds;
                    allocatedCapped = GC.GetAllocatedBytesForCurrentThread() - allocatedCapped;
                    rt.Time.TargetFrameRate = 0;
                }
                if (n == MeasuredFrames + WarmupFrames) allocatedUncapped = GC.GetAllocatedBytesForCurrentThread();
                measuring = n > MeasuredFrames + WarmupFrames;
                if (measuring)
                {
                    uncapped.Add(frame.Milliseconds);
                    drawCalls += frame.DrawCalls;
                }
                if (uncapped.Count == MeasuredFrames)
                {
                    allocatedUncapped = GC.GetAllocatedBytesForCurrentThread() - allocatedUncapped;
                    rt.App.Quit();
                }
            },
        };
        var exit = host.Run(() => runtime = new Runtime(new RuntimeOptions { DataFolder = folder, ScreenWidth = 1920, ScreenHeight = 1080 }), rt =>
        {
            // The runtime's frame work ends where the host starts drawing: from the last frame's end to here.
            rt.Rendered += _ =>
            {
                // Sampled only with the cap lifted, so waiting for the 60 fps cap is not counted
                // as work. The flag is set at a frame's end, so the first sample comes from the
                // following frame.
                if (measuring && updates.Count < MeasuredFrames) updates.Add(System.Diagnostics.Stopwatch.GetElapsedTime(frameEnded).TotalMilliseconds);
            };
            GameLauncher.Start(rt);
        });
        if (exit != 0) return exit;
        // Also catches a window that closed normally before all samples were in, so no partial
        // figures are printed.
        if (uncapped.Count < MeasuredFrames)
        {
            Console.Error.WriteLine("editor bench: the editor never opened");
            return 1;
        }
        uncapped.Sort();
        menu.Sort();
        updates.Sort();
        Console.WriteLine($"editor, {piecesOnTable} pieces on the table, idle, 1920x1080");
        // 600 frames in 10.0 s print as 60.0.
        Console.WriteLine($"capped_fps {MeasuredFrames / cappedSeconds:F1} (cap 60)");
        Console.WriteLine($"uncapped_frame_ms_p50 {Percentile(uncapped, 0.50):F2}");
        Console.WriteLine($"uncapped_frame_ms_p99 {Percentile(uncapped, 0.99):F2}");
        Console.WriteLine($"update_ms_p50 {Percentile(updates, 0.50):F3} (the editor's frame work before drawing)");
        Console.WriteLine($"update_ms_p99 {Percentile(updates, 0.99):F3}");
        Console.WriteLine($"world_draw_calls_per_frame {drawCalls / (double)MeasuredFrames:F1}");
        Console.WriteLine($"main_menu_uncapped_frame_ms_p50 {Percentile(menu, 0.50):F2} (the same window, for comparison)");
        Console.WriteLine($"allocated_bytes_per_frame_capped {allocatedCapped / (double)MeasuredFrames:F1}");
        Console.WriteLine($"allocated_bytes_per_frame_uncapped {allocatedUncapped / (double)MeasuredFrames:F1}");
        return 0;
    }

    /// <summary>Columns of blocks with enemies on top, spread over the ground right of the slingshot.</summary>
    private static Siege.Game.Levels.LevelDataSo BusyLevel()
    {
        // A full column is five blocks and one enemy, so 120 pieces make 20 columns, from x = -6
        // to 22.5. The top block sits at y = -6.5 + 4 * 1.01 = -2.46, and the enemy at -1.4 is
        // just above it. Place returns the changed level, which must be assigned back for the
        // piece to be kept.
        var level = GroundEdits.Empty();
        var placed = 0;
        for (var column = 0; placed < Pieces; column++)
        {
            var x = -6f + column * 1.5f;
            for (var row = 0; row < 5 && placed < Pieces; row++, placed++)
                (level, _) = PieceEdits.Place(level, new PieceType(PieceKind.Block, column % 7 * 6), new Vector2(x, -6.5f + row * 1.01f));
            if (placed < Pieces)
            {
                (level, _) = PieceEdits.Place(level, new PieceType(PieceKind.Enemy, column % 3), new Vector2(x, -1.4f));
                placed++;
            }
        }
        return level;
    }

    /// <summary>
    /// Reads the count from the open document rather than from Pieces, so the report shows what the
    /// editor really loaded; without exactly one editor screen it is 0.
    /// </summary>
    private static int Table(Runtime runtime)
    {
        var screens = new List<EditorScreen>();
        foreach (var root in runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(screens);
        return screens.Count == 1 ? LevelPieces.Total(screens[0].Actions.Document.Level) : 0;
    }

    /// <summary>
    /// Takes the nearest rank from a list that must already be in ascending order: with 600
    /// samples, q = 0.50 gives index 299. q must be above 0, or the index becomes -1.
    /// </summary>
    private static double Percentile(List<double> sorted, double q) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(q * sorted.Count) - 1)];
}
