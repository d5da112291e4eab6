/*
 * Tests the frame pacing rules without a window or real time. FramePacing.Plan is checked as a
 * table of states, VSyncCheck is fed made-up frame intervals, and FrameLimiter runs on a fake
 * clock that only the test and its fake sleep move forward.
 */
using Siege.Desktop;
using Xunit;

namespace Siege.Tests.Desktop;

public sealed class FramePacingTests
{
    // The state goes boxed: the pacing types are the host's own.
    public static TheoryData<string, object, bool, double> Cases() => new()
    {
        { "unlimited, vertical sync that holds", State(999, vsync: true, honoured: true), true, 1.0 / 999 },
        { "unlimited, vertical sync ignored", State(999, vsync: true, honoured: false, refresh: 144), true, 1.0 / 144 },
        { "unlimited, vertical sync ignored, refresh unknown", State(999, vsync: true, honoured: false, refresh: 0), true, 1.0 / 60 },
        { "unlimited, vertical sync off", State(999, vsync: false, honoured: false), true, 1.0 / 999 },
        { "no cap at all, vertical sync off", State(0, vsync: false, honoured: true), true, 0.0 },
        { "the 60 cap under a faster refresh", State(60, vsync: true, honoured: false, refresh: 144), true, 1.0 / 60 },
        { "the 30 cap", State(30, vsync: true, honoured: true), true, 1.0 / 30 },
        { "resting", State(999, vsync: true, honoured: true) with { Resting = true }, true, 1.0 / FramePacing.RestingFrameRate },
        { "in the background", State(60, vsync: false, honoured: true) with { Focused = false }, true, 1.0 / FramePacing.RestingFrameRate },
        { "minimised", State(999, vsync: true, honoured: false) with { Hidden = true }, false, 1.0 / FramePacing.HiddenWakesPerSecond },
    };

    /// <summary>
    /// With vertical sync ignored, the longer of the cap's interval and the refresh period wins: at
    /// 144 Hz a cap of 999 gives 1/144 s, while a cap of 60 stays at 1/60 s. An unknown refresh
    /// rate (0) counts as 60.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_state_is_drawn_at_its_pace(string state, object pacing, bool draws, double interval)
    {
        var plan = FramePacing.Plan((PacingState)pacing);
        Assert.True(draws == plan.Draw, state);
        Assert.Equal(interval, plan.IntervalSeconds, 9);
    }

    [Fact]
    public void Vertical_sync_counts_as_ignored_only_when_most_frames_come_inside_a_refresh_period()
    {
        var check = new VSyncCheck();
        Feed(check, 1.0 / 60, VSyncCheck.Window);
        Assert.True(check.Honoured);
        // A few quick frames after a hitch, as a driver's queue gives them, prove nothing.
        Feed(check, 0.002, VSyncCheck.Window / 3);
        // Together with the quick third this makes up exactly one full window.
        Feed(check, 1.0 / 60, VSyncCheck.Window - VSyncCheck.Window / 3);
        Assert.True(check.Honoured);
        Feed(check, 0.004, VSyncCheck.Window);
        Assert.False(check.Honoured);
        // Once sync is judged ignored, a whole window of well-paced frames does not restore it;
        // only Reset does here.
        Feed(check, 1.0 / 60, VSyncCheck.Window);
        Assert.False(check.Honoured);
        check.Reset();
        Assert.True(check.Honoured);
    }

    [Fact]
    public void The_limiter_sleeps_to_an_exact_average_rate_and_never_waits_by_spinning()
    {
        var clock = 0.0;
        var sleeps = new List<int>();
        var clockReads = 0;
        // Each fake sleep overshoots by 0.08 ms, as a real one may. Over 600 frames that would add
        // up to 48 ms if the limiter did not make up for it, far beyond the 2 ms allowed below.
        var limiter = new FrameLimiter(() => { clockReads++; return clock; }, ms => { sleeps.Add(ms); clock += ms / 1000.0 + 0.00008; });
        const double work = 0.003;
        for (var frame = 0; frame < 600; frame++)
        {
            clock += work;
            limiter.Wait(1.0 / 60);
        }
        Assert.InRange(clock, 10.0 - 1.0 / 60, 10.0 + 0.002);
        // One clock read per Wait: a loop that polled the time would read it more often.
        Assert.Equal(600, clockReads);
        // A frame is 16.67 ms, so no sleep may exceed 17 ms, and a sleep of 0 would be a spin in
        // disguise.
        Assert.All(sleeps, ms => Assert.InRange(ms, 1, 17));

        // A hitch longer than a frame starts the cadence again instead of rushing the frames after it.
        clock += 0.1;
        limiter.Wait(1.0 / 60);
        var afterHitch = clock;
        clock += work;
        limiter.Wait(1.0 / 60);
        // The frame after the hitch must last a full period. A limiter catching up on the lost 100
        // ms would return at once, after only the 3 ms of work.
        Assert.InRange(clock - afterHitch, 1.0 / 60 - 0.001, 1.0 / 60 + 0.001);
    }

    private static void Feed(VSyncCheck check, double interval, int frames)
    {
        for (var i = 0; i < frames; i++) check.Presented(interval, 60);
    }

    /// <summary>
    /// Focused, awake and visible by default, so a case changes just the flag it is about.
    /// </summary>
    private static PacingState State(int target, bool vsync, bool honoured, int refresh = 60) =>
        new(target, vsync, honoured, refresh, Focused: true, Resting: false, Hidden: false);
}
