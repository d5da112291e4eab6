/*
 * Plays a real level and uses its three powers, the laser sight (0), the power-up (1) and the
 * strike (2), checking what they do, when they are refused and what they cost. Open sets the
 * charges before the level opens, and Ready waits for a seated character and a raised bar, without
 * which the buttons cannot be used. Tests press through the pointer, or call ButtonPower directly
 * to reach the power's own refusal without the button in the way. Charges are read from the live
 * save data or, through SavedCharges, from the file.
 */
using System.Numerics;
using Siege.Game.Audio;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Powers;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Powers;

/// <summary>The powers bar in a real level, pressed through the input layer as a player presses it.</summary>
public sealed class PowersTests
{
    private static readonly Vector2 Lob = new(-2.95f, -2.06f);

    private static GameWorld Open(int laser, int powerUp, int kill, string? folder = null) =>
        new(level: 0, contentFolder: folder ?? LevelEdits.Folder, beforeOpen: () =>
        {
            var powers = DataSaver<DataSaveGame>.Instance.Data.AmountPowers;
            powers[0] = laser;
            powers[1] = powerUp;
            powers[2] = kill;
        });

    private static MenuUIPanelPowers Bar(GameWorld world) => world.Ui.MenuUIPanelPowers;

    private static void Ready(GameWorld world)
    {
        world.WaitUntilPickable();
        world.WaitUntilBarUp();
    }

    private static bool Sounding(int group, int index) =>
        AudioManager.Instance.AudioMixer.IsPlaying(AudioManager.Instance.AudioClipsSounds[group].audioClips[index]);

    /// <summary>The charges as the save file holds them, read back by a fresh loader.</summary>
    private static int[] SavedCharges(GameWorld world)
    {
        // The loader needs the skin keys and the pass, which come from the running level. A new
        // instance is used so that the live data cannot answer for the file.
        var skins = world.Assets.Content.Skins.GetDataSkins.Select(s => s.Key).ToArray();
        var loader = new SaveDataGame(SaveSettings.Load(Path.Combine(LevelEdits.Folder, "save.json")), world.Assets.PassBattle, skins);
        loader.LoadData();
        return loader.Data.AmountPowers[..3];
    }

    private static int VisibleDots(GameWorld world)
    {
        var count = 0;
        foreach (var dot in world.Trajectory.Points)
            if (dot.SceneObject.ActiveInHierarchy) count++;
        return count;
    }

    [Fact]
    public void The_laser_sight_draws_25_dots_for_every_later_shot_of_the_run_and_comes_back_after_a_restart()
    {
        using var world = Open(laser: 2, powerUp: 0, kill: 0);
        Ready(world);
        var bar = Bar(world);
        Assert.True(bar.IsButtonPowerActive(0));

        world.Click(bar.ButtonPowerOf(0));
        // EnableLaser belongs to the Honda type and not to one character, which is how the sight
        // outlasts the shot. One of the two charges remains, yet the button goes off because the
        // sight is already on.
        Assert.True(Honda.EnableLaser);
        Assert.True(Sounding(2, 0));
        Assert.Equal("1", bar.TextAmountPower(0).Value);
        Assert.Equal([1, 0, 0], SavedCharges(world));
        Assert.False(bar.IsButtonPowerActive(0));

        world.Shoot(Lob);
        world.WaitUntilPickable();
        Assert.False(bar.IsButtonPowerActive(0));
        world.Pull(new Vector2(-3f, -3f));
        Assert.Equal(TrajectoryPrediction.MAX_STEPS, VisibleDots(world));
        world.Release();

        // Restart clears the sight, and the charge left over makes its button usable again.
        world.Ui.Restart();
        Ready(world);
        Assert.False(Honda.EnableLaser);
        Assert.True(bar.IsButtonPowerActive(0));
    }

