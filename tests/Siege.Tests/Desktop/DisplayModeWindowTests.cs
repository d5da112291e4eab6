/*
 * Runs the desktop executable once per display mode and judges the result from its screenshot. For
 * each mode the test writes the settings into a data folder, closes the runtime, starts the child
 * process on that folder, then checks exit code, picture size and corners. Folders and pictures
 * are named after the mode, so the runs do not share settings.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Menu;
using Xunit;

namespace Siege.Tests.Desktop;

/// <summary>The real window in each display mode the options offer: it starts, switches and draws over the whole window or screen.</summary>
[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class DisplayModeWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"siege-display-{Guid.NewGuid():N}");

    public DisplayModeWindowTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void Every_display_mode_switches_without_a_crash_and_the_picture_fills_the_window()
    {
        // Xvfb's screen is 1280 × 720 (see DesktopProcess); the window asks for less, so the fullscreen modes must grow it.
        foreach (var (mode, size) in (ReadOnlySpan<(DisplayMode, (int, int))>)
                 [(DisplayMode.BorderlessFullscreen, (1280, 720)), (DisplayMode.Fullscreen, (1280, 720)), (DisplayMode.Windowed, (1000, 600))])
        {
            var data = Path.Combine(_folder, mode.ToString());
            // The block ends before the child starts, because the child learns the mode only from
            // what is stored in this folder.
            using (var runtime = new Runtime(new RuntimeOptions { DataFolder = data }))
            {
                runtime.Prefs.SetInt(GameSettings.DisplayModeKey, (int)mode);
                // Vertical sync is off for Fullscreen and on for the other two, so the runs cover
                // both settings.
                runtime.Prefs.SetInt(GameSettings.VSyncKey, mode == DisplayMode.Fullscreen ? 0 : 1);
            }
            var png = Path.Combine(_folder, $"{mode}.png");
            var result = DesktopProcess.Run(["--level", "0", "--frames", "150", "--screenshot", png, "--window", "1000x600", "--data-dir", data], underXvfb: true);
            Assert.True(result.ExitCode == 0, $"{mode}: exit {result.ExitCode}: {result.Errors}");
            var shot = new Screenshot(png);
            Assert.Equal(size, (shot.Width, shot.Height));
            // Each point lies four pixels in from its edges: in a 1280 × 720 picture the far
            // corner is (1275, 715). A picture drawn only at 1000 × 600 would leave some of them
            // black.
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(4f, 4f, 0f), new(shot.Width - 5f, 4f, 0f), new(4f, shot.Height - 5f, 0f), new(shot.Width - 5f, shot.Height - 5f, 0f)])
            {
                var (r, g, b) = shot.At(corner);
                Assert.True(r + g + b > 60, $"{mode}: the corner at {corner} is blank ({r}, {g}, {b}); the picture does not fill the window.");
            }
        }
    }
}
