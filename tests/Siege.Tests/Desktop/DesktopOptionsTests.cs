/*
 * Pins down how DesktopOptions reads the command line: its defaults, a full set of flags and the
 * arguments it must refuse. The tests call Parse directly, so no process or window is started.
 */
using Siege.Desktop;
using Xunit;

namespace Siege.Tests.Desktop;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void Defaults_are_a_1280_by_720_window_running_until_closed()
    {
        var options = DesktopOptions.Parse([]);
        Assert.Equal((1280, 720), (options.WindowWidth, options.WindowHeight));
        Assert.Null(options.Frames);
        Assert.Null(options.ScreenshotPath);
    }

    [Fact]
    public void Every_flag_is_read()
    {
        var options = DesktopOptions.Parse(["--window", "1920x1080", "--frames", "300", "--screenshot", "/tmp/a.png",
            "--data-dir", "/tmp/d", "--level", "0", "--script-next", "2.5", "--scene", "smoke"]);
        // Comparing the whole object by value also catches a flag that lands in the wrong
        // property.
        Assert.Equal(new DesktopOptions
        {
            WindowWidth = 1920, WindowHeight = 1080, Frames = 300, ScreenshotPath = "/tmp/a.png",
            DataDir = "/tmp/d", Level = 0, ScriptNext = 2.5f, Scene = "smoke",
        }, options);
    }

    /// <summary>
    /// Frames must be at least 1 while level 0 is accepted above. NaN has its own row because it
    /// compares false with any bound, so a plain "less than zero" check would let it through.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--window", "12x12")]
    [InlineData("--window", "axb")]
    [InlineData("--level", "-1")]
    [InlineData("--screenshot", " ")]
    [InlineData("--script-next", "-1")]
    [InlineData("--script-next", "NaN")]
    [InlineData("--unknown", "1")]
    public void Bad_values_throw_naming_the_flag(string flag, string value)
    {
        var e = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse([flag, value]));
        Assert.Contains(flag, e.Message);
    }

    [Fact]
    public void A_flag_without_its_value_is_an_error()
    {
        var e = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(["--frames"]));
        Assert.Contains("needs a value", e.Message);
    }
}
