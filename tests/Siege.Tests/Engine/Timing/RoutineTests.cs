/*
 * Checks when engine routines resume, stop and refuse bad input, by stepping a headless runtime at
 * 60 frames a second. The timing tests start iterators on a Stage behaviour, which append to the
 * shared _log as they resume, often with the frame number. The test then compares the whole list,
 * so both the order and the exact frame matter. xUnit builds a new instance for each test, so the
 * host and log start fresh, and Dispose shuts the host down afterwards.
 */
using System.Collections;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Timing;

public sealed class RoutineTests : IDisposable
{
    /// <summary>
    /// One step is 1/60 s, so a wait of s seconds should end after s * 60 frames; the frame numbers
    /// expected below depend on this rate.
    /// </summary>
    private readonly HeadlessHost _host = new(new RuntimeOptions { DataFolder = Path.GetTempPath() }, 1f / 60f);
    private readonly List<string> _log = new();

    public void Dispose() => _host.Dispose();

    private sealed class Stage : Behaviour
    {
        public Action? OnUpdate;
        public Action? OnLate;
        protected internal override void Update() => OnUpdate?.Invoke();
        protected internal override void LateUpdate() => OnLate?.Invoke();
    }

    private Stage NewStage(string name = "stage") => new SceneObject(name).AddComponent<Stage>();

    /// <summary>
    /// Yields the token once and logs on resuming, so an entry proves that the wait ended and tells
    /// in which frame. A routine stopped during the wait leaves no entry.
    /// </summary>
    private IEnumerator Wait(object token, string label)
    {
        yield return token;
        _log.Add($"{label}@{Time.FrameCount}");
    }

    [Fact]
    public void Game_time_waits_stand_still_at_time_scale_zero_while_real_time_waits_run()
    {
        var stage = NewStage();
        // Both waits need 30 frames. The real one ends at frame 30 although the scale is zero,
        // while the game one gains nothing in the first 60 frames and ends 30 frames after the
        // scale returns, at frame 90.
        Time.TimeScale = 0f;
        stage.StartRoutine(Wait(new WaitForSeconds(0.5f), "game"));
        stage.StartRoutine(Wait(new WaitForSecondsRealtime(0.5f), "real"));
        _host.Step(60);
        Assert.Equal(new[] { "real@30" }, _log);
        Time.TimeScale = 1f;
        _host.Step(30);
        Assert.Equal(new[] { "real@30", "game@90" }, _log);
    }

    [Fact]
    public void A_shared_wait_of_a_tenth_resumes_every_six_frames_at_60_hz()
    {
        // The same wait object is yielded three times, so its countdown has to begin anew at each
        // yield. At 60 Hz 0.1 s is 6 frames, which gives 6, 12 and 18 within the 20 steps.
        var tenth = new WaitForSeconds(0.1f);
        IEnumerator Ticks()
        {
            for (var i = 0; i < 3; i++)
            {
                yield return tenth;
                _log.Add($"{Time.FrameCount}");
            }
        }
        NewStage().StartRoutine(Ticks());
        _host.Step(20);
        Assert.Equal(new[] { "6", "12", "18" }, _log);
    }

    [Fact]
    public void End_of_frame_wait_resumes_after_late_update_of_the_same_frame()
    {
        var stage = NewStage();
        IEnumerator Staged()
        {
            _log.Add("routine");
            yield return new WaitForEndOfFrame();
            _log.Add("end of frame");
            yield return null;
            _log.Add("next frame");
        }
        stage.OnUpdate = () =>
        {
            _log.Add($"update {Time.FrameCount}");
            // The frame check starts the routine once only. Its first part runs inside
            // StartRoutine, which puts "routine" between "update 1" and "late".
            if (Time.FrameCount == 1) stage.StartRoutine(Staged());
        };
        stage.OnLate = () => _log.Add("late");
        _host.Step(2);
        // The null yield resumes in frame 2 after Update but before LateUpdate, whereas the
        // end-of-frame wait resumes after LateUpdate of the frame that yielded it.
        Assert.Equal(new[] { "update 1", "routine", "late", "end of frame", "update 2", "next frame", "late" }, _log);
    }

