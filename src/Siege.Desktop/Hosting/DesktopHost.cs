using System.Diagnostics;
using Raylib_cs;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>What one finished frame cost; reported to <see cref="DesktopHost.FrameEnded"/>.</summary>
internal readonly record struct DesktopFrame(int Index, double Milliseconds, int DrawCalls);

/// <summary>
/// Runs a runtime in a raylib window. The runtime is built and booted (its scenes defined and the first one loaded)
/// on a worker thread while the window, sound and GPU resources open, so the first frame comes as early as the
/// window allows; then each frame feeds screen size and input, ticks the runtime, streams audio, draws the world
/// through the main camera and then the interface, presents it and sleeps as <see cref="FramePacer"/> says before
/// reading the next input. The display mode and vertical sync follow what the game sets on the runtime's screen (its
/// options, and F11 or Alt+Enter, which it reads from the frame's keys).
/// </summary>
internal sealed class DesktopHost
{
    public const string Title = "Slingshot Siege";

    private readonly DesktopOptions _options;
    private Runtime _runtime = null!;
    private bool _screenshotFailed;

    /// <summary>The frame clock, started as the window is made: the time the window takes before the first frame counts
    /// toward the first frames' time, as the loading bar's pacing expects.</summary>
    private readonly Stopwatch _clock = new();

    public DesktopHost(DesktopOptions options)
    {
        _options = options;
    }

    /// <summary>Called after every presented frame (benchmarks read it).</summary>
    public Action<DesktopFrame>? FrameEnded { get; set; }

    /// <summary>
    /// Runs until the window closes, the game quits or the frame count is reached; returns the exit code.
    /// <paramref name="create"/> makes the runtime and <paramref name="boot"/> defines and loads its scenes, both off the
    /// main thread while the window opens; the host disposes the runtime at the end. An exception of either comes out
    /// of this call as it was thrown.
    /// </summary>
    public int Run(Func<Runtime> create, Action<Runtime> boot)
    {
        if (!DisplayProbe.CanOpenWindow(out var reason))
        {
            Console.Error.WriteLine($"Window: could not open a window ({reason}).");
            return 1;
        }
        var starting = Task.Run(() => Start(create, boot));
        try
        {
            return RunDisplay(starting);
        }
        finally
        {
            // A runtime still being built when the window gave up is waited for, so none outlives the host.
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
            if (starting.IsCompletedSuccessfully) starting.Result.Dispose();
        }
    }

    private static Runtime Start(Func<Runtime> create, Action<Runtime> boot)
    {
        var runtime = create();
        try
        {
            // Before the boot, which may wrap the window's input (a scripted pull does).
            runtime.Input.Source = new DesktopInput();
            boot(runtime);
            return runtime;
        }
        catch
        {
            runtime.Dispose();
            throw;
        }
    }

    private int RunDisplay(Task<Runtime> starting)
    {
        var glyphs = FontGlyphs.RasteriseAsync();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        _clock.Start();
        Raylib.InitWindow(_options.WindowWidth, _options.WindowHeight, Title);
        DisplayProbe.Release();
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine($"Window: could not open a {_options.WindowWidth}x{_options.WindowHeight} OpenGL 3.3 window.");
            return 1;
        }
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(320, 180);
            WindowIcon.Apply();
            return RunWindow(starting, glyphs.GetAwaiter().GetResult());
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine($"Start-up: {e.Message}");
            return 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private int RunWindow(Task<Runtime> starting, FontGlyphs? glyphs)
    {
        using var textures = new GpuTextures();
        using var fonts = new FontLibrary(glyphs);
        using var shaders = new ShaderLibrary(Path.Combine(AppContext.BaseDirectory, "shaders"));
        using var audio = new AudioOutput();
        var world = new WorldRenderer(shaders, textures, fonts);
        _runtime = starting.GetAwaiter().GetResult();
        if (!MouseButtonEvents.Install()) Console.Error.WriteLine("Input: the window's button events are out of reach; a click shorter than a frame may be missed.");
        var display = new DisplayModes(_options.WindowWidth, _options.WindowHeight);
        UpdateScreen();

        var report = _options.StartupReport ? new StartupReport() : null;
        var pacer = new FramePacer();
        var pace = _options.PaceReport ? new PaceReport() : null;
        var clock = _clock;
        var lastTick = TimeSpan.Zero;
        var last = clock.Elapsed;
        for (var frame = 0; ; frame++)
        {
            var ending = Raylib.WindowShouldClose() || _runtime.App.QuitRequested || frame + 1 >= _options.Frames;
            DroppedFiles.Pass(_runtime);
            display.Apply(_runtime.Screen);
            UpdateScreen();
            var tick = clock.Elapsed;
            _runtime.Tick(frame == 0 ? 1f / 60f : (float)(tick - lastTick).TotalSeconds);
            if (frame > 0) lastTick = tick;
            textures.UploadAhead(_runtime.Rendering);
            audio.Pump(_runtime.Audio);

            if (pacer.Plan(_runtime).Draw || ending)
            {
                Raylib.BeginDrawing();
                var background = _runtime.Rendering.MainCamera?.BackgroundColor ?? Siege.Engine.Color.Black;
                Raylib.ClearBackground(ToRaylib(background));
                world.Draw(_runtime.Rendering, overInterface: false);
                UiPainter.Draw(_runtime, textures, fonts, aboveWorld: false);
                world.Draw(_runtime.Rendering, overInterface: true);
                UiPainter.Draw(_runtime, textures, fonts, aboveWorld: true);
                if (ending && _options.ScreenshotPath is { } path) WriteScreenshot(path);
                Rlgl.DrawRenderBatchActive();
                Raylib.SwapScreenBuffer();
                pacer.Presented();

                report?.FrameDrawn(_runtime, frame);
                var now = clock.Elapsed;
                pace?.Presented(now.TotalSeconds, _runtime.Screen.Resting);
                FrameEnded?.Invoke(new DesktopFrame(frame, (now - last).TotalMilliseconds, world.DrawCalls));
                last = now;
            }
            if (ending)
            {
                pace?.Print(Console.Out);
                return _screenshotFailed ? 1 : 0;
            }
            // Between the frame shown and the next one's input, as late as can be, so the input is fresh.
            pacer.Wait();
            Raylib.PollInputEvents();
        }
    }

    private void WriteScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (!Raylib.ExportImage(image, full)) ReportScreenshotFailure(full, "raylib could not write the PNG");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportScreenshotFailure(full, e.Message);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private void ReportScreenshotFailure(string path, string why)
    {
        Console.Error.WriteLine($"Screenshot: could not write '{path}': {why.TrimEnd('.')}.");
        _screenshotFailed = true;
    }

    private void UpdateScreen()
    {
        _runtime.Screen.Width = Math.Max(1, Raylib.GetRenderWidth());
        _runtime.Screen.Height = Math.Max(1, Raylib.GetRenderHeight());
        _runtime.Screen.HasFocus = Raylib.IsWindowFocused();
    }

    private static Raylib_cs.Color ToRaylib(Siege.Engine.Color c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f), (byte)(Math.Clamp(c.B, 0f, 1f) * 255f), (byte)(Math.Clamp(c.A, 0f, 1f) * 255f));
}
