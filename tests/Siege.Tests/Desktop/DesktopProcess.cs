using System.Diagnostics;
using Xunit;

namespace Siege.Tests.Desktop;

/// <summary>Starts the built desktop executable (under Xvfb when asked) and collects its exit code and output.</summary>
internal static class DesktopProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The executable's build output next to the tests.</summary>
    public static string AppFolder => AppContext.BaseDirectory;

    /// <summary>xvfb-run on the PATH, or null.</summary>
    public static string? XvfbPath => FindOnPath("xvfb-run");

    /// <summary>xvfb-run, or a failure naming what to install (window tests are skipped before this outside CI).</summary>
    public static string RequireXvfb() =>
        XvfbPath ?? throw new Xunit.Sdk.XunitException("xvfb-run is not installed; install xvfb and xauth (apt-get install -y xvfb xauth) to run the window tests.");

    public static Result Run(IEnumerable<string> arguments, bool underXvfb, string? appFolder = null, bool withoutDisplay = false, int timeoutSeconds = 180)
    {
        var dll = Path.Combine(appFolder ?? AppFolder, "Siege.Desktop.dll");
        // -noreset: Xvfb otherwise resets when its last client leaves, and the host's display probe is its first
        // client, so the window opened straight after could land in the reset and be refused.
        var info = underXvfb
            ? new ProcessStartInfo(RequireXvfb()) { ArgumentList = { "-a", "-s", "-screen 0 1280x720x24 -noreset", "dotnet", dll } }
            : new ProcessStartInfo("dotnet") { ArgumentList = { dll } };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        info.UseShellExecute = false;
        if (withoutDisplay)
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(info) ?? throw new InvalidOperationException("Could not start the desktop executable.");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The desktop executable did not exit within {timeoutSeconds} s (a hang).");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    private static string? FindOnPath(string name)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length == 0) continue;
            var candidate = Path.Combine(folder, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

/// <summary>A test that needs Xvfb: skipped where xvfb-run is missing, except in CI (CI set), where it runs and fails.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DesktopProcess.XvfbPath is null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
            Skip = "xvfb-run is not installed; window tests need it (apt-get install -y xvfb xauth).";
    }
}
