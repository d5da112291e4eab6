/*
 * Builds levels with pointer and keyboard input through EditorWorld, then reads the resulting data
 * from the editor's document. The first test places, moves and turns pieces and walks back and
 * forth through the undo history. The second shapes the ground line and moves the slingshot. World
 * positions are turned into screen positions before each gesture, and every assertion depends on
 * the gestures before it.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Xunit;

namespace Siege.Tests.Game.Editor;

public sealed class BuildingALevelTests
{
    [Fact]
    public void A_level_is_built_from_an_empty_map_by_placing_moving_turning_undoing_and_redoing()
    {
        using var world = new EditorWorld();
        var doc = world.Document;
        Assert.Empty(doc.Level.DataLevelsBlocks);
        Assert.Contains("at least one enemy", world.Screen.NoteText);

        // The drop point (4.1, -6.4) is slightly off on both axes and snaps to (4, -6.5).
        world.PlaceFromPalette(new PieceType(PieceKind.Block, 6), new Vector2(4.1f, -6.4f), PalettePage.Blocks);
        Assert.Single(doc.Level.DataLevelsBlocks);
        Assert.Equal(new Vector3(4f, -6.5f, 0f), doc.Level.DataLevelsBlocks[0].Position);

        world.PlaceFromPalette(new PieceType(PieceKind.Enemy, 0), new Vector2(4f, -5f), PalettePage.Enemies);
        Assert.Single(doc.Level.DataLevelsEnemies);
        // The enemy was the missing piece the note asked for, so the level has no problem left.
        Assert.Null(doc.Problem);

        // Drag the block 2 units to the right, then turn it with Q and with the wheel while holding it.
        var block = world.ScreenOf(new Vector2(4f, -6.5f));
        world.Drag(block, world.ScreenOf(new Vector2(6f, -6.5f)));
        Assert.Equal(new Vector3(6f, -6.5f, 0f), doc.Level.DataLevelsBlocks[0].Position);
        world.Key(KeyCode.Q);
        Assert.Equal(15f, doc.Level.DataLevelsBlocks[0].RotationZ);
        // Start and end are the same point, so the block is only held in place while the wheel
        // turns it one notch, from 15 to 30 degrees.
        world.Drag(world.ScreenOf(new Vector2(6f, -6.5f)), world.ScreenOf(new Vector2(6f, -6.5f)), () =>
        {
            world.Host.Input.Scroll(1f);
            world.Host.Step();
        });
        Assert.Equal(30f, doc.Level.DataLevelsBlocks[0].RotationZ);

        // Each gesture is one undo step: the two undos take back the wheel turn (30 to 15) and the
        // Q turn (15 to 0), and the third takes back the drag.
        world.Key(KeyCode.Z, KeyCode.LeftControl);
        world.Key(KeyCode.Z, KeyCode.LeftControl);
        Assert.Equal(0f, doc.Level.DataLevelsBlocks[0].RotationZ);
        world.Key(KeyCode.Z, KeyCode.LeftControl);
        Assert.Equal(new Vector3(4f, -6.5f, 0f), doc.Level.DataLevelsBlocks[0].Position);
        // Two redos bring back the drag and the Q turn but not the wheel turn, so the angle is 15
        // and not 30.
        world.Key(KeyCode.Y, KeyCode.LeftControl);
        world.Key(KeyCode.Y, KeyCode.LeftControl);
        Assert.Equal(new Vector3(6f, -6.5f, 0f), doc.Level.DataLevelsBlocks[0].Position);
        Assert.Equal(15f, doc.Level.DataLevelsBlocks[0].RotationZ);
    }

    [Fact]
    public void A_double_click_on_the_ground_adds_a_point_that_drags_into_a_hill_and_the_slingshot_drags_with_its_characters()
    {
        using var world = new EditorWorld();
        var doc = world.Document;
        var ground = world.ScreenOf(new Vector2(5f, -7f));
        // Two press and release pairs on the same spot, one frame for each change, make up the
        // double click.
        for (var i = 0; i < 2; i++)
        {
            world.Host.Input.Press(ground);
            world.Host.Step();
            world.Host.Input.Release(ground);
            world.Host.Step();
        }
        var points = GroundEdits.Profile(doc.Level)!;
        // The empty map's line has two points, so the new one sits between them at index 1.
        Assert.Equal(3, points.Count);
        Assert.Equal(new TerrainPoint(5f, -7f, false), points[1]);

        world.Drag(ground, world.ScreenOf(new Vector2(5f, -4f)));
        Assert.Equal(-4f, GroundEdits.Profile(doc.Level)![1].Y);
        // The height is kept in the sprite shape too, and both must agree after the drag.
        Assert.Equal(-4f, doc.Level.DataLevelSpriteShapes![0].Positions[1].Y);
        world.Click("ButtonDelete");
        Assert.Equal(2, GroundEdits.Profile(doc.Level)!.Count);
        // Undo restores the point at its dragged height of -4, so deleting and dragging are
        // separate steps.
        world.Key(KeyCode.Z, KeyCode.LeftControl);
        Assert.Equal(-4f, GroundEdits.Profile(doc.Level)![1].Y);

        // The first character's offset from the slingshot, taken before the drag to prove that the
        // queue moves along unchanged.
        var queue = doc.Level.DataLevelCharacter[0].Position - new Vector2(doc.Level.PositionHonda.X, doc.Level.PositionHonda.Y);
        world.Drag(world.ScreenOf(new Vector2(doc.Level.PositionHonda.X, doc.Level.PositionHonda.Y + 1f)), world.ScreenOf(new Vector2(-10f, 0f)));
        // The slingshot was grabbed one unit above its position and let go at (-10, 0), so it ends
        // at (-10, -1): the grab offset is kept.
        Assert.Equal(new Vector3(-10f, -1f, 0f), doc.Level.PositionHonda);
        Assert.Equal(new Vector2(-10f, -1f) + queue, doc.Level.DataLevelCharacter[0].Position);
    }
}
