using System.Numerics;

namespace Siege.Game.Utilities;

/// <summary>Field-of-view conversions for screens whose aspect differs from the one a level was designed for. Degrees throughout.</summary>
public static class CameraUtils
{
    /// <summary>
    /// The vertical field of view that shows, on a screen of <paramref name="targetAspect"/>, the horizontal extent
    /// that <paramref name="baseFOV"/> shows on a screen of <paramref name="baseResolution"/> (width, height).
    /// </summary>
    public static float CalculateFOV(float baseFOV, Vector2 baseResolution, float targetAspect) =>
        CalculateAdjustedFOV(CalculateAspectFOV(baseFOV, baseResolution), targetAspect);

    /// <summary>The horizontal field of view of a vertical <paramref name="baseFOV"/> on a screen of <paramref name="baseResolution"/>.</summary>
    public static float CalculateAspectFOV(float baseFOV, Vector2 baseResolution) =>
        CalculateAspectFOV(baseFOV, baseResolution.X / baseResolution.Y);

    /// <summary>The horizontal field of view of a vertical <paramref name="baseFOV"/> at width / height <paramref name="aspect"/>.</summary>
    public static float CalculateAspectFOV(float baseFOV, float aspect) =>
        2f * MathF.Atan(aspect * MathF.Tan(baseFOV * AngleConstants.Deg2Rad / 2f)) * AngleConstants.Rad2Deg;

    /// <summary>The vertical field of view of a horizontal <paramref name="newFOV"/> on a screen of <paramref name="targetResolution"/>.</summary>
    public static float CalculateAdjustedFOV(float newFOV, Vector2 targetResolution) =>
        CalculateAdjustedFOV(newFOV, targetResolution.X / targetResolution.Y);

    /// <summary>The vertical field of view of a horizontal <paramref name="newFOV"/> at width / height <paramref name="aspect"/>.</summary>
    public static float CalculateAdjustedFOV(float newFOV, float aspect) =>
        2f * MathF.Atan(MathF.Tan(newFOV * AngleConstants.Deg2Rad / 2f) / aspect) * AngleConstants.Rad2Deg;
}
