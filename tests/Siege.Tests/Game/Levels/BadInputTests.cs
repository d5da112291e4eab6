/*
 * Feeds awkward pointer sequences to the slingshot in a full GameWorld and checks that a launch
 * happens only when it should. The number of characters is the measure: a level starts with three
 * and a launch takes one away, while the static flags Honda.IsPickable and Honda.UsingHonda tell
 * whether the pouch can be grabbed and is held. Tests first wait until the pouch is pickable,
 * apart from the two that play through the build. Pointer input takes effect at the next Step, so
 * moves and steps alternate.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>Pointer patterns a player produces by accident: none launches a character it should not, none throws.</summary>
public sealed class BadInputTests
{
    /// <summary>
    /// A drag down and to the left, in world units from the pouch's centre. Released from a grabbed
    /// pouch it is long enough to launch, so a test where it does nothing shows that the grab was
    /// refused or cancelled.
    /// </summary>
    private static readonly Vector2 Pull = new(-3.5f, -2f);

    [Fact]
    public void A_press_off_the_pouch_and_a_drag_back_launches_nothing()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        // The drag has the length and direction of a real shot but begins 4 units right and 4 up
        // from the pouch, so only the starting point can stop it.
        var start = world.Centre + new Vector2(4f, 4f);
        world.PressAt(start);
        world.Step();
        for (var i = 1; i <= 6; i++)
        {
            world.MoveTo(start + Pull * (i / 6f));
            world.Step();
        }
        Assert.False(Honda.UsingHonda);
        world.Release();
        world.Step(5);
        Assert.Equal(3, world.Characters.Count);
        Assert.True(Honda.IsPickable);
    }

    [Fact]
    public void A_press_on_an_interface_element_over_the_pouch_grabs_nothing()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var canvas = UIFactory.CreateCanvas("Test HUD");
        var button = UIFactory.CreateButton("Over the pouch", canvas.RectTransform, null, new Vector2(200f, 200f));
        // The anchor at the bottom left and the centred pivot let the pouch's screen point serve
        // directly as the button's position, which puts the button right over it.
        button.RectTransform.SetAnchor(Alignment.BottomLeft);
        button.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        button.RectTransform.AnchoredPosition = world.Screen(world.Centre);
        world.Step();

        world.Pull(Pull);
        Assert.False(Honda.UsingHonda);
        world.Release();
        Assert.Equal(3, world.Characters.Count);
    }

    [Fact]
    public void A_second_finger_during_the_pull_changes_nothing_about_the_shot()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var character = world.Current;
        var fov = world.Camera.mainCamera.FieldOfView;
        var rig = world.Camera.Transform.Position;
        var centre = world.Centre;
        world.PressAt(centre);
        world.Step();
        for (var i = 1; i <= 8; i++)
        {
            world.MoveTo(centre + Pull * (i / 8f));
            // Touch 1 moves up 30 pixels per frame while the first pointer pulls. Camera zoom and
            // position are compared exactly, so even a slight pinch or pan would show.
            world.Input.AddTouch(new Touch(1, new Vector2(1500f, 500f + 30f * i), new Vector2(0f, 30f), TouchPhase.Moved));
            world.Step();
        }
        Assert.Equal(fov, world.Camera.mainCamera.FieldOfView);
        Assert.Equal(rig, world.Camera.Transform.Position);
        world.Release();
        Assert.Equal(2, world.Characters.Count);
        Assert.Equal(RigidbodyType2D.Dynamic, character.Rb.BodyType);
    }

    [Fact]
    public void A_release_outside_the_window_is_a_release()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        var character = world.Current;
        world.Pull(Pull);
        // Goes to the input directly because this is a window position, left of and below the
        // visible area. The shot must still leave at the full speed of 30.
        world.Input.MoveTo(new Vector2(-400f, -300f));
        world.Step();
        world.Input.Release();
        world.Step();
        Assert.Equal(2, world.Characters.Count);
        Assert.Equal(30f, character.Rb.Velocity.Length(), 2);
    }

    [Fact]
    public void A_release_the_window_never_reported_cancels_the_pull()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        // The wrapper has to be the input source before the pull starts, and it passes everything
        // on until told to drop a release.
        var lost = new LostReleaseInput(world.Input);
        world.Runtime.Input.Source = lost;
        world.WaitUntilPickable();
        world.Pull(Pull);
        Assert.True(Honda.UsingHonda);

        // The pointer is now up but no release was reported. The pull must end without a launch,
        // the character stays seated, and the pouch is back at its centre within 0.3 seconds.
        lost.DropNextRelease = true;
        world.Input.Release();
        world.Step();
        Assert.False(Honda.UsingHonda);
        world.StepSeconds(0.3f);
        Assert.Equal(3, world.Characters.Count);
        Assert.True(Honda.IsPickable);
        Assert.True(Vector2.Distance(world.PouchPosition, world.Centre) < 1e-3f);
    }

    [Fact]
    public void Presses_during_the_build_never_launch()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        var centre = world.Centre;
        // Each round presses, drags and releases, and repeats until the pouch becomes pickable.
        // The last round may overlap that moment: its press came before it and still must not
        // count.
        while (!Honda.IsPickable)
        {
            world.PressAt(centre);
            world.Step();
            world.MoveTo(centre + Pull);
            world.Step(3);
            world.Input.Release();
            world.Step();
            Assert.Equal(3, world.Characters.Count);
            Assert.False(Honda.UsingHonda);
        }
        // A proper shot afterwards shows that the ignored presses did not leave the slingshot
        // stuck.
        world.Step(12);
        world.Shoot(Pull);
        Assert.Equal(2, world.Characters.Count);
    }

    /// <summary>
    /// Two ways to fire during the fade-out: letting go of a pull begun before the restart, or
    /// making a complete new shot after it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_character_seated_when_a_rebuild_starts_cannot_be_shot_during_the_fade_out(bool grabbed)
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        if (grabbed) world.Pull(Pull);
        world.Ui.Restart();
        if (grabbed) world.Release();
        else world.Shoot(Pull);
        Assert.Equal(3, world.Characters.Count);
        Assert.False(Honda.IsPickable);

        world.WaitUntilPickable();
        Assert.Equal(3, world.Characters.Count);
        // The rebuild must not count as a loss, and the last character in the list is seated
        // again.
        Assert.Equal(0, world.Ui.LoseCount);
        Assert.Same(world.Characters[2], world.Current);
        world.Shoot(Pull);
        Assert.Equal(2, world.Characters.Count);
    }

    [Fact]
    public void While_paused_the_pouch_ignores_presses_and_a_release_during_the_pause_cancels_the_pull()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        world.WaitUntilPickable();
        // First half: a pull made entirely during the pause never grabs the pouch.
        GameState.State = StateMode.InPause;
        world.Pull(Pull);
        Assert.False(Honda.UsingHonda);
        world.Release();
        GameState.State = StateMode.InGame;
        Assert.Equal(3, world.Characters.Count);

        world.Pull(Pull);
        Assert.True(Honda.UsingHonda);
        // Second half: the pause begins with the pouch already held. It freezes where it is
        // despite the pointer moving, and the release cancels the pull instead of firing once play
        // resumes.
        GameState.State = StateMode.InPause;
        var pouch = world.PouchPosition;
        world.MoveTo(world.Centre + new Vector2(-1f, -3.5f));
        world.Step(3);
        Assert.Equal(pouch, world.PouchPosition);
        world.Release();
        GameState.State = StateMode.InGame;
        world.Step();
        world.StepSeconds(0.3f);
        Assert.Equal(3, world.Characters.Count);
        Assert.False(Honda.UsingHonda);
        Assert.True(Honda.IsPickable);
    }

    [Fact]
    public void Random_pointer_play_only_launches_on_real_releases_of_a_stretched_pouch()
    {
        using var world = new GameWorld(level: 0, contentFolder: LevelEdits.Folder);
        // The fixed seed makes a failure repeatable, and the messages below name the frame.
        var random = new Random(7);
        var held = false;
        var launches = 0;
        for (var frame = 0; frame < 3000; frame++)
        {
            var centre = world.Centre;
            var roll = random.NextDouble();
            var releasing = false;
            // Half of the points fall near the pouch, from 7 left to 3 right and 4 up or down; the
            // others range over a much wider area.
            var point = roll < 0.5 ? centre + new Vector2((float)random.NextDouble() * 10f - 7f, (float)random.NextDouble() * 8f - 4f)
                : new Vector2((float)random.NextDouble() * 60f - 30f, (float)random.NextDouble() * 30f - 10f);
            // At most one press or release happens per frame. Half of the presses land exactly on
            // the centre, so that grabs are frequent enough to test.
            if (!held && random.NextDouble() < 0.08)
            {
                world.PressAt(roll < 0.5 ? centre : point);
                held = true;
            }
            else if (held && random.NextDouble() < 0.1)
            {
                world.ReleaseAt(point);
                held = false;
                releasing = true;
            }
            else
            {
                world.MoveTo(point);
            }
            if (random.NextDouble() < 0.01) world.Input.AddTouch(new Touch(1, world.Screen(point), new Vector2(20f, 0f), TouchPhase.Moved));

            // Stretch, count and grab state are read before the step, because the step that
            // launches changes them. The stretch is squared, as is the threshold it is compared
            // with.
            var stretch = Vector2.DistanceSquared(world.PouchPosition, world.Centre);
            var before = world.Characters.Count;
            var wasGrabbed = Honda.UsingHonda;
            world.Step();
            if (world.Characters.Count < before)
            {
                launches++;
                Assert.True(wasGrabbed && releasing, $"frame {frame}: a launch without a release of the grabbed pouch");
                Assert.True(stretch > Cuero.LaunchThreshold, $"frame {frame}: a launch at a stretch of {stretch}");
            }
            // With no characters left the level restarts, and the pointer is let go so that it
            // agrees with the held flag.
            if (world.Characters.Count == 0)
            {
                world.Ui.Restart();
                held = false;
                world.Input.Release();
            }
        }
        // Without this check a run in which nothing was ever launched would pass.
        Assert.True(launches > 0, "the random play never launched: the test shows nothing");
    }

    /// <summary>The scripted pointer, except that a release can go missing, as when the window loses the pointer.</summary>
    private sealed class LostReleaseInput(ScriptedInput script) : IInputSource
    {
        /// <summary>
        /// Works once: Poll clears it after swallowing a release.
        /// </summary>
        public bool DropNextRelease { get; set; }

        /// <summary>
        /// The script fills the snapshot first, then only the release event is taken out. The rest
        /// of the snapshot stays as it was, so the game can notice the pointer is no longer down.
        /// </summary>
        public void Poll(InputSnapshot snapshot)
        {
            script.Poll(snapshot);
            if (!DropNextRelease || !snapshot.PointerUp) return;
            snapshot.PointerUp = false;
            DropNextRelease = false;
        }
    }
}
