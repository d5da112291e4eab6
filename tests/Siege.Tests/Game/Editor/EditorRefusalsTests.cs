/*
 * Covers two refusals, each in a game with its own temporary folder: a file that cannot be read,
 * and a level for which the solver finds no win. The status text tells the player the outcome, and
 * the tests also look at the folder or the saved record to show that nothing was kept. A readable
 * file goes through the same drop call for contrast.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Editor;

/// <summary>What the editor refuses, as the player meets it: a bad file dropped on the window, a level no shot can win.</summary>
public sealed class EditorRefusalsTests
{
    [Fact]
    public void A_dropped_file_is_refused_on_screen_with_its_name_and_reason_and_a_good_one_opens_as_a_new_level()
    {
        using var data = new TempFolder();
        using var world = new EditorWorld(data);
        var bad = data.File("castle.json");
        // The JSON breaks off inside an open array, so it cannot be parsed.
        File.WriteAllText(bad, "{ \"DataLevelsBlocks\": [ ");
        world.Host.Runtime.App.DropFile(bad);
        world.Host.Step();
        Assert.StartsWith("Not imported: castle.json: ", world.Screen.StatusText, StringComparison.Ordinal);
        // The folder may be missing or empty; either shows that the refused file left nothing
        // behind.
        Assert.False(Directory.Exists(Path.Combine(data.Path, PlayerLevels.FolderName)) && Directory.EnumerateFiles(Path.Combine(data.Path, PlayerLevels.FolderName)).Any());

        var good = data.File("tower.json");
        File.WriteAllText(good, LevelFiles.Serialize(world.Screen.Actions.Session.Content.LevelManager.GetLevel(5)));
        world.Host.Runtime.App.DropFile(good);
        world.Host.Step();
        Assert.Equal("Imported \"tower.json\" as \"tower\"", world.Screen.StatusText);
        Assert.Equal("tower", world.Document.Name);
        Assert.Equal(LevelFiles.Serialize(world.Screen.Actions.Session.Content.LevelManager.GetLevel(5)), LevelFiles.Serialize(world.Document.Level));
    }

    [Fact]
    public void A_level_whose_enemy_sits_in_an_iron_box_is_not_proven_and_nothing_is_recorded()
    {
        using var data = new TempFolder();
        using var world = new EditorWorld(data);
        var actions = world.Screen.Actions;
        // Two blocks stand one unit to either side of x = 10 and the third lies across above,
        // which encloses the enemy placed next.
        foreach (var (type, at) in (ReadOnlySpan<(int, Vector2)>)[(42, new(9f, -6.5f)), (42, new(11f, -6.5f)), (44, new(10f, -5.75f))])
            actions.Place(new PieceType(PieceKind.Block, type), at);
        actions.Place(new PieceType(PieceKind.Enemy, 0), new Vector2(10f, -6.5f));
        actions.SetQueue([TypeCharacter.BirdYellow]);
        // The level is valid as built, so the later refusal comes from the solver and not from the
        // document check.
        Assert.Null(world.Document.Problem);

        world.Click("ButtonProve");
        // The check runs beside the game in real time, so the loop sleeps between frames. It gives
        // up after 6000 × 50 ms, about five minutes.
        for (var i = 0; i < 6000 && actions.Session.Check is not null; i++)
        {
            Thread.Sleep(50);
            world.Host.Step();
        }
        world.Host.Step();
        Assert.StartsWith("No proof: the solver found no win", world.Screen.StatusText, StringComparison.Ordinal);
        Assert.EndsWith("nothing recorded", world.Screen.StatusText, StringComparison.Ordinal);
        Assert.Null(world.Document.Proof);
        // A level without a proof can still be saved, and its record carries none.
        world.Click("ButtonSave");
        var (_, record) = actions.Session.Files.Load(world.Document.Name);
        Assert.Null(record.Proof);
    }
}
