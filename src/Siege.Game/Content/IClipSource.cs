namespace Siege.Game.Content;

/// <summary>The names of the sound clips the sound library provides.</summary>
public interface IClipSource
{
    bool Contains(string name);
}
