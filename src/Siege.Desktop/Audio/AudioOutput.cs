using Raylib_cs;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>
/// Streams the engine mixer to the sound card through a raylib audio stream, refilled from the main loop when a
/// buffer has played. With no device the game runs silent and says so once.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Frames per stream buffer: about 46 ms, enough to ride out a 30 fps frame.</summary>
    public const int FramesPerBuffer = 2048;

    private readonly float[] _buffer = new float[FramesPerBuffer * 2];
    private readonly AudioStream _stream;

    public bool IsActive { get; }

    public AudioOutput()
    {
        // raylib's own warning and ALSA's lines would repeat the line below.
        AlsaMessages.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.WriteLine("Audio: no output device; running silent.");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, 32, 2);
        Raylib.PlayAudioStream(_stream);
        IsActive = true;
    }

    /// <summary>Refills every buffer the device has finished with.</summary>
    public void Pump(AudioMixer mixer)
    {
        if (!IsActive) return;
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            mixer.Mix(_buffer);
            fixed (float* samples = _buffer) Raylib.UpdateAudioStream(_stream, samples, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        if (IsActive) Raylib.UnloadAudioStream(_stream);
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
