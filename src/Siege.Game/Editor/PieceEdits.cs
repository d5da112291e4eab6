using System.Numerics;
using Siege.Game.Characters;
using Siege.Game.Levels;
using static Siege.Game.Editor.LevelRecords;

namespace Siege.Game.Editor;

/// <summary>
/// The builder's edits as pure functions: each takes a level record and returns a new one, sharing every list it did
/// not change, so the undo history holds whole levels cheaply.
/// </summary>
public static class PieceEdits
{
    /// <summary>The grid that snapping rounds to, in world units.</summary>
    public const float Grid = 0.25f;

    /// <summary>One turn of the wheel or of Q/E while snapping.</summary>
    public const float RotationStep = 15f;

    /// <summary>Where the waiting characters stand: beside the slingshot, the first to fly nearest.</summary>
    private static readonly Vector2 QueueStart = new(-1.6f, 0.57f);
    private const float QueueSpacing = 1.25f;

    public static Vector2 Snap(Vector2 v) => new(MathF.Round(v.X / Grid) * Grid, MathF.Round(v.Y / Grid) * Grid);

    public static LevelDataSo Move(LevelDataSo level, IReadOnlyCollection<PieceRef> pieces, Vector2 delta) =>
        Transform(level, pieces, (_, p) => p + delta, 0f);

