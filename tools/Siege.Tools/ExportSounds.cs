/*
 * Loads the sound library twice against a fresh temporary cache folder, so the first load is timed
 * with nothing cached and the second is timed on what the first left there. The clips of the first
 * load then go one by one through WriteWav into the target folder, and the totals and both times
 * are printed. The temporary folder is deleted at the end even when a step throws.
 */
using System.Diagnostics;
using Siege.Art.Sounds;

namespace Siege.Tools;

/// <summary>export-sounds DIR: bakes every clip and writes each as a 16-bit mono WAV, with the bake and reload times.</summary>
public static class ExportSounds
{
    public static int Run(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: Siege.Tools export-sounds DIR");
            return 2;
        }
        var folder = Directory.CreateDirectory(args[1]).FullName;
        var cache = Directory.CreateTempSubdirectory("siege-sounds-").FullName;
        try
        {
            var watch = Stopwatch.StartNew();
            var library = SoundLibrary.Load(cache);
            var baked = watch.Elapsed;
            watch.Restart();
            var reloaded = SoundLibrary.Load(cache);
            var reload = watch.Elapsed;
            // A failed reload only spoils the second time: the clips come from the first load, so
            // the export goes on and still returns 0.
            if (!reloaded.LoadedFromCache) Console.Error.WriteLine("warning: the cache did not reload");

            var seconds = 0.0;
            var count = 0;
            foreach (var name in library.Names)
            {
                var clip = library.Get(name);
                WriteWav(Path.Combine(folder, name + ".wav"), clip.Samples);
                seconds += clip.Duration;
                count++;
            }
            Console.WriteLine($"{count} clips, {seconds:0.0} s of sound, written to {folder}");
            Console.WriteLine($"bake {baked.TotalMilliseconds:0} ms, cached reload {reload.TotalMilliseconds:0} ms");
            return 0;
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }

    private static void WriteWav(string path, ReadOnlySpan<short> samples)
    {
        const int rate = Siege.Engine.AudioMixer.SampleRate;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // This size leaves out the first 8 bytes: 36 bytes of remaining header plus two per
        // sample, so 1000 samples give 2036 in a file of 2044 bytes.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var s in samples) writer.Write(s);
    }
}
