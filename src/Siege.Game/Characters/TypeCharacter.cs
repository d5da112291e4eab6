namespace Siege.Game.Characters;

/// <summary>The seven character kinds; the value indexes the kind's pictures, particle picture, arrival sound and skill.</summary>
public enum TypeCharacter
{
    BirdYellow = 0,
    BirdBrowHorse = 1,
    BirdWhiteChiken = 2,
    BirdBlackGorilla = 3,
    BirdGreen = 4,
    BirdPinkPig = 5,
    BirdZebra = 6,
}
