using Siege.Engine;

namespace Siege.Game.Content;

/// <summary>Sprites by name, as the art library bakes them.</summary>
public interface ISpriteSource
{
    Sprite Get(string name);

    bool Contains(string name);
}