    [Fact]
    public void The_power_up_grows_the_seated_character_heavier_and_the_pouch_waits_for_the_punch()
    {
        using var world = Open(laser: 0, powerUp: 3, kill: 0);
        Ready(world);
        var bar = Bar(world);
        var seated = world.Current;
        // Taken before the press, because the power adds a fixed 1.65 to whatever the mass was.
        var mass = seated.Rb.Mass;

        world.Click(bar.ButtonPowerOf(1));
        Assert.True(seated.EnablePowerUp);
        Assert.Equal(mass + 1.65f, seated.Rb.Mass, 4);
        Assert.False(Honda.IsPickable);
        Assert.True(Sounding(2, 1));
        Assert.Equal([0, 2, 0], SavedCharges(world));
        Assert.False(bar.IsButtonPowerActive(1));
        // The character cannot be picked up straight after the press; 0.6 s is enough for that to
        // end. The charge is spent at the press, 3 to 2, and not at the launch.
        world.StepSeconds(0.6f);
        Assert.True(Honda.IsPickable);

        // The launched character is no longer seated; the next one, once in the seat, may be powered up again.
        world.Shoot(Lob);
        Assert.False(bar.IsButtonPowerActive(1));
        world.WaitUntilPickable();
        Assert.True(bar.IsButtonPowerActive(1));
    }

    [Fact]
    public void The_strike_on_the_last_enemy_kills_it_as_a_hit_would_and_wins_the_level()
    {
        using var world = Open(laser: 0, powerUp: 0, kill: 1);
        Ready(world);
        var bar = Bar(world);
        var enemy = world.Ui.EnemiesParent!.GetChild(0).SceneObject.GetComponent<Enemy>()!;
        var killValue = world.Ui.MenuUIScore.KillValue;
        var panel3 = bar.PanelRectButtonPower3.AnchoredPosition.Y;

        world.Click(bar.ButtonPowerOf(2));
        Assert.True(enemy.IsCollided);
        Assert.Equal(0, world.Ui.EnemiesParent!.ChildCount);
        Assert.Equal(killValue, MenuUIScore.Score);
        Assert.Equal(1, world.Ui.MenuUIEnemies.AmountEnemiesKilled);
        Assert.Equal(1, world.Ui.WinCount);
        Assert.True(Sounding(0, 4));
        Assert.Equal([0, 0, 0], SavedCharges(world));

        // The win takes the strike away and slides its button down out of view.
        world.StepSeconds(0.6f);
        Assert.Equal(panel3 - bar.PanelRectPowers.Size.Y, bar.PanelRectButtonPower3.AnchoredPosition.Y, 2);
        // Powers[1] is set although the power-up was never pressed, so a set flag can also mean
        // that the win has closed the power off.
        Assert.True(bar.Powers[1] && bar.Powers[2]);
        Assert.True(world.IsOffScreen(bar.ButtonPowerOf(2)));
    }

    [Fact]
    public void After_a_win_no_power_spends_a_charge_even_once_the_next_character_sits()
    {
        using var world = Open(laser: 1, powerUp: 1, kill: 1);
        Ready(world);
        var bar = Bar(world);
        // This is the live array, not a snapshot, so the assertion after the loop sees whatever
        // the clicks did to it.
        var charges = DataSaver<DataSaveGame>.Instance.Data.AmountPowers;

        // The strike wins the level a moment after the launch, so a character still comes to the seat after the win.
        world.Shoot(Lob);
        world.Click(bar.ButtonPowerOf(2));
        Assert.Equal(1, world.Ui.WinCount);
        world.WaitUntilPickable();

        for (var power = 0; power < MenuUIPanelPowers.PowerCount; power++)
        {
            Assert.False(bar.IsButtonPowerActive(power));
            world.Click(bar.ButtonPowerOf(power));
        }
        // The strike took the single charge of power 2; the other two powers keep theirs after the
        // refused clicks.
        Assert.Equal([1, 1, 0], charges[..3]);
        Assert.False(Honda.EnableLaser);
    }

