/*
 * Checks the editor's edits on level records and the undo history that keeps those records. An
 * edit hands back a level and leaves the one it was given usable, which the tests rely on when
 * they pass one level to several edits in turn. Pieces are named by kind and index, so deleting or
 * copying blocks has to rewrite the hinge indices between them. The history stores whole levels,
 * and the tests compare them by reference to prove that undo and redo return the very objects
 * pushed.
 */
using System.Numerics;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Xunit;

namespace Siege.Tests.Game.Editor;

/// <summary>The edits as pure functions on level records: hinges kept true, the ground rebuilt, the history deep enough.</summary>
public sealed class PieceEditsTests
{
    private static readonly PieceType Square = new(PieceKind.Block, 6);

    [Fact]
    public void Deleting_a_block_frees_the_hinges_to_it_and_renumbers_the_others_and_copies_keep_hinges_among_themselves()
    {
        var level = GroundEdits.Empty();
        for (var i = 0; i < 4; i++) (level, _) = PieceEdits.Place(level, Square, new Vector2(i * 2f, -6.5f));
        // A hinge is stored on the first block as the index of the second, with -1 for none, so
        // after both toggles the four blocks hold 1, -1, -1, 2.
        level = PieceEdits.ToggleHinge(level, new PieceRef(PieceKind.Block, 3), new PieceRef(PieceKind.Block, 2));
        level = PieceEdits.ToggleHinge(level, new PieceRef(PieceKind.Block, 0), new PieceRef(PieceKind.Block, 1));

        var deleted = PieceEdits.Delete(level, [new PieceRef(PieceKind.Block, 1)]);
        // Block 0 loses its hinge because its partner is gone. Old block 3 becomes block 2, and
        // its partner moves from index 2 to 1, so its hinge reads 1.
        Assert.Equal([-1, -1, 1], deleted.DataLevelsBlocks.Select(b => b.HingeFrictionRigidbody));

        var (copied, copies) = PieceEdits.Duplicate(level, [new PieceRef(PieceKind.Block, 2), new PieceRef(PieceKind.Block, 3)], Vector2.UnitY * 3f);
        Assert.Equal([new PieceRef(PieceKind.Block, 4), new PieceRef(PieceKind.Block, 5)], copies);
        // The copy of block 3 is hinged to the copy of block 2, at index 4, and not to the
        // original at index 2.
        Assert.Equal(4, copied.DataLevelsBlocks[5].HingeFrictionRigidbody);
        Assert.Same(level.DataLevelsEnemies, copied.DataLevelsEnemies);
    }

    /// <summary>
    /// The result is the next multiple of the step and not the angle plus the step: 7 turned by -15
    /// gives 0, not -8. It is then wrapped to lie above -180 and up to 180, so 180 + 15 = 195
    /// becomes -165, and -165 - 15 = -180 becomes 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 15f, 15f)]
    [InlineData(0f, -15f, -15f)]
    [InlineData(7f, 15f, 15f)]
    [InlineData(7f, -15f, 0f)]
    [InlineData(-14f, -15f, -15f)]
    [InlineData(180f, 15f, -165f)]
    [InlineData(-165f, -15f, 180f)]
    public void A_stepped_turn_goes_to_the_next_step_in_its_direction(float from, float step, float expected) =>
        Assert.Equal(expected, PieceEdits.SteppedAngle(from, step));

    [Fact]
    public void Turning_several_pieces_turns_them_about_their_common_centre()
    {
        var level = GroundEdits.Empty();
        (level, var a) = PieceEdits.Place(level, Square, new Vector2(-1f, 0f));
        (level, var b) = PieceEdits.Place(level, new PieceType(PieceKind.Enemy, 0), new Vector2(1f, 0f));
        // The common centre is the origin, so a quarter turn takes (-1, 0) to (0, -1) and (1, 0)
        // to (0, 1). The block's own angle turns along with its position.
        var turned = PieceEdits.Rotate(level, [a, b], 90f);
        Assert.Equal(new Vector2(0f, -1f), LevelPieces.Position(turned, a), new Vector2Comparer());
        Assert.Equal(new Vector2(0f, 1f), LevelPieces.Position(turned, b), new Vector2Comparer());
        Assert.Equal(90f, turned.DataLevelsBlocks[0].RotationZ);
    }

    [Fact]
    public void Ground_points_move_within_their_neighbours_and_the_shape_and_collision_line_follow()
    {
        var level = GroundEdits.Empty();
        (level, var hill) = GroundEdits.AddPoint(level, 10f);
        Assert.Equal(1, hill);
        // The x of 100 lies beyond the right end, so the point stops one minimum gap short of that
        // neighbour, while its height is taken as given.
        level = GroundEdits.MovePoint(level, hill, new Vector2(100f, -3f));
        var points = GroundEdits.Profile(level)!;
        Assert.Equal(new TerrainPoint(Terrain.Right - GroundEdits.MinGap, -3f, false), points[1]);
        Assert.Equal(new Vector3(Terrain.Right - GroundEdits.MinGap, -3f, 0f), level.DataLevelSpriteShapes![0].Positions[1]);
        Assert.Contains(level.DataLevelEdgeCollider2DPoints[0].ColliderEdges, p => p.Y > -3.5f);
        // An end point keeps its x, here the left border, whatever x it is moved to.
        Assert.Equal(Terrain.Left, GroundEdits.MovePoint(level, 0, new Vector2(5f, -6f)).DataLevelSpriteShapes![0].Positions[0].X);
        // An end point cannot be removed: the same level object comes back. Removing the inner
        // point leaves the two ends.
        Assert.Same(level, GroundEdits.RemovePoint(level, 0));
        Assert.Equal(2, GroundEdits.Profile(GroundEdits.RemovePoint(level, 1))!.Count);
    }

    [Fact]
    public void The_history_undoes_at_least_a_hundred_steps_and_a_new_edit_forgets_the_redo()
    {
        var history = new EditHistory();
        var levels = new List<LevelDataSo> { GroundEdits.Empty() };
        for (var i = 0; i < 150; i++)
        {
            // The level is pushed before the edit, so entry i of the history is the state that
            // undoing edit i must restore.
            history.Push(levels[^1]);
            levels.Add(PieceEdits.Place(levels[^1], Square, new Vector2(i % 40, 0f)).Level);
        }
        var current = levels[^1];
        // Undo takes the current level, so that Redo can return it, and gives the one before. All
        // 150 calls must succeed, which needs a capacity of at least 150.
        for (var i = 0; i < 150; i++) current = history.Undo(current)!;
        Assert.Same(levels[0], current);
        Assert.Null(history.Undo(current));
        current = history.Redo(current)!;
        Assert.Same(levels[1], current);
        // Redo steps are still left from the undos at this point, so the push has something to
        // forget.
        history.Push(current);
        Assert.False(history.CanRedo);

        var deep = new EditHistory();
        for (var i = 0; i < EditHistory.Capacity + 50; i++) deep.Push(levels[i % levels.Count]);
        Assert.Equal(EditHistory.Capacity, deep.UndoSteps);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which a hash of
        /// their coordinates would not ensure.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
