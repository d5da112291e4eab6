using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Siege.Engine;

/// <summary>Conversions between our vectors and angles and Aether's, kept in one place so no Aether type leaks out.</summary>
internal static class AetherMath
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static AetherVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AetherVector2 v) => new(v.X, v.Y);

    /// <summary>The world box of one child of a fixture, computed afresh (the fixture's cached proxy box goes stale).</summary>
    public static void ComputeBox(Fixture fixture, int child, out AABB box)
    {
        fixture.Body.GetTransform(out var transform);
        fixture.Shape.ComputeAABB(out box, ref transform, child);
    }

    public static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    /// <summary>The signed difference <paramref name="to"/> − <paramref name="from"/> wrapped into [−180, 180) degrees.</summary>
    public static float ShortestDeltaDegrees(float from, float to)
    {
        var delta = (to - from) % 360f;
        if (delta >= 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        return delta;
    }

    /// <summary>True when two poses differ by no more than float noise; angles a whole turn apart are the same.</summary>
    public static bool SamePose(Vector2 positionA, float angleA, Vector2 positionB, float angleB)
    {
        const float tolerance = 1e-5f;
        if (Vector2.DistanceSquared(positionA, positionB) > tolerance * tolerance) return false;
        var turn = MathF.IEEERemainder(angleA - angleB, 2f * MathF.PI);
        return MathF.Abs(turn) <= tolerance;
    }

    /// <summary>World position and 2D angle (radians) of a transform, ignoring any tilt out of the plane.</summary>
    public static void ReadPose(Transform transform, out Vector2 position, out float angle)
    {
        if (transform.Parent is null)
        {
            var local = transform.LocalPosition;
            position = new Vector2(local.X, local.Y);
            var euler = transform.LocalEulerAngles;
            if (euler.X == 0f && euler.Y == 0f)
            {
                angle = euler.Z * Deg2Rad;
                return;
            }
        }
        else
        {
            var world = transform.Position;
            position = new Vector2(world.X, world.Y);
        }
        var right = Vector3.Transform(Vector3.UnitX, transform.Rotation);
        angle = MathF.Atan2(right.Y, right.X);
    }

    /// <summary>
    /// Writes a 2D pose into a transform, keeping its depth and any tilt of a root object. Degrees are written in
    /// [0, 360) as for any rotation read back from a transform; the body keeps its unwrapped angle.
    /// </summary>
    public static void WritePose(Transform transform, Vector2 position, float angle, bool writeAngle)
    {
        if (transform.Parent is null)
        {
            transform.LocalPosition = new Vector3(position, transform.LocalPosition.Z);
            if (!writeAngle) return;
            var euler = transform.LocalEulerAngles;
            var degrees = angle * Rad2Deg % 360f;
            if (degrees < 0f) degrees += 360f;
            transform.LocalEulerAngles = new Vector3(euler.X, euler.Y, degrees);
            return;
        }
        transform.Position = new Vector3(position, transform.Position.Z);
        if (writeAngle) transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    /// <summary>
    /// The transform's version once its world pose is up to date: a clean transform bumps its version on any later
    /// change of its own or of an ancestor, so comparing versions is enough to notice code moving it.
    /// </summary>
    public static int CleanVersion(Transform transform)
    {
        if (transform.Parent is not null) _ = transform.LocalToWorld;
        return transform.Version;
    }
}
