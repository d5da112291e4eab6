namespace Siege.Tools.Levels;

/// <summary>What the game camera shows of a level on a 16:9 screen: it stands at z = −10 and keeps the ground line at the bottom edge.</summary>
internal static class CameraFrame
{
    public const float Distance = 10f;
    public const float MinFieldOfView = 100f;
    public const float MaxFieldOfView = 116f;

    public static float VisibleHeight(float fov) => 2f * Distance * MathF.Tan(fov * 0.5f * MathF.PI / 180f);

    /// <summary>The rig's x when the level opens: the framing tween brings it to 0, inside the sideways stops.</summary>
    public static float RestX(float fov, float hondaX)
    {
        var t = Math.Clamp((fov - MaxFieldOfView) / (MinFieldOfView - MaxFieldOfView), 0f, 1f);
        var left = t * Math.Clamp(hondaX + 14f, -10f, 0f);
        return Math.Clamp(0f, left, t * 2f);
    }
}
