/*
 * Gives generic tween code arithmetic on float, vector and colour values by testing `typeof(T)`
 * branch by branch and reinterpreting the value through `As`. `Tweener<T>` checks a given start
 * with `EnsureFinite`, settles its end value with `Add` or `ShortestAngles`, then calls `Lerp` on
 * each render. Nothing here holds state. `IsFinite`, `Lerp` and `Add` treat whatever is left after
 * their tests as `Color`, so T must be a type that `IsSupported` accepts.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Siege.Engine;

/// <summary>
/// Arithmetic on the value types a tween can animate. The type tests are constants for each instantiation, so the
/// JIT keeps only one branch and nothing is boxed.
/// </summary>
internal static class TweenValues
{
    public static bool IsSupported<T>() =>
        typeof(T) == typeof(float) || typeof(T) == typeof(Vector2) || typeof(T) == typeof(Vector3) ||
        typeof(T) == typeof(Vector4) || typeof(T) == typeof(Color);

    public static void EnsureSupported<T>()
    {
        if (!IsSupported<T>())
            throw new NotSupportedException($"Tweens animate float, Vector2, Vector3, Vector4 and Color values, not {typeof(T).Name}.");
    }

    public static void EnsureFinite<T>(T value, string parameter) where T : struct
    {
        // NaN or infinity in one component would carry through the interpolation into the animated
        // property.
        if (!IsFinite(value))
            throw new ArgumentOutOfRangeException(parameter, value, "A tween value must be finite in every component.");
    }

    public static bool IsFinite<T>(T value) where T : struct
    {
        if (typeof(T) == typeof(float)) return float.IsFinite(As<T, float>(value));
        if (typeof(T) == typeof(Vector2)) { var v = As<T, Vector2>(value); return float.IsFinite(v.X) && float.IsFinite(v.Y); }
        if (typeof(T) == typeof(Vector3)) { var v = As<T, Vector3>(value); return float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z); }
        if (typeof(T) == typeof(Vector4)) { var v = As<T, Vector4>(value); return float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) && float.IsFinite(v.W); }
        // Reached without a type test: a new supported type needs its own branch above, or its
        // bits would be read as a `Color`.
        var c = As<T, Color>(value);
        return float.IsFinite(c.R) && float.IsFinite(c.G) && float.IsFinite(c.B) && float.IsFinite(c.A);
    }

    /// <summary>Unclamped interpolation, so overshooting eases (back, elastic) overshoot the value too.</summary>
    public static T Lerp<T>(T a, T b, float t) where T : struct
    {
        if (typeof(T) == typeof(float))
        {
            var x = As<T, float>(a);
            // From 10 to 20, t = 1.2 gives 22.
            return As<float, T>(x + (As<T, float>(b) - x) * t);
        }
        if (typeof(T) == typeof(Vector2)) return As<Vector2, T>(Vector2.Lerp(As<T, Vector2>(a), As<T, Vector2>(b), t));
        if (typeof(T) == typeof(Vector3)) return As<Vector3, T>(Vector3.Lerp(As<T, Vector3>(a), As<T, Vector3>(b), t));
        if (typeof(T) == typeof(Vector4)) return As<Vector4, T>(Vector4.Lerp(As<T, Vector4>(a), As<T, Vector4>(b), t));
        return As<Color, T>(Color.LerpUnclamped(As<T, Color>(a), As<T, Color>(b), t));
    }

    public static T Add<T>(T a, T b) where T : struct
    {
        if (typeof(T) == typeof(float)) return As<float, T>(As<T, float>(a) + As<T, float>(b));
        if (typeof(T) == typeof(Vector2)) return As<Vector2, T>(As<T, Vector2>(a) + As<T, Vector2>(b));
        if (typeof(T) == typeof(Vector3)) return As<Vector3, T>(As<T, Vector3>(a) + As<T, Vector3>(b));
        if (typeof(T) == typeof(Vector4)) return As<Vector4, T>(As<T, Vector4>(a) + As<T, Vector4>(b));
        var x = As<T, Color>(a);
        var y = As<T, Color>(b);
        // Alpha adds up like the other channels, so a relative offset with alpha 1 on an opaque
        // start asks for alpha 2.
        return As<Color, T>(new Color(x.R + y.R, x.G + y.G, x.B + y.B, x.A + y.A));
    }

    /// <summary>The end angles (degrees) reached from <paramref name="start"/> by turning each axis the short way.</summary>
    public static T ShortestAngles<T>(T start, T end) where T : struct
    {
        if (typeof(T) == typeof(float)) return As<float, T>(Shortest(As<T, float>(start), As<T, float>(end)));
        if (typeof(T) == typeof(Vector3))
        {
            var s = As<T, Vector3>(start);
            var e = As<T, Vector3>(end);
            // Each axis turns independently, so one may go up while another goes down.
            return As<Vector3, T>(new Vector3(Shortest(s.X, e.X), Shortest(s.Y, e.Y), Shortest(s.Z, e.Z)));
        }
        throw new NotSupportedException($"Rotation tweens animate float or Vector3 angles, not {typeof(T).Name}.");
    }

    private static float Shortest(float start, float end)
    {
        // The remainder keeps the sign of the difference, leaving delta between -360 and 360
        // before the half-turn correction. From 350 to 10, -340 becomes 20; a difference of
        // exactly 180 either way is kept.
        var delta = (end - start) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        // Not wrapped into 0..360: the example ends at 370, so a plain `Lerp` from 350 takes the
        // short way.
        return start + delta;
    }

    /// <summary>
    /// Reinterprets the bits of the local copy without conversion, so it is valid only where both
    /// type arguments are the same type, as the `typeof` tests ensure.
    /// </summary>
    private static TTo As<TFrom, TTo>(TFrom value) => Unsafe.As<TFrom, TTo>(ref value);
}
