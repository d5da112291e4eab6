using System.Diagnostics;
using Siege.Engine;
using Siege.Tests.Fixtures;

namespace Siege.Tests;

/// <summary>
/// How the tests start .NET children: without the runtime's diagnostics channels, whose pipe files a killed child would
/// leave in the temp folder, and with the tests' own cache of pictures and sounds, never the player's.
/// </summary>
internal static class ChildProcesses
{
    public static ProcessStartInfo Dotnet(bool redirectErrors = true)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = redirectErrors, UseShellExecute = false };
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        start.Environment[CacheFolder.EnvironmentVariable] = GameplayLibraries.CacheRoot;
        return start;
    }
}
