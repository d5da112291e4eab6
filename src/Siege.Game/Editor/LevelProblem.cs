using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>The validator's complaint about a level being built, and the piece it is about when it names one.</summary>
public sealed record LevelProblem(string Message, PieceRef? Piece, string Path)
{
    /// <summary>Runs the game's level rules; null when the level passes them all.</summary>
    public static LevelProblem? Find(LevelFileChecks checks, LevelDataSo level, int map)
    {
        try
        {
            checks.Check(level, map, "level");
            return null;
        }
        catch (ContentException e)
        {
            return new LevelProblem(e.Problem, LevelPieces.FromPath(e.JsonPath), e.JsonPath);
        }
    }
}
