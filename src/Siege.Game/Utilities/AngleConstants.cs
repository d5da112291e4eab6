namespace Siege.Game.Utilities;

/// <summary>The degree–radian factors the helpers use, at the precision the game's numbers were tuned with.</summary>
internal static class AngleConstants
{
    public const float Deg2Rad = 0.017453292f;
    public const float Rad2Deg = 57.29578f;
}
