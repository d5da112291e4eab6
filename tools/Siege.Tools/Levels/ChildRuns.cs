using System.Diagnostics;

namespace Siege.Tools.Levels;

/// <summary>
/// Runs this tool again in child processes, one per piece of work, a few at a time: each level plays in a fresh
/// process, as a player's game starts, and a crash in one costs only its own piece. Each child's output comes back
/// whole, in the order given.
/// </summary>
internal static class ChildRuns
{
    public static string[] Run(IReadOnlyList<string[]> argumentLists, int jobs, Action<int, string>? finished = null)
    {
        var self = Environment.ProcessPath!;
        var entry = typeof(ChildRuns).Assembly.Location;
        var outputs = new string[argumentLists.Count];
        // Bake the caches once here: children that all find them cold would write the same files at once.
        ToolLibraries.Load();
        Parallel.For(0, argumentLists.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(entry);
            foreach (var a in argumentLists[i]) start.ArgumentList.Add(a);
            using var child = Process.Start(start)!;
            var output = child.StandardOutput.ReadToEndAsync();
            var errors = child.StandardError.ReadToEndAsync();
            child.WaitForExit();
            outputs[i] = (output.Result + errors.Result).TrimEnd();
            finished?.Invoke(i, outputs[i]);
        });
        return outputs;
    }

    /// <summary>The payload of the first line of <paramref name="output"/> that starts with <paramref name="marker"/>, if any.</summary>
    public static string? Line(string output, string marker)
    {
        foreach (var line in output.Split('\n'))
            if (line.StartsWith(marker, StringComparison.Ordinal)) return line[marker.Length..].Trim();
        return null;
    }
}
