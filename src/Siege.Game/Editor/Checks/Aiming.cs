using System.Numerics;
using Siege.Game.Characters;

namespace Siege.Game.Editor;

/// <summary>
/// The pouch's launch law turned round: which pull sends the seated character through a point, and when on that
/// flight a tap fires its skill to the best effect.
/// </summary>
public static class Aiming
{
    public const float MaxSpeed = 30f;
    public const float MaxPull = 4f;

    // Speed = 30 / radius² × stretch² with the pull radius 4.
    public static float PullFor(float speed) => MathF.Sqrt(speed / (MaxSpeed / (MaxPull * MaxPull)));

    /// <summary>
    /// The launch direction (unit) for <paramref name="speed"/> through <paramref name="target"/>, the low or the high
    /// arc; null when out of reach. The launch point is the pouch, which sits on the pull circle opposite the flight.
    /// </summary>
    public static Vector2? Direction(Vector2 centre, Vector2 target, float speed, float gravity, bool high)
    {
        var pull = PullFor(speed);
        var direction = Vector2.Normalize(target - centre);
        for (var i = 0; i < 4; i++)
        {
            var start = centre - direction * pull;
            var d = target - start;
            if (d.X <= 0.5f) return null;
            var s2 = speed * speed;
            var disc = s2 * s2 - gravity * (gravity * d.X * d.X + 2f * d.Y * s2);
            if (disc < 0f) return null;
            var root = MathF.Sqrt(disc);
            var tan = (s2 + (high ? root : -root)) / (gravity * d.X);
            direction = Vector2.Normalize(new Vector2(1f, tan));
        }
        return direction;
    }

    /// <summary>Seconds of flight until the path passes x = <paramref name="x"/>.</summary>
    public static float TimeToX(Vector2 centre, Vector2 direction, float speed, float x)
    {
        var start = centre - direction * PullFor(speed);
        return (x - start.X) / (direction.X * speed);
    }

    public static Vector2 PositionAt(Vector2 centre, Vector2 direction, float speed, float gravity, float t)
    {
        var start = centre - direction * PullFor(speed);
        return start + direction * speed * t + new Vector2(0f, -0.5f * gravity * t * t);
    }

    /// <summary>When to tap for the kind's skill on a flight aimed at <paramref name="target"/>; null for no tap.</summary>
    public static float? TapTime(TypeCharacter kind, Vector2 centre, Vector2 direction, float speed, float gravity, Vector2 target)
    {
        var arrival = TimeToX(centre, direction, speed, target.X);
        float? t = kind switch
        {
            TypeCharacter.BirdYellow => null,
            // The balls fly level at 30 u/s from just ahead of the character: let them go a few units short.
            TypeCharacter.BirdBlackGorilla => TimeToX(centre, direction, speed, target.X - 4f),
            // The dive goes forward and down at 3:4; tap where that line meets the target.
            TypeCharacter.BirdGreen => DiveTime(centre, direction, speed, gravity, target, arrival),
            TypeCharacter.BirdPinkPig => arrival - 0.04f,
            _ => arrival - 0.12f,
        };
        return t is { } v && v > 0.12f ? v : null;
    }

    private static float DiveTime(Vector2 centre, Vector2 direction, float speed, float gravity, Vector2 target, float arrival)
    {
        var best = arrival - 0.1f;
        var bestError = float.MaxValue;
        for (var t = 0.15f; t < arrival; t += 0.02f)
        {
            var p = PositionAt(centre, direction, speed, gravity, t);
            var d = target - p;
            if (d.X <= 0.5f) break;
            var error = MathF.Abs(d.Y + d.X * 0.75f);
            if (error < bestError) { bestError = error; best = t; }
        }
        return best;
    }
}
