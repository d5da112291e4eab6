namespace Siege.Game.Content;

/// <summary>The body type of placed blocks of a kind; the values are the engine's body types.</summary>
public enum BlockBodyType
{
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}
