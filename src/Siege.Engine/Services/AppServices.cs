using System.ComponentModel;
using System.Diagnostics;

namespace Siege.Engine;

/// <summary>Application-level operations: quitting and opening a web page.</summary>
public sealed class AppServices
{
    private readonly Func<ProcessStartInfo, bool> _startProcess;
    private readonly TextWriter _errors;

    /// <summary>Services that start the system's browser launcher.</summary>
    public AppServices() : this(StartDetached, Console.Error) { }

    /// <summary>For tests: <paramref name="startProcess"/> stands in for starting the browser launcher.</summary>
    internal AppServices(Func<ProcessStartInfo, bool> startProcess, TextWriter errors)
    {
        _startProcess = startProcess;
        _errors = errors;
    }

    /// <summary>True once <see cref="Quit"/> was called; the host closes the window.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>A file was dropped on the window: the host tells its full path, once per file.</summary>
    public event Action<string>? FileDropped;

    /// <summary>Hands a file dropped on the window to whoever listens (the host calls it).</summary>
    public void DropFile(string path) => FileDropped?.Invoke(path);

    /// <summary>Asks the host to end the application.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Opens <paramref name="url"/> in the user's browser. Only absolute http and https addresses are accepted; the
    /// launcher is started directly with the address as its single argument, never through a shell.
    /// Returns false (and says why on standard error) when no launcher could be started.
    /// </summary>
    /// <exception cref="ArgumentException">The text is not an absolute http or https address.</exception>
    public bool OpenUrl(string url)
    {
        var address = ParseWebAddress(url);
        var start = new ProcessStartInfo(BrowserLauncher) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            return _startProcess(start);
        }
        catch (Win32Exception e)
        {
            _errors.WriteLine($"Cannot open {address.AbsoluteUri}: {BrowserLauncher} could not be started ({e.Message}).");
            return false;
        }
    }

    /// <summary>The address as a <see cref="Uri"/> when it is an absolute http or https address with a host.</summary>
    /// <exception cref="ArgumentException">Anything else.</exception>
    public static Uri ParseWebAddress(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (Uri.TryCreate(url, UriKind.Absolute, out var address)
            && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            && !string.IsNullOrEmpty(address.Host))
            return address;
        throw new ArgumentException($"Only absolute http or https web addresses can be opened, not \"{url}\".", nameof(url));
    }

    private static string BrowserLauncher =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static bool StartDetached(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
        return process is not null;
    }
}
