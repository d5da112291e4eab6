namespace Siege.Engine;

/// <summary>How a rotation tween gets from its start angles to its end angles.</summary>
public enum RotateMode
{
    /// <summary>Each axis turns the short way round (at most 180°), so 350° to 10° turns 20°.</summary>
    Shortest,

    /// <summary>Angles are interpolated as given, so 0° to −360° is one full turn.</summary>
    Beyond360,
}
