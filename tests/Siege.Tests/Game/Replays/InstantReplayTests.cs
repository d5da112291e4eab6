/*
 * Plays recorded solutions through the pointer and checks that watching a shot again leaves no
 * trace. The first test plays one level twice, with and without the replay, and compares score,
 * enemies and body hash at the end; the second watches the winning shot from the results and
 * compares coins, pass experience and the shown score. Shoot feeds a recorded pull and skill tap
 * to the level, and a replay runs by stepping the world until Replays.IsPlaying goes false.
 */
using System.Numerics;
using Siege.Game.Editor;
using Siege.Game.LevelInterface;
using Siege.Game.Replays;
using Siege.Game.Saves;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Siege.Tools.Scenarios;
using Xunit;

namespace Siege.Tests.Game.Replays;

/// <summary>
/// Replay on the pause panel plays the last shot again and puts the level back where the player was, so the run
/// goes on as if nothing had been watched; the results can show the winning shot again and come back unchanged.
/// </summary>
public sealed class InstantReplayTests
{
    [Fact]
    public void Replay_waits_for_the_shot_to_settle_plays_it_again_and_the_run_goes_on_as_if_it_had_not_been_watched()
    {
        var solution = SolutionFile.Read(RepoPaths.Content, 0)[4];
        var unwatched = PlayTwoShots(solution, watch: false);
        var watched = PlayTwoShots(solution, watch: true);
        Assert.Equal(unwatched, watched);
        // Shows that the recorded shots really cleared the level; without it, two runs that failed
        // in the same way would pass as equal.
        Assert.Equal(0, watched.Enemies);
    }

    /// <summary>
    /// Level 1-5's two recorded shots with a pause between them, in which the first shot is watched again or not;
    /// the score, the enemies left and the bodies at the end.
    /// </summary>
    private static (int Score, int Enemies, (ulong, int) Bodies) PlayTwoShots(LevelSolution solution, bool watch)
    {
        using var world = new GameWorld(level: 4, contentFolder: RepoPaths.Content);
        var pause = world.Ui.MenuUIPause;
        world.WaitUntilPickable();
        // Held before the shot, since Current moves on to another character and the replay must be
        // seen to fly this one.
        var flying = world.Current;
        // Ten frames leave the shot in the air, so Replay must be hidden at the first pause. The
        // full recorded count is then stepped on top, after which it must be offered.
        Shoot(world, solution.Shots[0], frames: 10);
        world.Click(pause.ButtonPause);
        Assert.False(pause.ButtonReplay!.SceneObject.ActiveSelf, "offered while the shot is still in the air");
        world.Click(pause.ButtonResume);
        world.Step(solution.Shots[0].Frames);

        world.Click(pause.ButtonPause);
        Assert.True(pause.ButtonReplay.SceneObject.ActiveSelf, "Replay is offered once the shot has settled");
        if (watch)
        {
            // Score and body hash while paused; the same pair must come back once the replay ends.
            var where = (MenuUIScore.Score, BodyHash.Of(world.Runtime.Scenes.ActiveScene));
            world.Click(pause.ButtonReplay);
            var replays = world.Ui.Replays!;
            var shown = 0;
            var farthest = float.MinValue;
            // The limit of 1200 steps ends the loop if the replay does not stop, and the assertion
            // below then fails instead of the test hanging. Steps without the banner are not
            // counted, and the position is read only while the character is active.
            for (var i = 0; i < 1200 && replays.IsPlaying; i++)
            {
                world.Step();
                if (!world.Ui.PlaybackBanner.IsShown) continue;
                shown++;
                if (flying.SceneObject.ActiveSelf) farthest = MathF.Max(farthest, flying.Rb.Position.X);
            }
            Assert.False(replays.IsPlaying);
            Assert.True(shown >= solution.Shots[0].Frames, $"the shot was seen for {shown} frames");
            // More than 10 units past the centre shows that the character was launched again and
            // not merely displayed at rest.
            Assert.True(farthest > world.Centre.X + 10f, $"the replayed flight reached x = {farthest}");
            Assert.True(pause.PanelPause.ActiveSelf, "back on the pause panel where the player was");
            Assert.False(world.Ui.PlaybackBanner.IsShown);
            Assert.Equal(where, (MenuUIScore.Score, BodyHash.Of(world.Runtime.Scenes.ActiveScene)));
        }
        world.Click(pause.ButtonResume);
        world.WaitUntilPickable();
        Shoot(world, solution.Shots[1], solution.Shots[1].Frames);
        return (MenuUIScore.Score, world.Ui.EnemiesParent!.ChildCount, BodyHash.Of(world.Runtime.Scenes.ActiveScene));
    }