    /// <summary>Turns the pieces by <paramref name="degrees"/> about their common centre; those that have an angle turn with it.</summary>
    public static LevelDataSo Rotate(LevelDataSo level, IReadOnlyCollection<PieceRef> pieces, float degrees)
    {
        if (pieces.Count == 0) return level;
        var centre = Centre(level, pieces);
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, centre);
        return Transform(level, pieces, (_, p) => pieces.Count == 1 ? p : Vector2.Transform(p, turn), degrees);
    }

    /// <summary>Turns a lone piece to the next multiple of <paramref name="step"/> in the direction of its sign.</summary>
    public static float SteppedAngle(float angle, float step)
    {
        var steps = angle / MathF.Abs(step);
        var next = step > 0f ? MathF.Floor(steps + 1e-3f) + 1f : MathF.Ceiling(steps - 1e-3f) - 1f;
        return Normalize(next * MathF.Abs(step));
    }

    public static Vector2 Centre(LevelDataSo level, IReadOnlyCollection<PieceRef> pieces)
    {
        var sum = Vector2.Zero;
        foreach (var piece in pieces) sum += LevelPieces.Position(level, piece);
        return pieces.Count == 0 ? sum : sum / pieces.Count;
    }

    /// <summary>Adds a piece of <paramref name="type"/> at <paramref name="at"/>; its reference is the new last of its list.</summary>
    public static (LevelDataSo Level, PieceRef Piece) Place(LevelDataSo level, PieceType type, Vector2 at)
    {
        var entry = New(type, at);
        var piece = new PieceRef(type.Kind, LevelPieces.Count(level, type.Kind));
        return (type.Kind switch
        {
            PieceKind.Block => With(level, blocks: [.. level.DataLevelsBlocks, (DataLevelBlocks)entry]),
            PieceKind.Enemy => With(level, enemies: [.. level.DataLevelsEnemies, (DataLevelEnemies)entry]),
            PieceKind.Tank => With(level, tanks: [.. level.DataLevelsTanksExplosives, (DataLevelTanksExplosives)entry]),
            PieceKind.Balloon => With(level, balloons: [.. level.DataLevelsBalloons, (DataLevelBalloons)entry]),
            PieceKind.Collectable => With(level, collectables: [.. level.DataLevelsCollectables, (DataLevelCollectables)entry]),
            _ => With(level, grass: [.. level.DataLevelsGrassInteractive, (DataLevelGrassInteractive)entry]),
        }, piece);
    }

    /// <summary>Removes the pieces; hinges to a removed block come loose and the others follow their block's new index.</summary>
    public static LevelDataSo Delete(LevelDataSo level, IReadOnlyCollection<PieceRef> pieces)
    {
        var gone = new HashSet<PieceRef>(pieces);
        var blocks = level.DataLevelsBlocks;
        var newIndex = new int[blocks.Length];
        var kept = 0;
        for (var i = 0; i < blocks.Length; i++) newIndex[i] = gone.Contains(new PieceRef(PieceKind.Block, i)) ? -1 : kept++;
        var keptBlocks = new List<DataLevelBlocks>(kept);
        for (var i = 0; i < blocks.Length; i++)
        {
            if (newIndex[i] < 0) continue;
            var hinge = blocks[i].HingeFrictionRigidbody;
            keptBlocks.Add(hinge < 0 ? blocks[i] : Block(blocks[i], hinge: newIndex[hinge]));
        }
        return With(level, blocks: [.. keptBlocks],
            enemies: Keep(level.DataLevelsEnemies, PieceKind.Enemy, gone),
            tanks: Keep(level.DataLevelsTanksExplosives, PieceKind.Tank, gone),
            balloons: Keep(level.DataLevelsBalloons, PieceKind.Balloon, gone),
            collectables: Keep(level.DataLevelsCollectables, PieceKind.Collectable, gone),
            grass: Keep(level.DataLevelsGrassInteractive, PieceKind.Grass, gone));
    }

    /// <summary>Copies the pieces <paramref name="offset"/> away; a copied block hinged to another copied block is hinged to that one's copy.</summary>
    public static (LevelDataSo Level, List<PieceRef> Copies) Duplicate(LevelDataSo level, IReadOnlyCollection<PieceRef> pieces, Vector2 offset)
    {
        var copies = new List<PieceRef>();
        var result = level;
        var blockCopies = new Dictionary<int, int>();
        foreach (var piece in pieces)
        {
            var at = LevelPieces.Position(level, piece) + offset;
            (result, var copy) = Place(result, new PieceType(piece.Kind, LevelPieces.Type(level, piece)), at);
            result = CopyDetails(level, piece, result, copy);
            if (piece.Kind == PieceKind.Block) blockCopies[piece.Index] = copy.Index;
            copies.Add(copy);
        }
        if (blockCopies.Count == 0) return (result, copies);
        var blocks = (DataLevelBlocks[])result.DataLevelsBlocks.Clone();
        foreach (var (_, copy) in blockCopies)
            if (blocks[copy].HingeFrictionRigidbody is >= 0 and var hinge && blockCopies.TryGetValue(hinge, out var hingeCopy))
                blocks[copy] = Block(blocks[copy], hinge: hingeCopy);
        return (With(result, blocks: blocks), copies);
    }

    /// <summary>Pins a block in place, holds only its angle, or lets it go free, in that order of turns.</summary>
    public static LevelDataSo CycleHold(LevelDataSo level, PieceRef block)
    {
        var b = level.DataLevelsBlocks[block.Index];
        var (pinned, frozen) = (b.IsKinematic, b.FreezeRotationZ) switch
        {
            (false, false) => (true, false),
            (true, _) => (false, true),
            _ => (false, false),
        };
        return ReplaceBlock(level, block.Index, Block(b, pinned: pinned, frozen: frozen));
    }

    /// <summary>Hinges <paramref name="block"/> to <paramref name="to"/>, or frees it when it already is.</summary>
    public static LevelDataSo ToggleHinge(LevelDataSo level, PieceRef block, PieceRef to)
    {
        var b = level.DataLevelsBlocks[block.Index];
        return ReplaceBlock(level, block.Index, Block(b, hinge: b.HingeFrictionRigidbody == to.Index ? -1 : to.Index));
    }

    /// <summary>Moves the slingshot, the waiting characters with it.</summary>
    public static LevelDataSo MoveSlingshot(LevelDataSo level, Vector2 at)
    {
        var delta = at - new Vector2(level.PositionHonda.X, level.PositionHonda.Y);
        var characters = new DataLevelCharacter[level.DataLevelCharacter.Length];
        for (var i = 0; i < characters.Length; i++)
            characters[i] = new DataLevelCharacter { TypeCharacter = level.DataLevelCharacter[i].TypeCharacter, Position = level.DataLevelCharacter[i].Position + delta };
        return With(level, characters: characters, honda: new Vector3(at, level.PositionHonda.Z));
    }

    /// <summary>The character queue in flying order, the first to fly first; they line up beside the slingshot.</summary>
    public static LevelDataSo SetQueue(LevelDataSo level, IReadOnlyList<TypeCharacter> flyingOrder)
    {
        var n = flyingOrder.Count;
        var honda = new Vector2(level.PositionHonda.X, level.PositionHonda.Y);
        var characters = new DataLevelCharacter[n];
        // The last entry flies first and waits nearest the slingshot.
        for (var i = 0; i < n; i++)
            characters[i] = new DataLevelCharacter
            {
                TypeCharacter = flyingOrder[n - 1 - i],
                Position = honda + QueueStart - new Vector2(QueueSpacing * (n - 1 - i), 0f),
            };
        return With(level, characters: characters);
    }

    /// <summary>The queue in flying order.</summary>
    public static List<TypeCharacter> Queue(LevelDataSo level)
    {
        var queue = new List<TypeCharacter>(level.DataLevelCharacter.Length);
        for (var i = level.DataLevelCharacter.Length - 1; i >= 0; i--) queue.Add(level.DataLevelCharacter[i].TypeCharacter);
        return queue;
    }

    private static LevelDataSo CopyDetails(LevelDataSo from, PieceRef piece, LevelDataSo to, PieceRef copy)
    {
        var at = new Vector3(LevelPieces.Position(to, copy), 0f);
        switch (piece.Kind)
        {
            case PieceKind.Block:
                return ReplaceBlock(to, copy.Index, Block(from.DataLevelsBlocks[piece.Index], position: at));
            case PieceKind.Enemy:
                var enemies = (DataLevelEnemies[])to.DataLevelsEnemies.Clone();
                enemies[copy.Index] = Enemy(from.DataLevelsEnemies[piece.Index], at);
                return With(to, enemies: enemies);
            case PieceKind.Tank:
                var tanks = (DataLevelTanksExplosives[])to.DataLevelsTanksExplosives.Clone();
                tanks[copy.Index] = Tank(from.DataLevelsTanksExplosives[piece.Index], position: at);
                return With(to, tanks: tanks);
            case PieceKind.Grass:
                var grass = (DataLevelGrassInteractive[])to.DataLevelsGrassInteractive.Clone();
                grass[copy.Index] = Grass(from.DataLevelsGrassInteractive[piece.Index], position: at);
                return With(to, grass: grass);
            default:
                return to;
        }
    }

    private static LevelDataSo ReplaceBlock(LevelDataSo level, int index, DataLevelBlocks block)
    {
        var blocks = (DataLevelBlocks[])level.DataLevelsBlocks.Clone();
        blocks[index] = block;
        return With(level, blocks: blocks);
    }

    /// <summary>Moves (and turns, where they turn) the chosen pieces of every list.</summary>
    private static LevelDataSo Transform(LevelDataSo level, IReadOnlyCollection<PieceRef> pieces, Func<PieceRef, Vector2, Vector2> place, float turn)
    {
        var chosen = new HashSet<PieceRef>(pieces);
        Vector3 At(PieceKind kind, int i, Vector3 p)
        {
            var to = place(new PieceRef(kind, i), new Vector2(p.X, p.Y));
            return new Vector3(to, p.Z);
        }
        return With(level,
            blocks: Map(level.DataLevelsBlocks, PieceKind.Block, chosen, (i, b) => Block(b, At(PieceKind.Block, i, b.Position), Normalize(b.RotationZ + turn))),
            enemies: Map(level.DataLevelsEnemies, PieceKind.Enemy, chosen, (i, e) => Enemy(e, At(PieceKind.Enemy, i, e.Position))),
            tanks: Map(level.DataLevelsTanksExplosives, PieceKind.Tank, chosen, (i, t) => Tank(t, At(PieceKind.Tank, i, t.Position), Normalize(t.RotationZ + turn))),
            balloons: Map(level.DataLevelsBalloons, PieceKind.Balloon, chosen, (i, b) => Balloon(b, At(PieceKind.Balloon, i, b.Position))),
            collectables: Map(level.DataLevelsCollectables, PieceKind.Collectable, chosen, (i, c) => Collectable(c, At(PieceKind.Collectable, i, c.Position))),
            grass: Map(level.DataLevelsGrassInteractive, PieceKind.Grass, chosen, (i, g) => Grass(g, At(PieceKind.Grass, i, g.Position), Normalize(g.RotationZ + turn))));
    }

    /// <summary>Sets the angle of one turnable piece.</summary>
    public static LevelDataSo SetAngle(LevelDataSo level, PieceRef piece, float degrees) => piece.Kind switch
    {
        PieceKind.Block => ReplaceBlock(level, piece.Index, Block(level.DataLevelsBlocks[piece.Index], rotation: Normalize(degrees))),
        PieceKind.Tank => With(level, tanks: Map(level.DataLevelsTanksExplosives, PieceKind.Tank, [piece], (_, t) => Tank(t, rotation: Normalize(degrees)))),
        PieceKind.Grass => With(level, grass: Map(level.DataLevelsGrassInteractive, PieceKind.Grass, [piece], (_, g) => Grass(g, rotation: Normalize(degrees)))),
        _ => level,
    };

    /// <summary>Degrees within (−180, 180], rounded off float noise so repeated turns come back to whole steps.</summary>
    private static float Normalize(float degrees)
    {
        var d = degrees % 360f;
        if (d > 180f) d -= 360f;
        if (d <= -180f) d += 360f;
        return MathF.Round(d, 3);
    }

    private static T[]? Map<T>(T[] list, PieceKind kind, HashSet<PieceRef> chosen, Func<int, T, T> change)
    {
        T[]? copy = null;
        for (var i = 0; i < list.Length; i++)
        {
            if (!chosen.Contains(new PieceRef(kind, i))) continue;
            copy ??= (T[])list.Clone();
            copy[i] = change(i, list[i]);
        }
        return copy;
    }

    private static T[] Keep<T>(T[] list, PieceKind kind, HashSet<PieceRef> gone)
    {
        var kept = new List<T>(list.Length);
        for (var i = 0; i < list.Length; i++)
            if (!gone.Contains(new PieceRef(kind, i))) kept.Add(list[i]);
        return kept.Count == list.Length ? list : [.. kept];
    }
}
