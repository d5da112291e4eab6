using System.Diagnostics;
using System.Runtime.CompilerServices;
using Xunit;

namespace Siege.Tests.Desktop;

/// <summary>Starts the built desktop executable (on a private Xvfb when asked) and collects its exit code and output.</summary>
internal static class DesktopProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>The executable's build output next to the tests.</summary>
    public static string AppFolder => AppContext.BaseDirectory;

    /// <summary>The Xvfb server on the PATH, or null.</summary>
    public static string? XvfbPath => FindOnPath("Xvfb");

    /// <summary>Xvfb, or a failure naming what to install (window tests are skipped before this outside CI).</summary>
    public static string RequireXvfb() =>
        XvfbPath ?? throw new Xunit.Sdk.XunitException("Xvfb is not installed; install xvfb (apt-get install -y xvfb) to run the window tests.");

    public static Result Run(IEnumerable<string> arguments, bool underXvfb, string? appFolder = null, bool withoutDisplay = false, int timeoutSeconds = 180)
    {
        var dll = Path.Combine(appFolder ?? AppFolder, "Siege.Desktop.dll");
        var info = ChildProcesses.Dotnet();
        info.ArgumentList.Add(dll);
        using var server = underXvfb ? StartXvfb() : null;
        if (server is not null) info.Environment["DISPLAY"] = server.Display;
        foreach (var a in arguments) info.ArgumentList.Add(a);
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

    /// <summary>
    /// A private Xvfb that picks its own free display and says which (-displayfd), so runs side by side never race
    /// for one display number as xvfb-run -a does. -noreset: Xvfb otherwise resets when its last client leaves, and
    /// the host's display probe is its first client, so the window opened straight after could land in the reset.
    /// </summary>
    private static XServer StartXvfb()
    {
        var start = new ProcessStartInfo(RequireXvfb())
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(start) ?? throw new InvalidOperationException("Could not start Xvfb.");
        _ = process.StandardError.ReadToEndAsync();
        var number = process.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
        {
            process.Kill();
            process.Dispose();
            throw new Xunit.Sdk.XunitException("Xvfb started but named no display.");
        }
        return new XServer(process, ":" + number.Trim());
    }

    private sealed class XServer(Process process, string display) : IDisposable
    {
        public string Display { get; } = display;

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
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

/// <summary>
/// A test that needs Xvfb: skipped where Xvfb is missing, except in CI (CI set), where it runs and fails. A skipped
/// test says why in its name, since the test command's usual output shows names but not skip reasons.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public const string Reason = "Xvfb is not installed; window tests need it (apt-get install -y xvfb)";

    public WindowFactAttribute([CallerMemberName] string test = "")
    {
        if (DesktopProcess.XvfbPath is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"))) return;
        Skip = Reason + ".";
        DisplayName = $"{test} (skipped: {Reason})";
    }
}
