/*
 * Animates a transform's rotation or scale along waypoints stored as offsets from the value it had
 * at startup. `Startup` reads that value and fills the waypoints, so it must run before `Render`,
 * which maps eased progress to a segment, interpolates between its two ends and writes origin plus
 * offset. `OnReset` rebuilds the path but keeps the origin. The first and last offsets are zero,
 * which brings the property back to where it began.
 */
using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// A shake or punch of a transform property: a path of waypoints around the start value, run through in equal
/// segments and ending back on the start value. A shake picks fresh random waypoints at every start; a punch swings
/// along its vector with decaying strength.
/// </summary>
internal sealed class VibrationTween : Tween
{
    public enum Kind { ShakeLocalRotation, PunchLocalScale }

    // Enough segments for any sensible vibrato, and a bound on the waypoint buffer.
    private const int MaxSegments = 1000;

    private readonly Transform _transform;
    private readonly Kind _kind;
    private readonly Vector3 _strength;
    private readonly Vector3 _axes;
    private readonly float _randomness;
    private readonly float _elasticity;
    private readonly bool _fadeOut;
    private readonly Vector3[] _points;
    private Vector3 _origin;

    public VibrationTween(Transform transform, Kind kind, float duration, Vector3 strength, int vibrato, float randomness, float elasticity, bool fadeOut)
        : base(duration, Ease.Linear)
    {
        _transform = transform;
        _kind = kind;
        _strength = strength;
        // A 1 or 0 mask that keeps random directions within the axes having strength.
        _axes = new Vector3(strength.X != 0f ? 1f : 0f, strength.Y != 0f ? 1f : 0f, strength.Z != 0f ? 1f : 0f);
        _randomness = randomness;
        _elasticity = Math.Clamp(elasticity, 0f, 1f);
        _fadeOut = fadeOut;
        // Vibrato counts segments per unit of duration: 10 over 0.5 gives 5. At least two are
        // needed for one waypoint between the zero ends.
        var segments = (int)Math.Clamp(MathF.Round(vibrato * duration), 2f, MaxSegments);
        _points = new Vector3[segments + 1];
        SetTargetCore(transform);
    }

    private protected override void Startup()
    {
        _origin = Read();
        BuildPath();
    }

    private protected override void OnReset() => BuildPath();

    private protected override void Render(double previous, double now, bool fireCallbacks)
    {
        Locate(now, out _, out var cyclePosition);
        var segments = _points.Length - 1;
        // Clamped because an overshooting ease would index outside the waypoints.
        var x = Math.Clamp(EasedProgress(cyclePosition), 0f, 1f) * segments;
        // At progress 1, x equals the segment count; capping k keeps k + 1 in range and the
        // fraction becomes 1, landing on the last point.
        var k = Math.Min((int)x, segments - 1);
        Write(_origin + Vector3.Lerp(_points[k], _points[k + 1], x - k));
    }

    private Vector3 Read() => _kind == Kind.ShakeLocalRotation ? _transform.LocalEulerAngles : _transform.LocalScale;

    private void Write(Vector3 value)
    {
        if (_kind == Kind.ShakeLocalRotation) _transform.LocalEulerAngles = value;
        else _transform.LocalScale = value;
    }

    private void BuildPath()
    {
        var segments = _points.Length - 1;
        _points[0] = Vector3.Zero;
        _points[segments] = Vector3.Zero;
        if (_kind == Kind.PunchLocalScale)
        {
            for (var i = 1; i < segments; i++)
            {
                // Odd waypoints swing along the vector, even ones against it scaled by elasticity.
                // Five segments with elasticity 0.5 give factors 0.8, -0.3, 0.4, -0.1.
                var swing = (i & 1) == 1 ? 1f : -_elasticity;
                _points[i] = _strength * (swing * (segments - i) / segments);
            }
            return;
        }
        var random = Runtime.Current.Random;
        var direction = RandomDirection(random);
        for (var i = 1; i < segments; i++)
        {
            // Reversing before deviating makes successive waypoints swing across the origin.
            if (i > 1) direction = Deviate(-direction, random);
            var fade = _fadeOut ? (float)(segments - i) / segments : 1f;
            _points[i] = direction * _strength * fade;
        }
    }

    private Vector3 RandomDirection(GameRandom random)
    {
        for (var attempt = 0; attempt < 8; attempt++)
        {
            // Very short vectors are redrawn, since normalizing one near zero is unreliable.
            var v = RandomVector(random) * _axes;
            if (v.LengthSquared() > 0.01f) return Vector3.Normalize(v);
        }
        // With no active axis, normalizing the mask would divide by zero; the unit vector is
        // harmless because the zero strength cancels it.
        return _axes == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(_axes);
    }

    /// <summary>Turns <paramref name="direction"/> by up to the randomness angle, within the shaken axes.</summary>
    private Vector3 Deviate(Vector3 direction, GameRandom random)
    {
        var r = RandomVector(random) * _axes;
        // Removes the part of r along the unit direction. With a single active axis nothing
        // remains, so the shake simply alternates.
        var perpendicular = r - Vector3.Dot(r, direction) * direction;
        if (perpendicular.LengthSquared() < 1e-6f) return direction;
        perpendicular = Vector3.Normalize(perpendicular);
        var angle = random.Range(-_randomness, _randomness) * (MathF.PI / 180f);
        // Rotates within the plane of two perpendicular unit vectors, so the angle is the exact
        // turn.
        return Vector3.Normalize(direction * MathF.Cos(angle) + perpendicular * MathF.Sin(angle));
    }

    private static Vector3 RandomVector(GameRandom random) =>
        new(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
}
