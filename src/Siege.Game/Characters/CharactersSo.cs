using Siege.Engine;

namespace Siege.Game.Characters;

/// <summary>The pictures of one character kind.</summary>
public sealed class CharactersSo
{
    public const int EyesRest = 0;
    public const int EyesFlight = 1;
    public const int EyesBlink = 2;
    public const int EyesHit = 3;

    public required Sprite spriteBody { get; init; }

    /// <summary>Eye pictures: at rest, in flight, blink (also the launch instant), after a hit.</summary>
    public required Sprite[] spritesEyes { get; init; }
}
