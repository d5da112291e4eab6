using System.Numerics;
using Siege.Game.Levels;
using Siege.Game.Utilities;
using static Siege.Game.Content.ContentRules;

namespace Siege.Game.Content;

/// <summary>
/// What keeps a level within the frame budget and the camera: no more pieces than a collapse can simulate in time,
/// and every piece and the slingshot inside the widest view the camera opens, so nothing stands where the player can
/// never look and no structure is wider than that view.
/// </summary>
internal static class LevelViewRules
{
    /// <summary>
    /// Most pieces (blocks, tanks and balloons) in one level. The largest shipped keep holds about ninety, and its
    /// full collapse keeps the physics step well inside the frame; this leaves room for one and a half times as many.
    /// </summary>
    public const int MaxPieces = 140;

    private static readonly float HalfHeight = CameraController.Distance * MathF.Tan(CameraController.MaxFieldOfView * 0.5f * AngleConstants.Deg2Rad);

    /// <summary>Half the width of the widest view on the base screen; the camera is centred on x = 0 there.</summary>
    public static readonly float HalfWidth = HalfHeight * CameraController.BaseResolution.X / CameraController.BaseResolution.Y;

    /// <summary>The bottom edge of every view: the ground line.</summary>
    public const float Bottom = GameSceneBuilder.GroundLine;

    /// <summary>The top edge of the widest view.</summary>
    public static readonly float Top = Bottom + 2f * HalfHeight;

    private static readonly string View = FormattableString.Invariant(
        $"x within {-HalfWidth:0.##}..{HalfWidth:0.##} and y within {Bottom}..{Top:0.##}, the widest view of the camera");

    /// <summary>Refuses more pieces than the frame budget takes; checked before any rule whose cost grows with them.</summary>
    public static void CheckSize(LevelDataSo level, string file)
    {
        var pieces = level.DataLevelsBlocks.Length + level.DataLevelsTanksExplosives.Length + level.DataLevelsBalloons.Length;
        Require(pieces <= MaxPieces, file, "$.DataLevelsBlocks",
            $"the level holds {pieces} pieces (blocks, tanks and balloons); more than {MaxPieces} would not collapse within the frame budget");
    }

    /// <summary>Refuses a piece or the slingshot that the widest view of the camera does not show.</summary>
    public static void CheckView(LevelDataSo level, string file)
    {
        for (var i = 0; i < level.DataLevelsBlocks.Length; i++)
            InView(level.DataLevelsBlocks[i].Position, file, $"$.DataLevelsBlocks[{i}].Position");
        for (var i = 0; i < level.DataLevelsEnemies.Length; i++)
            InView(level.DataLevelsEnemies[i].Position, file, $"$.DataLevelsEnemies[{i}].Position");
        for (var i = 0; i < level.DataLevelsTanksExplosives.Length; i++)
            InView(level.DataLevelsTanksExplosives[i].Position, file, $"$.DataLevelsTanksExplosives[{i}].Position");
        for (var i = 0; i < level.DataLevelsBalloons.Length; i++)
            InView(level.DataLevelsBalloons[i].Position, file, $"$.DataLevelsBalloons[{i}].Position");
        for (var i = 0; i < level.DataLevelsCollectables.Length; i++)
            InView(level.DataLevelsCollectables[i].Position, file, $"$.DataLevelsCollectables[{i}].Position");
        InView(level.PositionHonda, file, "$.PositionHonda");
    }

    private static void InView(Vector3 p, string file, string path) =>
        Require(MathF.Abs(p.X) <= HalfWidth && p.Y >= Bottom && p.Y <= Top, file, path,
            FormattableString.Invariant($"({p.X}, {p.Y}) lies outside what the player can see: expected {View}; a structure wider than that view cannot be framed"));
}
