/*
 * Turns command-line flags into one ShotScenario run and prints the resulting hash, so that runs
 * in separate processes can be compared by their output. Defaults come first and flags overwrite
 * them; the libraries are loaded only after parsing succeeds.
 */
using System.Globalization;
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Game.Content;

namespace Siege.Tools.Scenarios;

/// <summary>
/// scenario-hash [--content DIR] [--cache DIR] [--level N] [--frames N] [--restarts N]: plays the default shot
/// scenario (again after each restart) and prints "hash HEX bodies N frames N".
/// </summary>
internal static class ScenarioHashCommand
{
    public static int Run(string[] args)
    {
        var content = ContentFolder.Default;
        var cache = Levels.ToolLibraries.CacheFolder;
        var level = 0;
        var frames = ShotScenario.DefaultFrames;
        var restarts = 0;
        // Index 0 is the command name; after it flags and values come in pairs, and the bound
        // keeps args[i + 1] in range.
        for (var i = 1; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--content": content = args[i + 1]; break;
                case "--cache": cache = args[i + 1]; break;
                case "--level": level = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--restarts": restarts = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                default:
                    Console.Error.WriteLine($"scenario-hash: unknown flag '{args[i]}'");
                    return 2;
            }
        }
        // Same subfolders as ToolLibraries.Load, but under a folder that --cache can replace.
        var art = ArtLibrary.Load(Path.Combine(cache, "art"));
        var sounds = SoundLibrary.Load(Path.Combine(cache, "sounds"));
        var (hash, bodies) = ShotScenario.Run(content, art, sounds, level, ShotScenario.DefaultShots, frames, restarts);
        // Padded to 16 hex digits, so equal hashes print alike. The frame count is per run, not
        // summed over restarts.
        Console.WriteLine($"hash {hash:x16} bodies {bodies} frames {frames}");
        return 0;
    }
}
