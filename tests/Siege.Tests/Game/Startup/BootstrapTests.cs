/*
 * Checks the start-up and the scene transitions by running the application headless and watching
 * it frame by frame. Each test takes a BootRun from its BootWorld; with start: false nothing is
 * defined or loaded yet, so the test can call the launcher in its own way. Stepping a run advances
 * game time and records the UI sounds begun in that frame, which the timing tests compare with the
 * curtain value, the progress label and the active scene. Counts of scene builds and clicks show
 * what was loaded and which input got through. Runs are disposed before the world deletes their
 * folder.
 */
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Game.Startup;
using Xunit;

namespace Siege.Tests.Game.Startup;

public sealed class BootstrapTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly BootWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Created before the bootstrap in the same scene, with the default order: records what it finds when it wakes.</summary>
    private sealed class Probe : Behaviour
    {
        /// <summary>
        /// Static because the scene creates the probe and the test holds no reference to it; it
        /// outlives a run, so it must be cleared before the load. The entries follow the order of
        /// the checks in Awake, not the order in which things were set up.
        /// </summary>
        public static readonly List<string> Found = new();

        protected internal override void Awake()
        {
            if (SingletonController.Loaded) Found.Add("bootstrap");
            if (DataSaver<DataSaveMain>.HasInstance && DataSaver<DataSaveSkins>.HasInstance) Found.Add("saves");
            if (Siege.Game.Audio.AudioManager.HasInstance) Found.Add("audio");
            if (AdsController.HasInstance) Found.Add("ads");
            if (TransitionScenes.HasInstance) Found.Add("overlay");
            if (Physics2D.SimulationMode == SimulationMode2D.Script) Found.Add("physics paused");
            if (Runtime.Current.Tweens.TweenCapacity >= 128 && Runtime.Current.Tweens.SequenceCapacity >= 16) Found.Add("tween capacity");
        }
    }

    [Fact]
    public void The_bootstrap_sets_everything_up_before_any_other_object_of_its_scene_wakes()
    {
        using var run = _world.Run(start: false);
        GameLauncher.DefineScenes(run.Runtime, run.Services);
        // Replaces the boot scene after DefineScenes, so that this definition is the one loaded.
        // The probe is added before the bootstrap is built, so it would wake first if creation
        // order alone decided.
        run.Runtime.Scenes.Define(SceneIndex.Bootstrap, "Boot", _ =>
        {
            new SceneObject("Probe").AddComponent<Probe>();
            BootScene.Build(run.Services);
        });
        Probe.Found.Clear();
        run.Runtime.Scenes.LoadScene(SceneIndex.Bootstrap);
        Assert.Equal(["bootstrap", "saves", "audio", "ads", "overlay", "physics paused", "tween capacity"], Probe.Found);
    }

    [Fact]
    public void A_load_still_running_shows_the_bar_at_once_and_holds_the_menu_until_it_is_done()
    {
        using var run = _world.Run(start: false);
        using var gate = new ManualResetEventSlim();
        // The worker blocks on the gate until the test opens it, which keeps the load unfinished
        // for as many frames as the test wants to watch.
        var load = StartupLoad.Run(() =>
        {
            gate.Wait();
            return new GameStart(run.Services, null!);
        });
        GameLauncher.Start(run.Runtime, load, run.Services.Sprites);

        run.Step();
        Assert.True(run.Overlay.IsProgressShown);
        Assert.Equal("10%", run.Overlay.ProgressText);
        Assert.False(DataSaver<DataSaveMain>.HasInstance, "the records load after the load they are made from");
        Assert.False(Siege.Game.Audio.AudioManager.HasInstance);

        // Three seconds is well past the 1.2 s at which the paced label reaches 90%, so the bar is
        // now held by the load and not by its own timing.
        run.StepSeconds(3f);
        Assert.Equal("90%", run.Overlay.ProgressText);
        Assert.Equal(SceneIndex.Bootstrap, run.ActiveScene);
        Assert.False(SingletonController.SetUp);

        gate.Set();
        // The load finishes in real time on another thread while stepping only advances game time,
        // so this waits by the clock before any more frames are spent.
        Assert.True(SpinWait.SpinUntil(() => load.IsDone, TimeSpan.FromSeconds(10)));
        run.StepUntil(() => run.Overlay.IsIdle);
        Assert.True(DataSaver<DataSaveSkins>.HasInstance && Siege.Game.Audio.AudioManager.HasInstance && AdsController.HasInstance);
        Assert.Equal(SceneIndex.Menu, run.ActiveScene);
        Assert.Equal(1, run.MenuBuilds);
    }

    [Fact]
    public void A_failed_load_is_thrown_on_the_main_thread_with_its_own_message()
    {
        using var run = _world.Run(start: false);
        var load = StartupLoad.Run(() => throw new ContentException("skins.json", "$[0].Key", "expected a string"));
        GameLauncher.Start(run.Runtime, load, run.Services.Sprites);

        // The load begins only after the bar has had its frames, so without these steps the wait
        // below would run out.
        run.Step(3);
        Assert.True(SpinWait.SpinUntil(() => load.IsDone, TimeSpan.FromSeconds(10)), "the load starts once the bar is drawn");
        // Assert.Throws accepts the exact type only, so an exception wrapped by the worker's task
        // would fail here.
        var e = Assert.Throws<ContentException>(() => run.Step());
        Assert.Equal("skins.json: $[0].Key: expected a string", e.Message);
    }

    [Fact]
    public void A_bootstrap_in_a_scene_loaded_later_stays_inert_and_goes_with_its_scene()
    {
        using var run = _world.Run();
        run.BootToMenu();
        var audio = Siege.Game.Audio.AudioManager.Instance;
        var overlay = run.Overlay;
        // Baseline for the check below: a second bootstrap that set itself up again would add root
        // objects to the persistent scene.
        var persistent = run.Runtime.Scenes.PersistentScene.RootObjects.Count;

        run.Overlay.Transition(SceneIndex.Bootstrap);
        run.StepUntil(() => run.Overlay.IsIdle && run.ActiveScene == SceneIndex.Bootstrap);
        // Longer than a whole start-up, which takes about 2.05 s, so a second one would have
        // loaded the menu again and raised MenuBuilds by now.
        run.StepSeconds(3f);

        Assert.Same(audio, Siege.Game.Audio.AudioManager.Instance);
        Assert.Same(overlay, run.Overlay);
        Assert.Equal(persistent, run.Runtime.Scenes.PersistentScene.RootObjects.Count);
        Assert.Equal(1, run.MenuBuilds);
        Assert.Equal(1, run.Runtime.Prefs.GetInt(ReviewController.REVIEW_COUNT_KEY));
        // Keeps hold of the inert bootstrap's object, so that its destruction can be checked once
        // its scene has been left.
        var inert = Assert.Single(run.Runtime.Scenes.ActiveScene.RootObjects, o => o.GetComponent<SingletonController>() is not null);

        run.Overlay.Transition(SceneIndex.Menu);
        run.StepUntil(() => run.Overlay.IsIdle);
        Assert.True(inert.IsDestroyed);
        Assert.Equal(2, run.MenuBuilds);
    }

    [Fact]
    public void Start_up_paces_the_bar_by_time_then_opens_the_curtain_on_the_menu()
    {
        using var run = _world.Run();
        // The first label is read before any frame is stepped; later ones are added only when the
        // text changes, each with the time of the frame that showed it.
        var labels = new List<(float Time, string Label)> { (run.Time, run.Overlay.ProgressText) };
        var menuLoadedAt = -1f;
        var inputOnBeforeOpen = false;
        while (!run.Overlay.IsIdle)
        {
            Assert.True(run.Time < 5f, "start-up did not finish");
            // With the bar hidden, a fully closed curtain (value 1) is accepted only once the menu
            // is the active scene.
            Assert.True(run.Overlay.IsProgressShown || run.Overlay.CurtainValue < 1f || run.ActiveScene == SceneIndex.Menu);
            run.Step();
            if (run.Overlay.ProgressText != labels[^1].Label) labels.Add((run.Time, run.Overlay.ProgressText));
            if (menuLoadedAt < 0f && run.ActiveScene == SceneIndex.Menu) menuLoadedAt = run.Time;
            inputOnBeforeOpen |= run.Runtime.EventSystem.Enabled && !run.Overlay.IsIdle;
        }

        Assert.Equal(["10%", "20%", "30%", "40%", "50%", "60%", "70%", "80%", "90%", "100%"], labels.Select(l => l.Label));
        // Label i is due at i * 0.15 s: "10%" at 0, "20%" at 0.15 and "90%" at 1.2. The tolerance
        // of 0.02 s is a little over one frame. "100%" is left out because it follows the menu's
        // load, not this pace.
        for (var i = 0; i < 9; i++) Assert.Equal(i * 0.15f, labels[i].Time, 0.02f);
        Assert.InRange(menuLoadedAt, 1.85f, 1.85f + 6 * Frame);
        Assert.InRange(labels[9].Time, menuLoadedAt, menuLoadedAt + Frame);
        Assert.False(inputOnBeforeOpen);
        Assert.True(run.Runtime.EventSystem.Enabled);
        Assert.False(run.Overlay.IsProgressShown);
        Assert.False(run.Overlay.IsCanvasShown);
        Assert.Equal(0f, run.Overlay.CurtainValue);

        // UI clip 8 sounds when the curtain starts to open and clip 9 when it starts to close.
        // Start-up opens the curtain without closing it first, so clip 9 must be absent.
        var opened = Assert.Single(run.Heard, h => h.Index == 8);
        Assert.InRange(opened.Time, menuLoadedAt, menuLoadedAt + 2 * Frame);
        Assert.InRange(run.Time - opened.Time, 0.2f - Frame, 0.2f + 2 * Frame);
        Assert.DoesNotContain(run.Heard, h => h.Index == 9);
    }

    [Fact]
    public void A_transition_closes_in_a_fifth_of_a_second_loads_and_opens_in_a_fifth_with_input_off_throughout()
    {
        using var run = _world.Run();
        run.BootToMenu();
        run.Overlay.Transition(SceneIndex.Game);
        // No frame has been stepped since the request, so this is its exact time, and the two
        // asserts below show that input goes off and the canvas appears at once.
        var startedAt = run.Time;
        Assert.False(run.Runtime.EventSystem.Enabled);
        Assert.True(run.Overlay.IsCanvasShown);

        float closedAt = -1f, loadedAt = -1f;
        var curtainAtLoad = 0f;
        var previous = run.Overlay.CurtainValue;
        while (!run.Overlay.IsIdle)
        {
            Assert.True(run.Time - startedAt < 2f, "the transition did not finish");
            Assert.False(run.Runtime.EventSystem.Enabled);
            run.Step();
            var curtain = run.Overlay.CurtainValue;
            // The curtain may only rise until it has first reached 1; after that it is free to
            // fall again for the opening.
            if (closedAt < 0f)
            {
                Assert.True(curtain >= previous, "the curtain went back while closing");
                if (curtain >= 1f) closedAt = run.Time;
            }
            // Samples the curtain on the first frame with the game scene active, to prove that the
            // scene changed behind a fully closed curtain.
            if (loadedAt < 0f && run.ActiveScene == SceneIndex.Game)
            {
                loadedAt = run.Time;
                curtainAtLoad = curtain;
            }
            previous = curtain;
        }

        Assert.InRange(closedAt - startedAt, 0.2f - Frame, 0.2f + Frame);
        Assert.Equal(1f, curtainAtLoad);
        Assert.InRange(run.Time - loadedAt, 0.2f - Frame, 0.2f + 3 * Frame);
        Assert.True(run.Runtime.EventSystem.Enabled);
        Assert.False(run.Overlay.IsCanvasShown);
        Assert.Equal(1, run.GameBuilds);

        var closing = Assert.Single(run.Heard, h => h.Index == 9);
        Assert.InRange(closing.Time, startedAt, startedAt + Frame);
        // One opening sound belongs to the boot and one to this transition, so the last of the two
        // is the one timed against the load.
        Assert.Equal(2, run.Heard.Count(h => h.Index == 8));
        Assert.InRange(run.Heard.Last(h => h.Index == 8).Time, loadedAt, loadedAt + 2 * Frame);
    }

    [Fact]
    public void Clicks_during_a_transition_do_nothing_in_either_scene()
    {
        using var run = _world.Run();
        run.BootToMenu();
        // A first run in a new folder asks for consent, so the dialog is answered before the play
        // button is pressed.
        run.AnswerConsent(allow: true);
        run.Click(run.Play);
        Assert.Equal(1, run.PlayClicks);

        // The first click took two frames of a closing that lasts about twelve, so this one lands
        // while the curtain is still moving.
        run.Click(run.Play);
        Assert.Equal(1, run.PlayClicks);
        run.StepUntil(() => run.ActiveScene == SceneIndex.Game);
        Assert.False(run.Overlay.IsIdle);
        // The game scene and its exit button exist by now but the curtain is still opening. The
        // same click counts once the overlay is idle, so it is the transition that stops this one.
        run.Click(run.Exit);
        Assert.Equal(0, run.ExitClicks);

        run.StepUntil(() => run.Overlay.IsIdle);
        run.Click(run.Exit);
        Assert.Equal(1, run.ExitClicks);
    }

    [Fact]
    public void A_second_request_before_the_curtain_closes_loads_only_the_last_scene()
    {
        using var run = _world.Run();
        run.BootToMenu();
        run.Overlay.Transition(SceneIndex.Game);
        // Half of the 0.2 s closing. The second request must carry on from the value reached here
        // instead of restarting the curtain.
        run.StepSeconds(0.1f);
        var halfway = run.Overlay.CurtainValue;
        run.Overlay.Transition(SceneIndex.Menu);
        Assert.Equal(halfway, run.Overlay.CurtainValue);
        run.StepUntil(() => run.Overlay.IsIdle);

        Assert.Equal(0, run.GameBuilds);
        // One build comes from the boot and one from the second request, which reloads the menu
        // although it was already active.
        Assert.Equal(2, run.MenuBuilds);
        Assert.Equal(SceneIndex.Menu, run.ActiveScene);
    }

    [Fact]
    public void A_request_while_a_scene_loads_loads_the_new_scene_before_the_curtain_opens()
    {
        using var run = _world.Run();
        run.BootToMenu();
        run.Overlay.Transition(SceneIndex.Game);
        // From this phase on the game scene's load can no longer be dropped, so it is built once
        // and the menu is then loaded over it.
        run.StepUntil(() => run.Overlay.Phase == TransitionPhase.Loading);
        run.Overlay.Transition(SceneIndex.Menu);
        var curtainOpenedOnGame = false;
        while (!run.Overlay.IsIdle)
        {
            run.Step();
            curtainOpenedOnGame |= run.ActiveScene == SceneIndex.Game && run.Overlay.CurtainValue < 1f;
        }

        Assert.False(curtainOpenedOnGame);
        Assert.Equal(1, run.GameBuilds);
        Assert.Equal(2, run.MenuBuilds);
        Assert.Equal(SceneIndex.Menu, run.ActiveScene);
    }

    [Fact]
    public void Routines_others_start_on_the_overlay_survive_scene_loads_and_stopping_them_spares_a_transition()
    {
        using var run = _world.Run();
        run.BootToMenu();
        var ticks = 0;
        run.Overlay.StartRoutine(Count());
        run.Overlay.Transition(SceneIndex.Game);
        // Eighteen frames, which go past the 0.2 s closing and into the load. The routine must
        // have ticked in at least 15 of them, which takes it beyond the closed curtain.
        run.StepSeconds(0.3f);
        // Ends the counting routine in mid-transition; the transition must still reach the game
        // scene and turn input back on.
        run.Overlay.StopAllRoutines();
        var counted = ticks;
        run.StepUntil(() => run.Overlay.IsIdle);

        Assert.True(counted >= 15);
        Assert.Equal(counted, ticks);
        Assert.Equal(SceneIndex.Game, run.ActiveScene);
        Assert.True(run.Runtime.EventSystem.Enabled);

        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void The_boot_refuses_to_start_without_a_menu_or_a_game_scene()
    {
        using var run = _world.Run(start: false);
        // Drops the scenes the run's constructor registered and puts back the menu alone, so the
        // game scene is the one the launcher finds missing.
        GameLauncher.SceneBuilders.Clear();
        GameLauncher.SceneBuilders.Register(SceneIndex.Menu, "Menu", (_, _) => { });
        var e = Assert.Throws<InvalidOperationException>(() => GameLauncher.Start(run.Runtime, run.Services));
        Assert.Contains("game scene (build index 2)", e.Message);
    }
}
