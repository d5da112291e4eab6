/*
 * Checks the baked sound clips in three ways: their names against ClipContract, their waveforms by
 * peak, loudness and edges, and the cache file they are reloaded from. The tests share the library
 * held by the BakedSounds fixture and compare other loads against it. A test that damages or
 * replaces a cache works in a temp folder of its own, so the shared one stays usable whatever
 * order the tests run in.
 */
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Tests.Game;
using Xunit;

namespace Siege.Tests.Art.Sounds;

/// <summary>Bakes the library once for the whole class, into a throwaway cache folder.</summary>
public sealed class BakedSounds : IDisposable
{
    public string CacheFolder { get; } = Directory.CreateTempSubdirectory("siege-sounds-").FullName;
    public SoundLibrary Library { get; }

    /// <summary>
    /// The folder is new and empty, so this load has to bake; it also leaves the sounds.cache file
    /// there that the cache test reloads and copies.
    /// </summary>
    public BakedSounds() => Library = SoundLibrary.Load(CacheFolder);

    public void Dispose() => Directory.Delete(CacheFolder, recursive: true);
}

public sealed class SoundLibraryTests(BakedSounds baked) : IClassFixture<BakedSounds>
{
    /// <summary>
    /// Minus one decibel as a linear amplitude: 10^(-1/20) is about 0.891 of full scale.
    /// </summary>
    private const float MinusOneDb = 0.891f;

    public static TheoryData<string> OneShots() => new(ClipContract.Names().Where(n => !ClipContract.Music.Contains(n)));

    [Fact]
    public void Holds_exactly_the_clips_the_game_asks_for()
    {
        // Both sides are sorted, so order does not matter, but a missing, extra or duplicate name
        // fails.
        Assert.Equal(ClipContract.Names().Order(), baked.Library.Names.Order());
        Assert.All(ClipContract.Names(), name => Assert.True(baked.Library.Contains(name), name));
        Assert.False(baked.Library.Contains("ui_12"));
        var error = Assert.Throws<KeyNotFoundException>(() => baked.Library.Get("fx_4_0"));
        Assert.Contains("fx_4_0", error.Message);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_is_audible_below_full_scale_and_starts_and_ends_on_silence(string name)
    {
        var clip = baked.Library.Get(name);
        var s = clip.ReadSamples();
        var peak = Peak(s);

        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Duration, 0.08f, 2f);
        Assert.InRange(peak, 0.1f, MinusOneDb);
        Assert.True(LoudestWindowDb(s) > -24f, $"{name} is nearly silent");
        // Compared to four decimal places, so the first and last samples must be zero to within
        // rounding.
        Assert.Equal(0f, s[0], 4);
        Assert.Equal(0f, s[^1], 4);
        // At 44100 samples per second this sets the first half millisecond (22 samples) against
        // the first 20 ms (882). A sound that rises smoothly is still quiet in that short slice;
        // the 1e-4 keeps near-silent openings from failing on tiny values.
        Assert.True(Peak(s[..22]) <= 0.4f * Peak(s[..882]) + 1e-4f, $"{name} starts with a click instead of rising from silence");
        Assert.True(Peak(s[^44..]) < 0.1f * peak, $"{name} ends with a click");
    }

    [Theory]
    [InlineData("music_menu")]
    [InlineData("music_level")]
    public void A_music_loop_lasts_20_to_40_seconds_and_joins_itself_without_a_click(string name)
    {
        var s = baked.Library.Get(name).ReadSamples();

        Assert.InRange(s.Length / (float)AudioMixer.SampleRate, 20f, 40f);
        Assert.InRange(Peak(s), 0.3f, MinusOneDb);
        Assert.True(MathF.Abs(s[0]) < 0.03f, $"{name} starts at {s[0]}");
        // When the clip loops, the last sample is followed directly by the first, so their
        // difference is the step heard at the join.
        var seam = MathF.Abs(s[0] - s[^1]);
        Assert.True(seam < 0.01f, $"{name} jumps by {seam} where it loops");
        // Only the last second is measured. A fade to silence would pass the seam check, since
        // both ends would be near zero, but it fails here.
        Assert.True(LoudestWindowDb(s[^AudioMixer.SampleRate..]) > -40f, $"{name} fades out before the seam instead of running on");
    }

