/*
 * Drives the whole game headlessly through the map selection's panel of player levels. One long
 * test copies, renames and deletes a level by clicks and key presses, then opens the editor from a
 * level of a map. Its steps build on one another: each assertion reads the panel or the folder as
 * the step before left it. The helpers search the active scene by type or by name, and the lazily
 * loaded content supplies both the planted level file and the level the editor is compared with.
 */
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Startup;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Editor;

/// <summary>"My levels" in the map selection, pressed as a player presses it.</summary>
public sealed class MyLevelsTests
{
    [Fact]
    public void My_levels_copies_renames_and_deletes_only_after_a_confirmation_and_starts_from_a_map_level()
    {
        // Declared before the game, so it is disposed after it and the folder outlives everything
        // that runs in it.
        using var data = new TempFolder();
        var folder = Path.Combine(data.Path, PlayerLevels.FolderName);
        Directory.CreateDirectory(folder);
        using var game = new WholeGame(data);
        game.StepUntil(() => game.Menu() is not null && TransitionScenes.Instance.IsIdle, 20f, "the menu");
        game.Host.Step(120);
        // Planted while the menu is already up, so the panel can only show it by reading the
        // folder later than start-up.
        File.WriteAllText(Path.Combine(folder, "fort.json"), LevelFiles.Serialize(Shipped.Value.LevelManager.GetLevel(0)));
        game.Click(game.Menu()!.Parts.ButtonPanelMaps);
        game.StepUntil(() => TransitionScenes.Instance.IsIdle, 5f, "the maps");
        game.Host.Step(60);
        game.Click(Button(game, "ButtonMyLevels"));
        var panel = Panel(game);
        Assert.Equal(["fort"], panel.Entries.Select(e => e.Name));
        Assert.False(panel.Rows[0].Badge.ActiveSelf);

        game.Click(panel.Rows[0].Buttons[(int)MyLevelsCommand.Duplicate]);
        Assert.Equal(["fort", "fort copy"], panel.Entries.Select(e => e.Name));

        // Row 1 is the copy. The typed letters replace its old name instead of extending it, or
        // the result would end in "keep" rather than be it.
        game.Click(panel.Rows[1].Buttons[(int)MyLevelsCommand.Rename]);
        foreach (var key in (KeyCode[])[KeyCode.K, KeyCode.E, KeyCode.E, KeyCode.P]) Key(game, key);
        Key(game, KeyCode.Enter);
        Assert.Equal(["fort", "keep"], panel.Entries.Select(e => e.Name));

        // The click on Delete alone removes nothing: closing the question leaves both entries, and
        // only the second round confirms.
        game.Click(panel.Rows[0].Buttons[(int)MyLevelsCommand.Delete]);
        game.Click(Button(game, "ButtonCloseDelete"));
        Assert.Equal(2, panel.Entries.Count);
        game.Click(panel.Rows[0].Buttons[(int)MyLevelsCommand.Delete]);
        game.Click(Button(game, "ButtonConfirmDelete"));
        Assert.Equal(["keep"], panel.Entries.Select(e => e.Name));
        // The exact list also shows that neither the rename nor the delete leaves a file behind
        // under an old name.
        Assert.Equal(["keep.json"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());

        game.Click(Button(game, "ButtonShippedBack"));
        game.Click(Button(game, "ButtonOpenShipped"));
        game.StepUntil(() => game.ActiveScene == SceneIndex.Editor && TransitionScenes.Instance.IsIdle, 20f, "the editor");
        game.Host.Step(2);
        var screens = new List<EditorScreen>();
        foreach (var root in game.Host.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(screens);
        var document = Assert.Single(screens).Actions.Document;
        var last = Shipped.Value.LevelManager.LevelsSo.Length - 1;
        // Compared as serialised text, so equal content is enough and the two need not be the same
        // object.
        Assert.Equal(LevelFiles.Serialize(Shipped.Value.LevelManager.GetLevel(last)), LevelFiles.Serialize(document.Level));
        Assert.Equal("Level 3-42", document.Name);
    }

    private static readonly Lazy<ContentRegistry> Shipped = new(() => ContentRegistry.Load(RepoPaths.Content, Siege.Tests.Game.Content.ContractSources.Create()));


    private static MyLevelsPanel Panel(WholeGame game)
    {
        var found = new List<MyLevelsPanel>();
        foreach (var root in game.Host.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(found, includeInactive: true);
        return Assert.Single(found);
    }

    private static Button Button(WholeGame game, string name)
    {
        var buttons = new List<Button>();
        foreach (var root in game.Host.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(buttons);
        // Throws when no button has the name, so a missing button fails here and not at a later
        // click.
        return buttons.First(b => b.SceneObject.Name == name);
    }

    /// <summary>
    /// Each key gets two frames of its own, so the two E presses in a row in "keep" do not share a
    /// frame.
    /// </summary>
    private static void Key(WholeGame game, KeyCode key)
    {
        game.Host.Input.PressKey(key);
        game.Host.Step();
        game.Host.Step();
    }
}
