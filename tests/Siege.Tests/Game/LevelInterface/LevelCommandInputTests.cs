/*
 * Plays levels in a GameWorld through clicks, taps and pulls, then checks what became of the
 * characters, slingshot, camera and time scale. The tests that restart or move on act while the
 * old level is still fading, and end in AssertBackToNormal, which waits out the rebuild. The
 * others start or end a press over an interface element and watch Honda, the character count and
 * the camera. Level content comes from LevelEdits, with a chosen line-up where a character's skill
 * matters, and WaitUntilPickable comes before the first shot or pull.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.LevelInterface;

/// <summary>
/// Presses a player makes around Restart, Next Level and the HUD: the level being torn down takes no more shots or
/// skills, and a press that belongs to the interface never reaches the slingshot, the camera or a character.
/// </summary>
public sealed class LevelCommandInputTests
{
    private static readonly Vector2 Lob = new(-2.95f, -2.06f);
    private static readonly Vector2 Sky = new(0f, 6f);

    /// <summary>
    /// Waits up to 4 seconds for building to end before reading the characters, so the checks apply
    /// to the rebuilt level. Scale, body, time scale and lose banner are the places where a
    /// leftover skill, pause or defeat would show.
    /// </summary>
    private static void AssertBackToNormal(GameWorld world)
    {
        world.StepUntil(() => !world.Controller.IsBuilding, 4f, "the rebuilt level running");
        foreach (var character in Characters(world))
        {
            Assert.Equal(Vector3.One, character.Transform.LocalScale);
            Assert.True(character.SpriteRendererBody.Enabled);
        }
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(world.Ui.LoseBanner.IsShown);
    }

    private static IEnumerable<CharacterBase> Characters(GameWorld world)
    {
        // The bound is Elements, not Count: Count falls with a launch, reading 3 before a shot and
        // 2 after one in the tests below.
        for (var i = 0; i < world.Characters.Elements; i++) yield return world.Characters[i];
    }

    [Fact]
    public void A_tap_during_the_fade_of_Restart_fires_no_skill_on_the_level_being_torn_down()
    {
        // The line-up is fired from its end: the pig is listed last and is the first character
        // Shoot returns.
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdPinkPig);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var pig = world.Shoot(Lob);
        world.StepSeconds(0.4f);
        // Proves the skill is ready to fire; without this the check after the tap could pass for
        // the wrong reason.
        Assert.True(pig.EnableSkill);

        world.Click(world.Ui.MenuUIPause.ButtonPause);
        world.Click(world.Ui.MenuUIPause.ButtonRestart);
        world.StepSeconds(0.2f);
        // The tap comes 0.2 s after Restart, inside the fade. The pig's body staying enabled is
        // the sign that its skill did not run.
        world.Tap(Sky);
        Assert.True(pig.SpriteRendererBody.Enabled);
        world.StepSeconds(0.3f);
        AssertBackToNormal(world);
    }

    [Fact]
    public void A_tap_during_the_fade_of_Next_Level_fires_no_skill_on_the_level_being_torn_down()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdPinkPig);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        var pig = world.Shoot(Lob);
        world.StepSeconds(0.2f);
        // The enemy is killed by a direct call, so the win does not depend on where the pig flies
        // and the pig can keep its skill.
        world.Ui.EnemiesParent!.GetChild(0).SceneObject.GetComponent<Enemy>()!.CollisionEnemy();
        var buttons = world.Ui.MenuUIPanelButtons;
        // Long enough for Next to arrive and for input to be given back, which happens only after
        // the button is on screen.
        world.StepSeconds(1.6f);
        world.Click(buttons.ButtonNext);
        world.StepSeconds(1f);
        Assert.True(pig.EnableSkill);

        world.Click(buttons.ButtonNextLevel);
        world.StepSeconds(0.2f);
        world.Tap(Sky);
        Assert.True(pig.SpriteRendererBody.Enabled);
        AssertBackToNormal(world);
    }

    [Fact]
    public void A_second_tap_on_Restart_while_input_is_locked_is_still_a_press_on_the_interface()
    {
        // Here the pig is listed first, so it is the second and last shot. Using up both
        // characters brings Restart on screen without a kill.
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdPinkPig, TypeCharacter.BirdYellow);
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder);
        world.WaitUntilPickable();
        world.Shoot(Lob);
        world.WaitUntilPickable();
        var pig = world.Shoot(Lob);
        var restart = world.Ui.MenuUIPanelButtons.ButtonRestart;
        world.StepUntil(() => world.IsOnScreen(restart), 3f, "the Restart button after the last shot");
        world.StepSeconds(0.4f);

        // Taken before the click, so the second press lands on the same spot whatever the button
        // does afterwards.
        var place = GameWorld.CentreOf(restart);
        world.Click(restart);
        // The press is held for a frame instead of clicked, so CheckActionButton is read while the
        // pointer is still down.
        world.Input.Press(place);
        world.Step();
        Assert.True(world.Camera.CheckActionButton());
        Assert.True(pig.SpriteRendererBody.Enabled);
        world.Input.Release(place);
        world.Step();
        AssertBackToNormal(world);
    }

    [Fact]
    public void A_pull_cancelled_just_before_Restart_leaves_the_slingshot_unpickable_through_the_fade()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        // A short pull, about 0.7 units long, whose release cancels instead of launching. The
        // later one is about 4 units, enough for a shot when the slingshot can be picked.
        world.Pull(new Vector2(-0.5f, -0.5f));
        world.Release();
        world.Click(world.Ui.MenuUIPause.ButtonPause);
        world.Click(world.Ui.MenuUIPause.ButtonRestart);

        world.StepSeconds(0.3f);
        Assert.False(Honda.IsPickable);
        world.Pull(new Vector2(-3.5f, -2f));
        world.Release();
        // The line-up starts with three characters, so a count of 3 shows that neither pull
        // launched one.
        Assert.Equal(3, world.Characters.Count);
        AssertBackToNormal(world);
    }

    [Fact]
    public void A_release_over_a_HUD_element_is_a_release_and_the_shot_flies()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var pull = new Vector2(-3.5f, -2f);
        var canvas = UIFactory.CreateCanvas("Test HUD");
        var panel = UIFactory.CreateImage("Panel", canvas.RectTransform, null);
        panel.RectTransform.SizeDelta = new Vector2(160f, 160f);
        panel.RectTransform.SetAnchor(Alignment.BottomLeft);
        // With the pivot in its middle, the panel is centred on the point where the pull ends, so
        // the release happens over it.
        panel.RectTransform.Pivot = new Vector2(0.5f);
        panel.RectTransform.AnchoredPosition = world.Screen(world.Centre + pull);
        var character = world.Current;

        world.Pull(pull);
        // Confirms that the pointer really is over the interface before letting go. The press
        // began on the slingshot, so the release must still launch: the body turns Dynamic and the
        // count drops to 2.
        Assert.True(world.Camera.CheckActionButton());
        world.Release();
        Assert.False(Honda.UsingHonda);
        Assert.Equal(RigidbodyType2D.Dynamic, character.Rb.BodyType);
        Assert.Equal(2, world.Characters.Count);
        Assert.True(world.Camera.EnableMove);
    }

    [Fact]
    public void A_press_on_the_bar_the_shop_or_pause_dragged_into_the_level_pulls_pans_and_fires_nothing()
    {
        using var edits = LevelEdits.WithCharacters(TypeCharacter.BirdYellow, TypeCharacter.BirdBrowHorse);
        // The stock of power 0 is set before the level opens, so the bar is built with three of
        // them to use.
        using var world = new GameWorld(level: 0, contentFolder: edits.Folder, beforeOpen: () => DataSaver<DataSaveGame>.Instance.Data.AmountPowers[0] = 3);
        world.WaitUntilPickable();
        world.WaitUntilBarUp();
        var bar = world.Ui.MenuUIPanelPowers;
        // The order matters: the last loop takes only the first two controls, which leaves Pause
        // out while the shot is flying.
        Selectable[] controls = [bar.ButtonPowerOf(0), bar.MenuUIPowers.ButtonShopPowers, world.Ui.MenuUIPause.ButtonPause];

        foreach (var control in controls)
        {
            // A pan across the level first, so the camera is free to move either way and remembers that press.
            world.Input.Press(new Vector2(1500f, 600f));
            world.Step();
            world.Input.MoveTo(new Vector2(1200f, 600f));
            world.Step(3);
            world.Input.Release();
            world.Step(30);
            // Read after thirty idle frames, so movement left over from the pan does not upset the
            // exact comparison below.
            var rig = world.Camera.Transform.Position;
            var from = GameWorld.CentreOf(control);
            world.Input.Press(from);
            world.Step();
            for (var i = 1; i <= 8; i++)
            {
                // Eight moves carry the pointer 480 by 320 pixels away from the control, so a
                // press that began on the bar ends over the level.
                world.Input.MoveTo(from + new Vector2(60f * i, 40f * i));
                world.Step();
            }
            world.Input.Release();
            world.Step(3);
            Assert.Equal(rig, world.Camera.Transform.Position);
            Assert.False(Honda.UsingHonda);
            Assert.Equal(2, world.Characters.Count);
        }

        var horse = world.Shoot(Lob);
        world.StepSeconds(0.3f);
        var mass = horse.Rb.Mass;
        foreach (var control in controls[..2])
        {
            world.Input.Press(GameWorld.CentreOf(control));
            world.Step();
            world.Input.Release();
            world.Step();
        }
        // The open shop shows that the presses reached the controls. The skill still being ready
        // and the mass unchanged show that they did not also reach the horse.
        Assert.True(bar.MenuUIPowers.IsOpen);
        Assert.True(horse.EnableSkill);
        Assert.Equal(mass, horse.Rb.Mass);
    }
}
