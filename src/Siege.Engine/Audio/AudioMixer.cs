namespace Siege.Engine;

/// <summary>The software mixer: sources into groups into one stereo stream the host plays.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>Mixes the next frames into <paramref name="interleavedStereo"/> (left, right, ...).</summary>
    public void Mix(Span<float> interleavedStereo) => interleavedStereo.Clear();

    internal void Update(float unscaledDeltaTime) { }

    internal void Clear() { }
}
