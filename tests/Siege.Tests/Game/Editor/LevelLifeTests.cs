/*
 * Runs two games one after the other on a single temporary folder, so the second can know only
 * what the first one saved. The first uses EditorWorld; the second starts as a plain WholeGame and
 * reaches the editor through the "My levels" panel, with lookup helpers of its own. Stand test and
 * proof run in the background, and WaitForCheck steps the game until their result is on screen.
 * The proof's shots are then reused as the player's shots.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Editor;
using Siege.Game.LevelInterface;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Editor;

/// <summary>
/// A level's whole life in the editor as a player lives it, headless through the input layer: built by hand, stand
/// tested (an unstable stack is marked), proven (the proof replays to its score in the game scene), played to a win,
/// saved, and found again in "My levels" after the game is started anew.
/// </summary>
public sealed class LevelLifeTests
{
    private static readonly PieceType WoodSquare = new(PieceKind.Block, 6);
    private static readonly PieceType Enemy = new(PieceKind.Enemy, 0);

    [Fact]
    public void A_built_level_is_stand_tested_proven_played_to_a_win_saved_and_found_again_in_my_levels()
    {
        using var data = new TempFolder();
        // Declared outside the block because the score is compared after the first game is
        // disposed.
        int score;
        using (var world = new EditorWorld(data))
        {
            var doc = world.Document;
            // The column of the game's first level, and beside it a square set three quarters off the one under it.
            foreach (var y in (float[])[-6.5f, -5.5f, -4.5f]) world.PlaceFromPalette(WoodSquare, new Vector2(3f, y), PalettePage.Blocks);
            world.PlaceFromPalette(Enemy, new Vector2(3f, -3.5f), PalettePage.Enemies);
            world.PlaceFromPalette(WoodSquare, new Vector2(9f, -6.5f), PalettePage.Blocks);
            // The squares are one unit wide. With its centre at 9.75 the upper one hangs past the
            // lower one's edge at 9.5 and must tip.
            world.PlaceFromPalette(WoodSquare, new Vector2(9.75f, -5.5f), PalettePage.Blocks);
            Assert.Equal(5, doc.Level.DataLevelsBlocks.Length);
            Assert.Null(doc.Problem);

            world.Click("ButtonStandTest");
            WaitForCheck(world, "Stand test:", 120f);
            // Indices follow the order of placing: 0 to 2 are the column, 3 is the lower square of
            // the pair and 4 the leaning one.
            Assert.Contains(new PieceRef(PieceKind.Block, 4), doc.Unsteady);
            for (var i = 0; i < 3; i++) Assert.DoesNotContain(new PieceRef(PieceKind.Block, i), doc.Unsteady);

            // Take the leaning pair away again, then prove what is left.
            world.Key(KeyCode.Z, KeyCode.LeftControl);
            world.Key(KeyCode.Z, KeyCode.LeftControl);
            Assert.Equal(3, doc.Level.DataLevelsBlocks.Length);
            world.Click("ButtonProve");
            WaitForCheck(world, "Proven", 300f);
            var proof = Assert.IsType<LevelSolution>(doc.Proof);

            world.Click("ButtonReplayProof");
            world.Game.StepUntil(() => world.Game.ActiveScene == SceneIndex.EditorPlay, 10f, "the play scene");
            // Nothing is clicked here: the replay returns to the editor by itself when it is over.
            world.Game.StepUntil(() => world.Game.ActiveScene == SceneIndex.Editor && world.Find<EditorScreen>() is not null, 120f, "the way back from the proof");
            Assert.Equal(FormattableString.Invariant($"The proof replayed to a win: {proof.Score}"), world.Screen.StatusText);

            // The editor can be present while the transition still runs, so the next click waits
            // for that too.
            world.WaitForEditor();
            world.Click("ButtonPlay");
            world.Game.StepUntil(() => world.Game.ActiveScene == SceneIndex.EditorPlay && Honda.IsPickable, 20f, "a seated character");
            // Repeats the proof by hand: each shot has its pull and the number of frames to let
            // pass before the next.
            foreach (var shot in proof.Shots)
            {
                world.Game.StepUntil(() => Honda.IsPickable || MenuUIController.Instance.WinCount > 0, 20f, "the next character");
                // The win may come before the last shot is used, and then no further character
                // would be seated.
                if (MenuUIController.Instance.WinCount > 0) break;
                world.Game.Shoot(shot.PullVector);
                world.Host.Step(shot.Frames);
            }
            world.Game.StepUntil(() => MenuUIController.Instance.WinCount > 0, 20f, "the win");
            world.Host.Step(150);
            world.Click("ButtonNext");
            world.WaitForEditor();
            // The editor was opened anew after playing, so the score and the status text have to
            // survive the change of scene.
            score = world.Document.BestScore;
            Assert.True(score > 0);
            Assert.Contains("Won with", world.Screen.StatusText);

            world.Click("ButtonSave");
            Assert.False(world.Document.Dirty);
        }

        // The first game is already disposed here, so the two never use the folder at the same
        // time.
        using var again = new Siege.Tests.Fixtures.WholeGame(data);
        again.StepUntil(() => again.Menu() is not null && TransitionScenes.Instance.IsIdle, 20f, "the menu");
        again.Host.Step(120);
        var menu = again.Menu()!;
        again.Click(menu.Parts.ButtonPanelMaps);
        again.StepUntil(() => TransitionScenes.Instance.IsIdle, 5f, "the maps");
        again.Host.Step(60);
        // Found before "My levels" is clicked, while the panel may still be inactive.
        var panel = FindPanel(again);
        again.Click(ButtonNamed(again, "ButtonMyLevels"));
        var entry = Assert.Single(panel.Entries);
        Assert.Equal("My level", entry.Name);
        Assert.True(entry.Proven);
        // The stars are derived from the score reached in the first game, so this also checks that
        // the score was saved.
        Assert.Equal(Siege.Game.Menu.LevelStars.FromScore(score), entry.Stars);
        Assert.True(panel.Rows[0].Badge.ActiveSelf);

        // The command's enum value is the index of its button in the row.
        again.Click(panel.Rows[0].Buttons[(int)MyLevelsCommand.Open]);
        again.StepUntil(() => again.ActiveScene == SceneIndex.Editor && TransitionScenes.Instance.IsIdle, 20f, "the editor");
        again.Host.Step(2);
        var screen = FindScreen(again);
        // Three blocks and one enemy make four pieces.
        Assert.Equal(4, Siege.Game.Editor.LevelPieces.Total(screen.Actions.Document.Level));
        Assert.NotNull(screen.Actions.Document.Proof);
    }

    /// <summary>
    /// Waits until no check is running and the status contains the given text; either alone could
    /// be true too early. At 50 ms a round, 120 seconds allow 2400 rounds, after which the
    /// assertion fails and shows the actual text.
    /// </summary>
    private static void WaitForCheck(EditorWorld world, string said, float seconds)
    {
        for (var i = 0; i < seconds * 20 && (world.Screen.Actions.Session.Check is not null || !world.Screen.StatusText.Contains(said, StringComparison.Ordinal)); i++)
        {
            Thread.Sleep(50);
            world.Host.Step();
        }
        Assert.Contains(said, world.Screen.StatusText);
    }

    /// <summary>
    /// Includes inactive objects, since the panel exists before it is opened, and fails unless
    /// there is exactly one.
    /// </summary>
    private static MyLevelsPanel FindPanel(Siege.Tests.Fixtures.WholeGame game)
    {
        var found = new List<MyLevelsPanel>();
        foreach (var root in game.Host.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(found, includeInactive: true);
        return Assert.Single(found);
    }

    private static EditorScreen FindScreen(Siege.Tests.Fixtures.WholeGame game)
    {
        var found = new List<EditorScreen>();
        foreach (var root in game.Host.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(found);
        return Assert.Single(found);
    }

    /// <summary>
    /// Takes the first match and throws if no button has that name.
    /// </summary>
    private static Button ButtonNamed(Siege.Tests.Fixtures.WholeGame game, string name)
    {
        var buttons = new List<Button>();
        foreach (var root in game.Host.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(buttons);
        return buttons.First(b => b.SceneObject.Name == name);
    }
}
