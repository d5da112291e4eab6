using System.Numerics;
using Siege.Game.Content;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>How much room each piece takes, from its kind's collider: for picking a piece under the pointer and for the selection box.</summary>
public sealed class PieceShapes
{
    // The tank and balloon colliders are fixed in their templates.
    private static readonly Vector2 TankHalf = new(0.45f, 0.625f);
    private static readonly Vector2 BalloonHalf = new(0.425f, 0.475f);

    private readonly ContentRegistry _content;

    public PieceShapes(ContentRegistry content) => _content = content;

    /// <summary>Half the piece's width and height in its own frame, before its rotation.</summary>
    public Vector2 HalfSize(LevelDataSo level, PieceRef piece)
    {
        switch (piece.Kind)
        {
            case PieceKind.Block:
                var block = _content.Blocks[level.DataLevelsBlocks[piece.Index].IndexType];
                if (block.BoxCollider) return block.BoxColliderSize * 0.5f + new Vector2(block.EdgeRadius);
                if (block.CircleCollider) return new Vector2(block.CircleColliderSize);
                return Bounds(block.PolyColliderSize);
            case PieceKind.Enemy:
                var entry = level.DataLevelsEnemies[piece.Index];
                var enemy = _content.Enemies[entry.Type];
                var half = enemy.CircleCollider2D ? new Vector2(enemy.SizeCircleCollider) : Bounds(enemy.SizePolygonCollider2D);
                return half * new Vector2(entry.SizeEnemy.X, entry.SizeEnemy.Y);
            case PieceKind.Tank:
                return TankHalf;
            case PieceKind.Balloon:
                return BalloonHalf;
            case PieceKind.Collectable:
                var collectable = _content.Collectables[level.DataLevelsCollectables[piece.Index].Type];
                return collectable.BoxCollider ? collectable.BoxColliderSize * 0.5f : new Vector2(collectable.CircleColliderSize);
            default:
                return _content.GrassInteractive[level.DataLevelsGrassInteractive[piece.Index].Type].BoxColliderSize * 0.5f;
        }
    }

    /// <summary>True when <paramref name="world"/> falls on the piece.</summary>
    public bool Contains(LevelDataSo level, PieceRef piece, Vector2 world)
    {
        var local = Vector2.Transform(world - LevelPieces.Position(level, piece),
            Matrix3x2.CreateRotation(-LevelPieces.Rotation(level, piece) * MathF.PI / 180f));
        var half = HalfSize(level, piece);
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y;
    }

    /// <summary>The topmost piece under <paramref name="world"/>: the last drawn of the highest list first.</summary>
    public PieceRef? At(LevelDataSo level, Vector2 world)
    {
        foreach (var kind in (ReadOnlySpan<PieceKind>)[PieceKind.Collectable, PieceKind.Enemy, PieceKind.Balloon, PieceKind.Block, PieceKind.Tank, PieceKind.Grass])
            for (var i = LevelPieces.Count(level, kind) - 1; i >= 0; i--)
                if (Contains(level, new PieceRef(kind, i), world)) return new PieceRef(kind, i);
        return null;
    }

    /// <summary>Every piece whose centre lies in the box between the two corners.</summary>
    public List<PieceRef> Inside(LevelDataSo level, Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var found = new List<PieceRef>();
        foreach (var kind in Enum.GetValues<PieceKind>())
            for (var i = 0; i < LevelPieces.Count(level, kind); i++)
            {
                var p = LevelPieces.Position(level, new PieceRef(kind, i));
                if (p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y) found.Add(new PieceRef(kind, i));
            }
        return found;
    }

    private static Vector2 Bounds(Vector2[] points)
    {
        var half = Vector2.Zero;
        foreach (var p in points) half = Vector2.Max(half, Vector2.Abs(p));
        return half;
    }
}
