namespace Siege.Engine;

/// <summary>Yielded from a routine: resume after this many seconds of game time (stands still at time scale 0). Safe to share.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a routine: resume after this many real seconds, whatever the time scale. Safe to share.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
