using Siege.Engine;
using Siege.Game.Audio;

namespace Siege.Tests.Game.Audio;

/// <summary>A headless run with an audio manager over small made-up clips whose level and length are easy to read back.</summary>
internal sealed class AudioWorld : IDisposable
{
    public const int Rate = AudioMixer.SampleRate;

    private readonly string _folder = Directory.CreateTempSubdirectory("siege-audio-manager-").FullName;

    public AudioWorld(Action<Preferences>? preferences = null)
    {
        Host = new HeadlessHost(new RuntimeOptions { DataFolder = _folder, RandomSeed = 7 });
        preferences?.Invoke(Host.Runtime.Prefs);
        Menu = Constant("music_menu", 1f, 0.25f);
        Level = Constant("music_level", 1f, 0.125f);
        Manager = new Siege.Game.Audio.AudioManager([Menu, Level], [Group("fx_0", 12), Group("fx_1", 7), Group("fx_2", 2), Group("fx_3", 4)], [Group("ui", 12)]);
        Manager.Init();
    }

    public HeadlessHost Host { get; }
    public Siege.Game.Audio.AudioManager Manager { get; }
    public AudioClip Menu { get; }
    public AudioClip Level { get; }

    /// <summary>Clips of one group: 10 ms of a steady 0.5, so a voice's gain and pitch show directly in the mix.</summary>
    private static AudioClips Group(string prefix, int count)
    {
        var clips = new AudioClip[count];
        for (var i = 0; i < count; i++) clips[i] = Constant($"{prefix}_{i}", 0.01f, 0.5f);
        return new AudioClips(clips);
    }

    public static AudioClip Constant(string name, float seconds, float value)
    {
        var samples = new float[(int)(seconds * Rate)];
        Array.Fill(samples, value);
        return new AudioClip(name, samples);
    }

    /// <summary>Pulls <paramref name="seconds"/> of the mix and returns the left channel.</summary>
    public float[] Mix(float seconds)
    {
        var frames = (int)(seconds * Rate);
        var stereo = new float[frames * 2];
        for (var start = 0; start < stereo.Length; start += 1024)
            Host.Runtime.Audio.Mix(stereo.AsSpan(start, Math.Min(1024, stereo.Length - start)));
        var left = new float[frames];
        for (var i = 0; i < frames; i++) left[i] = stereo[2 * i];
        return left;
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