    [Fact]
    public void A_power_that_cannot_be_used_now_spends_nothing()
    {
        using var world = Open(laser: 1, powerUp: 1, kill: 0);
        world.Step();
        var bar = Bar(world);
        var charges = DataSaver<DataSaveGame>.Instance.Data.AmountPowers;

        // During the build: the bar is still on its way and every button is off.
        Assert.False(bar.IsButtonPowerActive(0));
        // Calling the handler itself shows that the refusal does not rest on the button being
        // switched off.
        bar.ButtonPower(0);
        Assert.Equal(1, charges[0]);

        Ready(world);
        // No charge: the strike's button stays off with a grey icon, whatever the flags say.
        Assert.False(bar.Powers[2]);
        Assert.False(bar.IsButtonPowerActive(2));
        world.Click(bar.ButtonPowerOf(2));
        Assert.Equal(1, world.Ui.EnemiesParent!.ChildCount);

        // Laser already on: a second press does nothing even with a charge bought in between.
        world.Click(bar.ButtonPowerOf(0));
        // The first press used the only charge. Raising the count to 5 rules out an empty stock as
        // the reason for the refusal, which leaves the sight being on.
        charges[0] = 5;
        world.Click(bar.ButtonPowerOf(0));
        Assert.Equal(5, charges[0]);

        // Character not seated: between a launch and the next seat the power-up is off.
        world.Shoot(Lob);
        bar.ButtonPower(1);
        Assert.Equal(1, charges[1]);
        world.WaitUntilPickable();

        // Paused: the bar is hidden and a press on its place reaches nothing.
        world.Click(world.Ui.MenuUIPause.ButtonPause);
        Assert.False(bar.PanelRectPowers.SceneObject.ActiveInHierarchy);
        bar.ButtonPower(1);
        Assert.Equal(1, charges[1]);
        world.Click(world.Ui.MenuUIPause.ButtonResume);
        Assert.True(bar.PanelRectPowers.SceneObject.ActiveInHierarchy);

        // During a rebuild: Restart switches every button off until the rebuilt level seats its first character.
        world.Ui.Restart();
        Assert.False(bar.IsButtonPowerActive(1));
        bar.ButtonPower(1);
        Assert.Equal(1, charges[1]);
    }

    [Fact]
    public void The_strike_with_no_enemy_left_uses_the_charge_and_kills_nothing()
    {
        using var world = Open(laser: 0, powerUp: 0, kill: 2);
        Ready(world);
        var bar = Bar(world);
        var enemy = world.Ui.EnemiesParent!.GetChild(0);
        // Detaching the enemy leaves EnemiesParent empty while the enemy object lives on, so the
        // test can check that the strike did not reach it. The charge still goes, 2 to 1, and the
        // power's flag is set.
        enemy.SetParent(null);
        world.Click(bar.ButtonPowerOf(2));
        Assert.Equal(1, DataSaver<DataSaveGame>.Instance.Data.AmountPowers[2]);
        Assert.True(bar.Powers[2]);
        Assert.False(enemy.SceneObject.GetComponent<Enemy>()!.IsCollided);
    }

    [Fact]
    public void The_bar_slides_up_into_each_run_down_at_Next_and_hides_while_paused()
    {
        using var world = Open(laser: 1, powerUp: 1, kill: 1);
        world.Step();
        var bar = Bar(world).PanelRectPowers;
        // At -height the bar sits one full height below its resting place at 0. It is still there
        // after 1.35 s and has arrived half a second later, so its slide starts only after a
        // delay.
        var height = bar.Size.Y;
        Assert.Equal(-height, bar.AnchoredPosition.Y, 2);
        world.StepSeconds(1.35f);
        Assert.Equal(-height, bar.AnchoredPosition.Y, 2);
        world.StepSeconds(0.5f);
        Assert.Equal(0f, bar.AnchoredPosition.Y, 2);

        world.Click(world.Ui.MenuUIPause.ButtonPause);
        Assert.False(bar.SceneObject.ActiveInHierarchy);
        world.Click(world.Ui.MenuUIPause.ButtonResume);
        Assert.True(bar.SceneObject.ActiveInHierarchy);

        world.WaitUntilPickable();
        // The strike wins the level, which is what brings the Next button on screen; once Next is
        // clicked, the bar has half a second to go down.
        world.Click(Bar(world).ButtonPowerOf(2));
        world.StepUntil(() => world.IsOnScreen(world.Ui.MenuUIPanelButtons.ButtonNext), 3f, "the Next button");
        world.StepSeconds(0.5f);
        world.Click(world.Ui.MenuUIPanelButtons.ButtonNext);
        world.StepSeconds(0.5f);
        Assert.Equal(-height, bar.AnchoredPosition.Y, 2);
        Assert.False(Bar(world).IsButtonPowerActive(0));

        // The bar must still be down right after NextLevel, so that it slides in again for the new
        // run instead of being found in place.
        world.Ui.NextLevel();
        Assert.Equal(-height, bar.AnchoredPosition.Y, 2);
        world.StepSeconds(2f);
        Assert.Equal(0f, bar.AnchoredPosition.Y, 2);
    }
}
