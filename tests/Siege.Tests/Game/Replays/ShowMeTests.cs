using System.Numerics;
using System.Text.Json.Nodes;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Replays;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Siege.Tests.Game.Content;
using Xunit;

namespace Siege.Tests.Game.Replays;

/// <summary>
/// "Show me" on the pause panel, for a player who has lost a level twice: the level's recorded three-star solution
/// plays in the game scene to its recorded score, then the level is rebuilt for the player. A solution recorded on
/// another version of its level is never offered, and one that strays from its record is stopped.
/// </summary>
public sealed class ShowMeTests
{
    /// <summary>A shot down into the ground a few units in front of the slingshot.</summary>
    private static readonly Vector2 IntoTheGround = new(-3f, 1.2f);

    [Fact]
    public void A_level_lost_twice_offers_its_solution_which_plays_to_its_recorded_score_and_hands_the_level_back()
    {
        var solution = SolutionFile.Read(RepoPaths.Content, 0)[0];
        using var world = new GameWorld(level: 0, contentFolder: RepoPaths.Content);
        var pause = world.Ui.MenuUIPause;
        Lose(world);
        world.Click(pause.ButtonPause);
        Assert.False(pause.ButtonShowMe!.SceneObject.ActiveSelf, "offered after one loss");
        world.Click(pause.ButtonRestart);
        Lose(world);
        world.Click(pause.ButtonPause);
        Assert.True(pause.ButtonShowMe.SceneObject.ActiveSelf, "offered after two losses");

        world.Click(pause.ButtonShowMe);
        var replays = (LevelReplays)world.Ui.Replays!;
        var seen = 0;
        for (var i = 0; i < 1200 && replays.IsPlaying; i++)
        {
            world.Step();
            if (world.Ui.PlaybackBanner is { IsShown: true, Caption: PlaybackBanner.ShowMe }) seen++;
        }
        Assert.False(replays.IsPlaying);
        Assert.Equal(solution.Score, replays.LastSolutionScore);
        Assert.True(seen > solution.Start + solution.Shots[0].Frames, $"the solution was seen for {seen} frames");

        world.WaitUntilPickable();
        Assert.Equal(0, MenuUIScore.Score);
        Assert.False(world.Ui.PlaybackBanner.IsShown);
        var waiting = world.Characters.Count;
        world.Shoot(IntoTheGround);
        Assert.Equal(waiting - 1, world.Characters.Count);
    }

    [Fact]
    public void A_solution_recorded_before_its_level_was_edited_is_never_offered()
    {
        using var copy = new ContentCopy();
        copy.Edit(ContentPaths.Level(0, 0), level =>
        {
            var position = level["DataLevelsEnemies"]![0]!["Position"]!.AsArray();
            position[0] = position[0]!.GetValue<float>() + 1f;
        });
        using var world = new GameWorld(level: 0, contentFolder: copy.Folder);
        LevelLosses.Lost(0);
        LevelLosses.Lost(0);
        world.WaitUntilPickable();
        world.Click(world.Ui.MenuUIPause.ButtonPause);
        Assert.False(world.Ui.MenuUIPause.ButtonShowMe!.SceneObject.ActiveSelf);
        Assert.False(world.Ui.Replays!.CanShowMe);
    }

    [Fact]
    public void A_solution_that_strays_from_its_record_is_stopped_and_not_offered_again()
    {
        using var copy = new ContentCopy();
        // The level is as recorded, but the record's shot now falls short of the enemy it says it killed.
        var path = copy.PathOf(Path.Combine(ContentPaths.LevelsFolder, ContentPaths.MapFolderName(0), ContentPaths.SolutionsFileName));
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        file["Levels"]![0]!["Shots"]![0]!["Pull"] = new JsonArray(-1.5f, 0.2f);
        File.WriteAllText(path, file.ToJsonString());
        using var world = new GameWorld(level: 0, contentFolder: copy.Folder);
        var replays = (LevelReplays)world.Ui.Replays!;
        LevelLosses.Lost(0);
        LevelLosses.Lost(0);
        world.WaitUntilPickable();
        Assert.True(replays.CanShowMe);

        replays.ShowMe();
        world.StepUntil(() => !replays.IsPlaying, 20f, "the solution to stop");
        Assert.NotEqual(SolutionFile.Read(RepoPaths.Content, 0)[0].Score, replays.LastSolutionScore);
        world.WaitUntilPickable();
        Assert.False(replays.CanShowMe);
    }

    /// <summary>Every character shot into the ground, then the wait for the note that the level is lost.</summary>
    private static void Lose(GameWorld world)
    {
        do
        {
            world.WaitUntilPickable();
            world.Shoot(IntoTheGround);
        }
        while (world.Characters.Count > 0);
        world.StepUntil(() => world.Ui.LoseBanner.IsShown, 5f, "the loss note");
    }
}
