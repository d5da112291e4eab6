/*
 * Exercises the editor through keys and gamepad buttons, with the pointer used only to click named
 * buttons, and checks the document after each press. The tests cover pieces, the ground line,
 * naming, and a round trip of the shipped levels through the player's folder. Within a test the
 * selection and the undo history carry over from one press to the next, so inserting or removing a
 * press changes what later ones act on.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Editor;

/// <summary>The editor without a mouse, and a map's level taken as a starting point and saved as the player's own.</summary>
public sealed class EditorKeysTests
{
    [Fact]
    public void Keys_and_gamepad_buttons_place_select_nudge_turn_copy_delete_snap_and_undo()
    {
        using var world = new EditorWorld();
        var doc = world.Document;
        var entry = world.Screen.Palette.EntryFor(new PieceType(PieceKind.Block, 6));
        // Enter acts on the focused palette entry, so the focus has to be set first. The placed
        // block is then the selection, which the next keys need.
        MenuFocus.Instance!.Focus(entry);
        world.Key(KeyCode.Enter);
        var block = Assert.Single(doc.Level.DataLevelsBlocks);
        var at = block.Position;
        Assert.Equal(new PieceRef(PieceKind.Block, 0), Assert.Single(doc.Selection));

        // A plain arrow nudges by 0.25 and one with Shift by 0.05, which gives the offset (0.25,
        // 0.05).
        world.Key(KeyCode.Right);
        world.Key(KeyCode.Up, KeyCode.LeftShift);
        Assert.Equal(at + new Vector3(0.25f, 0.05f, 0f), doc.Level.DataLevelsBlocks[0].Position);
        world.Key(KeyCode.E);
        Assert.Equal(-15f, doc.Level.DataLevelsBlocks[0].RotationZ);
        // With Shift the turn is a single degree, from -15 to -14, which leaves the angle off the
        // 15 degree steps for the next press.
        world.Key(KeyCode.Q, KeyCode.LeftShift);
        Assert.Equal(-14f, doc.Level.DataLevelsBlocks[0].RotationZ);
        // A stepped turn lands back on the 15° steps.
        Button(world, GamepadButton.RightBumper);
        Assert.Equal(-15f, doc.Level.DataLevelsBlocks[0].RotationZ);

        world.Key(KeyCode.D, KeyCode.LeftControl);
        Assert.Equal(2, doc.Level.DataLevelsBlocks.Length);
        Assert.Equal(doc.Level.DataLevelsBlocks[0].Position + new Vector3(EditorActions.DuplicateOffset, 0f), doc.Level.DataLevelsBlocks[1].Position);
        // X copies as Ctrl+D does. The newest copy is selected, so Y removes one block and leaves
        // nothing selected.
        Button(world, GamepadButton.X);
        Assert.Equal(3, doc.Level.DataLevelsBlocks.Length);
        Button(world, GamepadButton.Y);
        Assert.Equal(2, doc.Level.DataLevelsBlocks.Length);
        Assert.Empty(doc.Selection);
        // With nothing selected, stepping forward starts at block 0, and Period then goes on to
        // block 1.
        Button(world, GamepadButton.RightTrigger);
        Assert.Equal(new PieceRef(PieceKind.Block, 0), Assert.Single(doc.Selection));
        world.Key(KeyCode.Period);
        Assert.Equal(new PieceRef(PieceKind.Block, 1), Assert.Single(doc.Selection));
        world.Key(KeyCode.Delete);
        Assert.Single(doc.Level.DataLevelsBlocks);

        world.Key(KeyCode.Comma);
        Button(world, GamepadButton.B);
        Assert.Empty(doc.Selection);
        world.Key(KeyCode.G);
        Assert.False(world.Screen.Actions.Snap);
        // The last undo step is still the deletion: selecting, clearing the selection and
        // switching the snap added none. Undo therefore returns the second block and redo removes
        // it again.
        world.Key(KeyCode.Z, KeyCode.LeftControl);
        Assert.Equal(2, doc.Level.DataLevelsBlocks.Length);
        world.Key(KeyCode.Y, KeyCode.LeftControl);
        Assert.Single(doc.Level.DataLevelsBlocks);

        // Two blocks selected from the keys: the first hinged to the second, then pinned, then held by its angle.
        world.Key(KeyCode.Period);
        world.Key(KeyCode.D, KeyCode.LeftControl);
        // Shift adds to the selection instead of replacing it. The copy, block 1, was selected
        // first and so stays first in the list.
        world.Key(KeyCode.Comma, KeyCode.LeftShift);
        Assert.Equal([new PieceRef(PieceKind.Block, 1), new PieceRef(PieceKind.Block, 0)], doc.Selection);
        Button(world, GamepadButton.Start);
        // The hinge is stored on the first selected block as the index of the second, here 0.
        Assert.Equal(0, doc.Level.DataLevelsBlocks[1].HingeFrictionRigidbody);
        world.Key(KeyCode.H);
        Assert.True(doc.Level.DataLevelsBlocks[1].IsKinematic);
        Button(world, GamepadButton.LeftStick);
        Assert.True(doc.Level.DataLevelsBlocks[1].FreezeRotationZ);
    }

    [Fact]
    public void The_ground_line_is_shaped_from_the_keys_point_by_point()
    {
        using var world = new EditorWorld();
        var doc = world.Document;
        world.Key(KeyCode.T);
        // Insert adds a point between the two ends of the empty map's line, at x = 0.
        world.Key(KeyCode.Insert);
        Assert.Equal(3, GroundEdits.Profile(doc.Level)!.Count);
        // Four nudges of 0.25 lift the point by 1, from -7 to -6, and S then sets its last flag to
        // true.
        for (var i = 0; i < 4; i++) world.Key(KeyCode.Up);
        world.Key(KeyCode.S);
        Assert.Equal(new TerrainPoint(0f, -6f, true), GroundEdits.Profile(doc.Level)![1]);
        // Period steps on to the end point, where Delete has no effect: the count stays at 3.
        // Comma steps back to the middle point, which can be deleted.
        world.Key(KeyCode.Period);
        world.Key(KeyCode.Delete);
        Assert.Equal(3, GroundEdits.Profile(doc.Level)!.Count);
        world.Key(KeyCode.Comma);
        world.Key(KeyCode.Delete);
        Assert.Equal(2, GroundEdits.Profile(doc.Level)!.Count);
        world.Key(KeyCode.Escape);
        world.Key(KeyCode.Z, KeyCode.LeftControl);
        // One undo brings the middle point back with both its height and its flag.
        Assert.Equal(new TerrainPoint(0f, -6f, true), GroundEdits.Profile(doc.Level)![1]);
    }

    [Fact]
    public void A_name_typed_over_the_old_one_is_kept_made_safe_and_saved_under_while_escape_leaves_it()
    {
        using var world = new EditorWorld();
        world.Click("ButtonName");
        // The first key replaces the old name as a whole. No Shift is held, so the letters come
        // out in lower case.
        foreach (var key in (KeyCode[])[KeyCode.F, KeyCode.O, KeyCode.R, KeyCode.T, KeyCode.Space, KeyCode.Alpha2]) world.Key(key);
        world.Key(KeyCode.Enter);
        Assert.Equal("fort 2", world.Document.Name);
        world.Click("ButtonName");
        world.Key(KeyCode.X);
        world.Key(KeyCode.Escape);
        Assert.Equal("fort 2", world.Document.Name);
        // The Escape that ends the typing is not also the back key.
        world.Host.Step(30);
        Assert.Equal(Siege.Game.Startup.SceneIndex.Editor, world.Game.ActiveScene);
        Assert.True(Siege.Game.Startup.TransitionScenes.Instance.IsIdle);
        world.Click("ButtonSave");
        Assert.True(File.Exists(Path.Combine(world.Screen.Actions.Session.Files.Folder, "fort 2.json")));
    }

    [Fact]
    public void Every_shipped_level_opened_in_the_editor_and_saved_unchanged_is_the_shipped_file_and_reads_back_as_the_same_level()
    {
        using var data = new TempFolder();
        using var world = new EditorWorld(data);
        var actions = world.Screen.Actions;
        var manager = actions.Session.Content.LevelManager;
        // Each level is opened, saved and compared before the next, and all the saves collect in
        // one folder.
        for (var i = 0; i < manager.LevelsSo.Length; i++)
        {
            actions.OpenShipped(i);
            Assert.Null(actions.Document.Problem);
            actions.Save();
            var name = actions.Document.Name;
            var saved = File.ReadAllText(Path.Combine(actions.Session.Files.Folder, name + PlayerLevels.LevelExtension));
            var shipped = File.ReadAllText(Path.Combine(RepoPaths.Content, ContentPaths.Level(LevelManagerSo.MapIndex(i), LevelManagerSo.LevelInMap(i))));
            // The shipped file may have been checked out with other line endings, while saved
            // files use a bare line feed. Apart from that the text must match exactly.
            Assert.Equal(shipped.ReplaceLineEndings("\n"), saved);
            var (back, record) = actions.Session.Files.Load(name);
            Assert.Equal(LevelManagerSo.MapIndex(i), record.Map);
            // Comparing the serialized text covers the content of both levels without needing an
            // equality of their own.
            Assert.Equal(LevelFiles.Serialize(manager.GetLevel(i)), LevelFiles.Serialize(back));
        }
        // As many files as levels shows that no save overwrote another under the same name.
        Assert.Equal(manager.LevelsSo.Length, actions.Session.Files.List().Count);
    }

    /// <summary>
    /// Runs two frames after the press, so the caller can read its effect at once.
    /// </summary>
    private static void Button(EditorWorld world, GamepadButton button)
    {
        world.Host.Input.PressButton(button);
        world.Host.Step();
        world.Host.Step();
    }
}