    [Fact]
    public void A_routine_waits_for_another_routine_and_for_a_scene_load()
    {
        var scenes = _host.Runtime.Scenes;
        scenes.Define(1, "Menu", _ => new SceneObject("menu"));
        var stage = NewStage("overlay");
        // Keeps the stage through the load of scene 1; Outer runs on it and must still be there to
        // log the result.
        stage.SceneObject.DontDestroyOnLoad();
        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.05f);
            _log.Add($"inner@{Time.FrameCount}");
        }
        IEnumerator Outer()
        {
            // The handle returned by StartRoutine can itself be yielded. Inner needs 0.05 * 60 = 3
            // frames, and Outer goes on in that same frame 3, without losing one.
            yield return stage.StartRoutine(Inner());
            _log.Add($"after inner@{Time.FrameCount}");
            // Outer resumes only when the new scene is already the active one. The expected log
            // fixes the load at four frames, from 3 to 7.
            yield return scenes.LoadSceneAsync(1);
            _log.Add($"loaded {scenes.ActiveScene.Name}@{Time.FrameCount}");
        }
        stage.StartRoutine(Outer());
        _host.Step(10);
        Assert.Equal(new[] { "inner@3", "after inner@3", "loaded Menu@7" }, _log);
    }

    [Fact]
    public void Deactivating_the_host_stops_its_routines_but_disabling_it_does_not()
    {
        var stage = NewStage();
        var frames = 0;
        IEnumerator Count()
        {
            while (true)
            {
                yield return null;
                frames++;
            }
        }
        stage.StartRoutine(Count());
        _host.Step(2);
        // Disabling the behaviour leaves the routine running, so the count goes from 2 to 4.
        stage.Enabled = false;
        _host.Step(2);
        Assert.Equal(4, frames);

        // Deactivating the object ends the routine for good: reactivating it adds no frames, and
        // the manager's count of 0 shows that the routine was removed, not paused.
        stage.SceneObject.SetActive(false);
        _host.Step(2);
        stage.SceneObject.SetActive(true);
        _host.Step(2);
        Assert.Equal(4, frames);
        Assert.Equal(0, _host.Runtime.Routines.Count);
    }

    [Fact]
    public void Destroying_the_host_or_stopping_its_routines_ends_them()
    {
        var a = NewStage("a");
        var b = NewStage("b");
        var routineA = a.StartRoutine(Wait(new WaitForSeconds(1f), "a"));
        var routineB = b.StartRoutine(Wait(new WaitForSeconds(1f), "b"));
        // The two ways of ending are kept apart: b loses its routine by request, a by the
        // destruction of its object. The 90 frames that follow last 1.5 s, longer than the 1 s
        // waits, so a survivor would have logged.
        b.StopAllRoutines();
        SceneObject.Destroy(a.SceneObject);
        _host.Step(90);
        Assert.Empty(_log);
        Assert.False(routineA.IsRunning);
        Assert.False(routineB.IsRunning);
    }

    [Fact]
    public void Starting_a_routine_on_an_inactive_host_fails_naming_it()
    {
        var stage = NewStage("results panel");
        stage.SceneObject.SetActive(false);
        // The exception comes from the StartRoutine call itself, so the null token is never
        // yielded. The message must contain the object's name to help find the caller.
        var error = Assert.Throws<InvalidOperationException>(() => stage.StartRoutine(Wait(null!, "never")));
        Assert.Contains("'results panel' is inactive", error.Message);
    }

    [Fact]
    public void Yielding_something_unknown_fails_listing_what_a_routine_may_yield()
    {
        IEnumerator Bad()
        {
            yield return 5;
        }
        // The first MoveNext happens within StartRoutine, so the bad yield surfaces at the caller
        // without a frame being stepped. The 5 is boxed, hence the type name Int32 in the message.
        var error = Assert.Throws<InvalidOperationException>(() => NewStage().StartRoutine(Bad()));
        Assert.Contains("yielded Int32", error.Message);
        Assert.Contains("WaitForSeconds", error.Message);
    }

    [Fact]
    public void Waits_of_nan_or_infinite_seconds_are_refused()
    {
        // The constructors refuse these values before a routine can yield them. NaN needs its own
        // care, because ordered comparisons with it are false and a plain "less than zero" test
        // lets it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => new WaitForSeconds(float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => new WaitForSecondsRealtime(float.PositiveInfinity));
    }
}
