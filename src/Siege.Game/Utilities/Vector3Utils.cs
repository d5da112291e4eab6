using System.Numerics;

namespace Siege.Game.Utilities;

/// <summary>Clamping and rounding helpers for 3D vectors.</summary>
public static class Vector3Utils
{
    public static Vector3 Clamp(Vector3 current, float min, float max) =>
        new(MathfUtils.Clamp(current.X, min, max), MathfUtils.Clamp(current.Y, min, max), MathfUtils.Clamp(current.Z, min, max));

    public static Vector3 ClampAndRound(Vector3 current, float min, float max, int lengthRound) =>
        RoundToDecimal(Clamp(current, min, max), lengthRound);

    /// <summary>x clamped to [<paramref name="minX"/>, <paramref name="maxX"/>], y and z to [<paramref name="minY"/>, <paramref name="maxY"/>], then rounded.</summary>
    public static Vector3 ClampAndRound(Vector3 current, float minX, float maxX, float minY, float maxY, int lengthRound) =>
        RoundToDecimal(
            new Vector3(MathfUtils.Clamp(current.X, minX, maxX), MathfUtils.Clamp(current.Y, minY, maxY), MathfUtils.Clamp(current.Z, minY, maxY)),
            lengthRound);

    public static Vector3 RoundToDecimal(Vector3 current, int length) =>
        new(MathfUtils.RoundToDecimal(current.X, length), MathfUtils.RoundToDecimal(current.Y, length), MathfUtils.RoundToDecimal(current.Z, length));

    /// <summary>All components made non-negative.</summary>
    public static Vector3 Abs(Vector3 value) => Vector3.Abs(value);
}