    [Fact]
    public void The_winning_shot_is_watched_again_from_the_results_which_come_back_as_they_were_and_are_not_paid_twice()
    {
        var solution = SolutionFile.Read(RepoPaths.Content, 0)[0];
        using var world = new GameWorld(level: 0, contentFolder: RepoPaths.Content);
        world.WaitUntilPickable();
        Shoot(world, solution.Shots[0], solution.Shots[0].Frames);
        var buttons = world.Ui.MenuUIPanelButtons;
        world.StepUntil(() => world.IsOnScreen(buttons.ButtonNext), 6f, "the Next button");
        world.Click(buttons.ButtonNext);
        var winner = world.Ui.MenuUIWinner;
        world.StepSeconds(2f);
        // Coins and pass experience are read before the replay; a replayed win that paid again
        // would change them.
        var coins = DataSaver<DataSaveMain>.Instance.Data.Coins;
        var pass = DataSaver<DataSaveGame>.Instance.Data.ExpCurrentPassBattle;
        Assert.True(winner.ButtonWatchAgain!.SceneObject.ActiveInHierarchy);

        world.Click(winner.ButtonWatchAgain);
        Assert.False(winner.IsShown);
        var shown = 0;
        for (var i = 0; i < 1200 && world.Ui.Replays!.IsPlaying; i++)
        {
            world.Step();
            if (world.Ui.PlaybackBanner.IsShown) shown++;
        }
        Assert.True(shown >= solution.Shots[0].Frames, $"the winning shot was seen for {shown} frames");
        world.StepSeconds(2f);

        Assert.True(winner.IsShown);
        Assert.Equal(solution.Score.ToString(System.Globalization.CultureInfo.InvariantCulture), winner.TextScore.Value);
        Assert.Equal(coins, DataSaver<DataSaveMain>.Instance.Data.Coins);
        Assert.Equal(pass, DataSaver<DataSaveGame>.Instance.Data.ExpCurrentPassBattle);
        world.StepUntil(() => world.IsOnScreen(buttons.ButtonNextLevel), 6f, "the Next Level button");
        // The way onward must still work after the replay: from level index 0 the game moves to
        // index 1.
        world.Click(buttons.ButtonNextLevel);
        world.WaitUntilPickable();
        Assert.Equal(1, Siege.Game.Levels.Level.LevelCurrent);
    }

    /// <summary>A recorded shot through the pointer from the seat, its skill tapped at its frame, then <paramref name="frames"/> frames.</summary>
    private static void Shoot(GameWorld world, SolutionShot shot, int frames)
    {
        world.Pull(shot.PullVector);
        world.Release();
        for (var frame = 0; frame < frames; frame++)
        {
            // The tap is pressed before the step of its frame and released before the following
            // one, so it is down for a single step. With Tap = 12, the press comes ahead of the
            // 13th step and the release ahead of the 14th. A tap at or beyond the frame count is
            // not sent.
            if (frame == shot.Tap) world.Input.Press(ProofReplayInput.TapAt);
            if (frame == shot.Tap + 1) world.Input.Release();
            world.Step();
        }
    }
}
