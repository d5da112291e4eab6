using Siege.Engine;

namespace Siege.Game.Audio;

/// <summary>One sound group: the clips a (group, index) pair of the sound table picks from.</summary>
public sealed class AudioClips
{
    public AudioClips(IReadOnlyList<AudioClip> audioClips) => this.audioClips = audioClips;

    public IReadOnlyList<AudioClip> audioClips { get; }
}
