/*
 * Measures the level's interface in screen pixels against the play behind it, in a headless game
 * world at several screen sizes. Each test opens a level and waits until a character can be picked
 * and the powers bar is up, since a rectangle read earlier could belong to a bar still moving. It
 * then zooms, pulls or shoots, and compares rectangles or drawing order. The tests also press what
 * they measured, to show that the pouch and the kill power still answer.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Powers;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.LevelInterface;

/// <summary>The level's interface keeps the play in sight: the powers bar stays small, off the slingshot, under the preview dots and apart from Restart.</summary>
public sealed class HudClearanceTests
{
    /// <summary>A shipped level whose slingshot stood under the bar in the widest view.</summary>
    private const int FarLeftSlingshot = 26;

    /// <summary>
    /// Without a position the shipped far-left level is opened as it is. With one, a copy of the
    /// fixture level has its slingshot moved to that x.
    /// </summary>
    [Theory]
    [InlineData(null, 1280, 720)]
    [InlineData(null, 1024, 768)]
    [InlineData(null, 1920, 1080)]
    [InlineData(-11f, 1280, 720)]
    [InlineData(-11f, 1024, 768)]
    [InlineData(-11f, 2560, 1080)]
    public void Zoomed_fully_out_the_slingshot_stays_clear_of_the_bar_and_its_pouch_can_be_taken(float? slingshotX, int width, int height)
    {
        using var copy = LevelEdits.Fixture();
        // The edit has to come before the world is made, because the world reads its level from
        // the copied folder.
        if (slingshotX is { } x) copy.Edit(LevelEdits.FixtureLevel, node => node["PositionHonda"]![0] = x);
        using var world = slingshotX is null
            ? new GameWorld(level: FarLeftSlingshot, width: width, height: height)
            : new GameWorld(level: 0, contentFolder: copy.Folder, width: width, height: height);
        world.WaitUntilPickable();
        world.WaitUntilBarUp();
        world.Input.HoldKey(KeyCode.S);
        world.StepSeconds(2f);
        world.Input.ReleaseKey(KeyCode.S);
        world.Step(5);

        var bar = world.Ui.MenuUIPanelPowers.PanelRectPowers.GetScreenRect();
        var pouch = world.Screen(world.Centre);
        // The press radius in pixels: the centre and a point one radius to its right are both
        // projected and subtracted. It depends on the zoom, so it is taken after the view has
        // moved.
        var reach = world.Screen(world.Centre + new Vector2(HondaTemplates.PressRadius * HondaTemplates.Scale, 0f)).X - pouch.X;
        Assert.True(pouch.X + reach < bar.XMin, $"the pouch's press area ends at x {pouch.X + reach:F0}, under the bar from x {bar.XMin:F0}");
        // Guards the check above: a view stuck at its closest would leave the zoomed-out case
        // untested.
        Assert.True(world.Camera.mainCamera.FieldOfView > world.Camera.MinSizeFieldOfView, "the view still zooms out some way");

        world.Input.Press(pouch);
        world.Step(2);
        Assert.True(Honda.UsingHonda, "a press on the pouch takes it");
        world.Release();
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_bar_takes_a_small_corner_of_the_screen(int width, int height)
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder, width: width, height: height);
        world.WaitUntilPickable();
        world.WaitUntilBarUp();
        var bar = world.Ui.MenuUIPanelPowers.PanelRectPowers.GetScreenRect();
        // The limits are shares of the screen: at 1280 x 720 about 294 px wide and 79 px tall, at
        // 1024 x 768 about 235 and 84.
        Assert.True(bar.Width <= 0.23f * width, $"the bar is {bar.Width:F0} px wide on a {width} px screen");
        Assert.True(bar.Height <= 0.11f * height, $"the bar is {bar.Height:F0} px tall on a {height} px screen");
    }

    [Fact]
    public void A_flat_aim_draws_its_dots_over_the_bar()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder, width: 1280, height: 720);
        world.WaitUntilPickable();
        world.WaitUntilBarUp();
        var bar = world.Ui.MenuUIPanelPowers.PanelRectPowers;
        var canvas = bar.Canvas!;
        // The pull stays held through the whole test, pause included, until the release at the
        // end.
        world.Pull(new Vector2(-4f, 0.9f));

        var over = 0;
        foreach (var dot in world.Trajectory.Points)
        {
            // Dots that are hidden or lie outside the bar prove nothing about the drawing order
            // and are passed over.
            if (!dot.SceneObject.ActiveInHierarchy || !bar.GetScreenRect().Contains(world.Screen(new Vector2(dot.Position.X, dot.Position.Y)))) continue;
            Assert.True(RenderWorld.DrawsOver(dot.SceneObject.GetComponent<SpriteRenderer>()!, canvas.SortOrder), "a dot over the bar draws on top of it");
            over++;
        }
        // Without this count the loop would also pass when no dot crossed the bar at all.
        Assert.True(over > 0, "the flat aim's dots cross the bar");

        // A pause hides the dots with the rest of the play, and the pull shows them again after it.
        world.Input.PressKey(KeyCode.P);
        world.Step(2);
        Assert.Equal(StateMode.InPause, GameState.State);
        Assert.False(world.Trajectory.IsShown);
        world.Input.PressKey(KeyCode.P);
        world.Step(2);
        Assert.True(world.Trajectory.IsShown);
        world.Release();
    }

    [Fact]
    public void After_the_last_shot_Restart_rises_apart_from_the_kill_power_which_still_answers()
    {
        // The single kill charge is put in the save before the level opens.
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder, width: 1280, height: 720,
            beforeOpen: () => DataSaver<DataSaveGame>.Instance.Data.AmountPowers[MenuUIPanelPowers.PowerKill] = 1);
        world.WaitUntilPickable();
        world.WaitUntilBarUp();
        // Every character straight up, missing the enemy.
        while (world.Ui.LoseCount == 0)
        {
            world.WaitUntilPickable();
            world.Shoot(new Vector2(0.3f, -3.5f));
        }
        // Gives Restart time to rise after the loss before its rectangle is measured.
        world.StepSeconds(2.5f);
        var restart = world.Ui.MenuUIPanelButtons.ButtonRestart;
        Assert.True(world.IsOnScreen(restart));

        var kill = world.Ui.MenuUIPanelPowers.ButtonPowerOf(MenuUIPanelPowers.PowerKill);
        var restartRect = restart.RectTransform.GetScreenRect();
        for (var power = 0; power < MenuUIPanelPowers.PowerCount; power++)
            Assert.False(Overlap(restartRect, world.Ui.MenuUIPanelPowers.ButtonPowerOf(power).RectTransform.GetScreenRect()), $"Restart covers power {power}");
        world.Click(kill);
        // The one charge is spent and the win is counted, although the loss had been counted
        // already.
        Assert.Equal(0, DataSaver<DataSaveGame>.Instance.Data.AmountPowers[MenuUIPanelPowers.PowerKill]);
        Assert.Equal(1, world.Ui.WinCount);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
