using System.Numerics;

namespace Siege.Game.Utilities;

/// <summary>Angle, clamping and rounding helpers for 2D vectors. Angles in degrees, measured from +x towards +y.</summary>
public static class Vector2Utils
{
    /// <summary>The direction of <paramref name="position"/> in [0, 360).</summary>
    public static float GetAngleIn360(Vector2 position)
    {
        var angle = MathF.Atan2(position.Y, position.X) * AngleConstants.Rad2Deg;
        if (angle < 0f) angle += 360f;
        return angle >= 360f ? 0f : angle;
    }

    /// <summary>The direction of <paramref name="position"/> in [−180, 180].</summary>
    public static float GetAngleIn180(Vector2 position) => MathF.Atan2(position.Y, position.X) * AngleConstants.Rad2Deg;

    /// <summary>The direction opposite to <paramref name="position"/>, in [0, 360).</summary>
    public static float GetInvertedAngleIn180(Vector2 position) => (GetAngleIn180(position) + 180f) % 360f;

    public static float Clamp2DAngle(Vector2 vector2, float min, float max) => MathfUtils.Clamp(GetAngleIn180(vector2), min, max);

    public static float ClampInverted2DAngle(Vector2 vector2, float min, float max) => MathfUtils.Clamp(GetInvertedAngleIn180(vector2), min, max);

    /// <summary>The point <paramref name="distance"/> away from <paramref name="value"/> (z ignored) in the direction <paramref name="degrees"/>.</summary>
    public static Vector2 RotateAroundVector2D(Vector3 value, float degrees, float distance)
    {
        var radians = degrees * AngleConstants.Deg2Rad;
        return new Vector2(value.X + distance * MathF.Cos(radians), value.Y + distance * MathF.Sin(radians));
    }

    public static Vector2 Clamp(Vector2 current, float min, float max) =>
        new(MathfUtils.Clamp(current.X, min, max), MathfUtils.Clamp(current.Y, min, max));

    public static Vector2 ClampAndRound(Vector2 current, float min, float max, int lengthRound) =>
        RoundToDecimal(Clamp(current, min, max), lengthRound);

    public static Vector2 ClampAndRound(Vector2 current, float minX, float maxX, float minY, float maxY, int lengthRound) =>
        RoundToDecimal(new Vector2(MathfUtils.Clamp(current.X, minX, maxX), MathfUtils.Clamp(current.Y, minY, maxY)), lengthRound);

    public static Vector2 RoundToDecimal(Vector2 current, int length) =>
        new(MathfUtils.RoundToDecimal(current.X, length), MathfUtils.RoundToDecimal(current.Y, length));

    /// <summary>Both components made non-negative.</summary>
    public static Vector2 Abs(Vector2 value) => Vector2.Abs(value);
}
