/*
 * Gives one way to read six differently typed piece lists: a PieceKind picks the list and a
 * PieceRef adds the index into it. The methods are static reads that hold no state and change no
 * level. FromPath works the other way, from a JSON path back to a piece, matching against the
 * names from ListName; LevelProblem calls it to tie a complaint to a piece.
 */
using System.Numerics;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>Reads the pieces of a level record by list and index, whatever their entry type.</summary>
public static class LevelPieces
{
    /// <summary>
    /// A PieceRef of this kind is valid from index 0 to this count less one. An unknown kind throws
    /// instead of passing for an empty list.
    /// </summary>
    public static int Count(LevelDataSo level, PieceKind kind) => kind switch
    {
        PieceKind.Block => level.DataLevelsBlocks.Length,
        PieceKind.Enemy => level.DataLevelsEnemies.Length,
        PieceKind.Tank => level.DataLevelsTanksExplosives.Length,
        PieceKind.Balloon => level.DataLevelsBalloons.Length,
        PieceKind.Collectable => level.DataLevelsCollectables.Length,
        PieceKind.Grass => level.DataLevelsGrassInteractive.Length,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>All pieces of every list together.</summary>
    public static int Total(LevelDataSo level)
    {
        var total = 0;
        foreach (var kind in Enum.GetValues<PieceKind>()) total += Count(level, kind);
        return total;
    }

    /// <summary>
    /// The stored z is dropped, so code that writes a position back has to supply z itself.
    /// </summary>
    public static Vector2 Position(LevelDataSo level, PieceRef piece)
    {
        var p = piece.Kind switch
        {
            PieceKind.Block => level.DataLevelsBlocks[piece.Index].Position,
            PieceKind.Enemy => level.DataLevelsEnemies[piece.Index].Position,
            PieceKind.Tank => level.DataLevelsTanksExplosives[piece.Index].Position,
            PieceKind.Balloon => level.DataLevelsBalloons[piece.Index].Position,
            PieceKind.Collectable => level.DataLevelsCollectables[piece.Index].Position,
            PieceKind.Grass => level.DataLevelsGrassInteractive[piece.Index].Position,
            _ => throw new ArgumentOutOfRangeException(nameof(piece)),
        };
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Degrees about z; pieces that cannot turn read 0.</summary>
    public static float Rotation(LevelDataSo level, PieceRef piece) => piece.Kind switch
    {
        PieceKind.Block => level.DataLevelsBlocks[piece.Index].RotationZ,
        PieceKind.Tank => level.DataLevelsTanksExplosives[piece.Index].RotationZ,
        PieceKind.Grass => level.DataLevelsGrassInteractive[piece.Index].RotationZ,
        _ => 0f,
    };

    /// <summary>
    /// Has to name the same kinds as the arms of Rotation, where the others fall through to 0.
    /// </summary>
    public static bool CanRotate(PieceKind kind) => kind is PieceKind.Block or PieceKind.Tank or PieceKind.Grass;

    /// <summary>The kind index of the piece (0 for tanks, which have one kind).</summary>
    public static int Type(LevelDataSo level, PieceRef piece) => piece.Kind switch
    {
        PieceKind.Block => level.DataLevelsBlocks[piece.Index].IndexType,
        PieceKind.Enemy => level.DataLevelsEnemies[piece.Index].Type,
        PieceKind.Balloon => level.DataLevelsBalloons[piece.Index].Type,
        PieceKind.Collectable => level.DataLevelsCollectables[piece.Index].Type,
        PieceKind.Grass => level.DataLevelsGrassInteractive[piece.Index].Type,
        _ => 0,
    };

    /// <summary>Which piece a validator path such as <c>$.DataLevelsBlocks[3].Position</c> speaks of, if any.</summary>
    public static PieceRef? FromPath(string path)
    {
        foreach (var kind in Enum.GetValues<PieceKind>())
        {
            // For blocks the prefix has 19 characters, so in "$.DataLevelsBlocks[3].Position" the
            // digit sits at 19 and the bracket is found at 20.
            var prefix = "$." + ListName(kind) + "[";
            if (!path.StartsWith(prefix, StringComparison.Ordinal)) continue;
            var end = path.IndexOf(']', prefix.Length);
            // A missing bracket (end is -1) and empty brackets (end equals the prefix length) both
            // fail the first test, so the slice has at least one character.
            if (end > prefix.Length && int.TryParse(path.AsSpan(prefix.Length, end - prefix.Length), out var index)) return new PieceRef(kind, index);
        }
        return null;
    }

    /// <summary>
    /// FromPath finds a piece only while JSON paths spell the lists as these properties are named.
    /// </summary>
    public static string ListName(PieceKind kind) => kind switch
    {
        PieceKind.Block => nameof(LevelDataSo.DataLevelsBlocks),
        PieceKind.Enemy => nameof(LevelDataSo.DataLevelsEnemies),
        PieceKind.Tank => nameof(LevelDataSo.DataLevelsTanksExplosives),
        PieceKind.Balloon => nameof(LevelDataSo.DataLevelsBalloons),
        PieceKind.Collectable => nameof(LevelDataSo.DataLevelsCollectables),
        PieceKind.Grass => nameof(LevelDataSo.DataLevelsGrassInteractive),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