    [Fact]
    public void Every_clip_is_its_own_sound()
    {
        var seen = new Dictionary<int, string>();
        foreach (var name in baked.Library.Names)
        {
            var hash = new HashCode();
            hash.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(baked.Library.Get(name).Samples));
            // Clips with equal samples give equal hashes within one run, so a repeated key points
            // at the earlier clip, which the message names.
            var key = hash.ToHashCode();
            Assert.False(seen.TryGetValue(key, out var twin), $"{name} is the same sound as {twin}");
            seen.Add(key, name);
        }
    }

    [Fact]
    public void The_cache_reloads_identical_clips_and_a_damaged_cache_is_rebaked()
    {
        var cached = SoundLibrary.Load(baked.CacheFolder);
        Assert.True(cached.LoadedFromCache);
        AssertSameClips(baked.Library, cached);

        var folder = Directory.CreateTempSubdirectory("siege-sounds-damaged-").FullName;
        try
        {
            var file = Path.Combine(folder, "sounds.cache");
            File.Copy(Path.Combine(baked.CacheFolder, "sounds.cache"), file);
            // OpenWrite keeps the existing content, so this replaces a single byte in the middle
            // and leaves the length as it was.
            using (var stream = File.OpenWrite(file))
            {
                stream.Position = stream.Length / 2;
                stream.WriteByte(0x5A);
            }
            var rebaked = SoundLibrary.Load(folder);
            Assert.False(rebaked.LoadedFromCache);
            AssertSameClips(baked.Library, rebaked);

            // The second kind of damage is a file cut short by 100 bytes. The first load after it
            // must bake again, and the next must find a good cache, which shows that a rebake also
            // rewrites the file.
            using (var stream = File.OpenWrite(file)) stream.SetLength(stream.Length - 100);
            Assert.False(SoundLibrary.Load(folder).LoadedFromCache);
            Assert.True(SoundLibrary.Load(folder).LoadedFromCache);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_cache_made_by_other_code_is_not_trusted()
    {
        var folder = Directory.CreateTempSubdirectory("siege-sounds-stale-").FullName;
        try
        {
            var names = baked.Library.Names.ToArray();
            // The names are the real ones, so the list of names gives no ground to reject this
            // cache; the stamp passed to Write is foreign. Each clip is three samples with a
            // half-scale peak (16384 of 32768), so a stale clip that got through would also fail
            // the comparison below.
            var stale = names.Select(n => (n, new short[] { 0, 16384, 0 })).ToArray();
            SoundCache.Write(Path.Combine(folder, SoundCache.FileName), "0:someone-else", stale);
            var loaded = SoundLibrary.Load(folder);
            Assert.False(loaded.LoadedFromCache);
            AssertSameClips(baked.Library, loaded);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void AssertSameClips(SoundLibrary expected, SoundLibrary actual)
    {
        // Names must match in order too, and samples exactly, with no tolerance.
        Assert.Equal(expected.Names, actual.Names);
        foreach (var name in expected.Names)
            Assert.True(expected.Get(name).Samples.SequenceEqual(actual.Get(name).Samples), $"{name} differs");
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>RMS of the loudest 50 ms, in dBFS.</summary>
    private static float LoudestWindowDb(ReadOnlySpan<float> samples)
    {
        // 50 ms at 44100 samples per second. Windows start every 551 samples, so they overlap by
        // about three quarters and a short burst is not split between two. Input shorter than one
        // window is never measured and comes out at about -200 dB, the value the 1e-20 gives in
        // place of the logarithm of zero.
        const int window = 2205;
        var loudest = 0.0;
        for (var start = 0; start + window <= samples.Length; start += window / 4)
        {
            var sum = 0.0;
            foreach (var s in samples.Slice(start, window)) sum += s * s;
            loudest = Math.Max(loudest, sum / window);
        }
        return 10f * MathF.Log10((float)loudest + 1e-20f);
    }
}
