using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Audio;

/// <summary>Sound clips by name, as the sound library synthesises them.</summary>
public interface ISoundSource : IClipSource
{
    /// <summary>The clip named <paramref name="name"/>; throws naming it when there is none.</summary>
    AudioClip Get(string name);
}
