/*
 * Checks how a sequence lays out tweens, callbacks and nested sequences on one timeline and plays
 * them. Tests build a sequence, step the inherited host in frames of 0.125 s and compare values at
 * known times. The fields _a to _d serve as animated properties that start at 0, and linear easing
 * keeps the expected numbers easy to derive. Later tests cover loops, rewinding, ownership of
 * child tweens and killing.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Tweening;

public sealed class SequenceTests : TweenFixture
{
    private float _a, _b, _c, _d;

    /// <summary>
    /// From a start of 0 the value is end * time / duration, which the expected tuples below rely
    /// on.
    /// </summary>
    private Tweener<float> Linear(Func<float> get, Action<float> set, float end, float duration) =>
        Tween.To(get, set, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Append_join_insert_and_interval_place_tweens_on_the_timeline()
    {
        // Resulting spans in seconds: _a 0 to 1, _b 0 to 0.5 because Join shares the start of the
        // last appended tween, a gap to 1.5, then _c 1.5 to 2.5. _d is inserted at 0.25 and its
        // own delay moves it to 0.5 to 1.
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 1f, 1f))
            .Join(Linear(() => _b, v => _b = v, 1f, 0.5f))
            .AppendInterval(0.5f)
            .Append(Linear(() => _c, v => _c = v, 1f, 1f))
            .Insert(0.25f, Linear(() => _d, v => _d = v, 1f, 0.5f).SetDelay(0.25f));
        Assert.Equal(2.5f, sequence.Duration);

        StepSeconds(0.25f);
        Assert.Equal((0.25f, 0.5f, 0f, 0f), (_a, _b, _c, _d));
        // The playhead is now at 0.75, halfway through _d, while _b has ended and holds 1.
        StepSeconds(0.5f);
        Assert.Equal((0.75f, 1f, 0f, 0.5f), (_a, _b, _c, _d));
        // At 1.75 _c is a quarter done; the interval before it changed no value.
        StepSeconds(1f);
        Assert.Equal((1f, 1f, 0.25f, 1f), (_a, _b, _c, _d));
        StepSeconds(0.75f);
        Assert.Equal(1f, _c);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Callbacks_fire_once_when_the_playhead_reaches_them()
    {
        var log = new List<string>();
        var completed = 0;
        Tween.Sequence()
            .InsertCallback(0f, () => log.Add($"zero@{Time.TimeSinceStart}"))
            .Append(Linear(() => _a, v => _a = v, 1f, 1f))
            .InsertCallback(0.5f, () => log.Add($"half@{Time.TimeSinceStart}"))
            .AppendCallback(() => log.Add($"end@{Time.TimeSinceStart}"))
            .OnComplete(() => completed++);

        StepSeconds(2f);

        // The callback at 0 waits for the first update, hence 0.125. Stepping on to 2 s, twice the
        // length of the sequence, shows that none of them fires again.
        Assert.Equal(new[] { "zero@0.125", "half@0.5", "end@1" }, log);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Tweens_in_a_row_on_one_property_read_their_start_when_reached()
    {
        var t = new SceneObject("block").Transform;
        Tween.Sequence()
            .Append(t.DOLocalMoveX(4f, 1f).SetEase(Ease.Linear))
            .Append(t.DOLocalMoveX(0f, 1f).SetEase(Ease.Linear));
        // Halfway through the second tween, X is 2 only if that tween took 4 as its start when it
        // was reached. Had it read X at creation, it would run from 0 to 0.
        StepSeconds(1.5f);
        Assert.Equal(2f, t.LocalPosition.X);
        StepSeconds(0.5f);
        Assert.Equal(0f, t.LocalPosition.X);
    }

    [Fact]
    public void Restarting_loops_replay_nested_loops_from_the_same_start_without_drift()
    {
        var t = new SceneObject("bird").Transform;
        t.LocalPosition = new Vector3(0f, 2f, 0f);
        var blinks = 0;
        // The yoyo hop takes 2 * 0.5 = 1 s and outlasts the rotation, so the appended interval
        // begins at 1 and one cycle lasts 1.5 s.
        var hop = Tween.Sequence()
            .Insert(0f, t.DOLocalMoveY(3f, 0.5f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear))
            .InsertCallback(0f, () => blinks++)
            .Insert(0f, t.DOLocalRotateZ(-360f, 0.5f, RotateMode.Beyond360).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .SetLoops(int.MaxValue);
        Assert.Equal(1.5f, hop.Duration);

        StepSeconds(0.25f);
        Assert.Equal(new Vector3(0f, 2.5f, 0f), t.LocalPosition);
        Assert.Equal(-180f, t.LocalEulerAngles.Z);
        StepSeconds(0.25f);
        Assert.Equal(3f, t.LocalPosition.Y);
        Assert.Equal(-360f, t.LocalEulerAngles.Z);

        // Forty whole cycles bring the playhead back to 0.5 within a cycle, so the values must
        // equal the earlier ones exactly. The callback has fired once in the first cycle and once
        // in each of the next forty, 41 in total.
        StepSeconds(1.5f * 40f);
        Assert.Equal(3f, t.LocalPosition.Y);
        Assert.Equal(-360f, t.LocalEulerAngles.Z);
        Assert.Equal(41, blinks);
        StepSeconds(0.25f);
        Assert.Equal(2.5f, t.LocalPosition.Y);
        // From 0.75 in the cycle, 0.875 s more leads to 1.625, which is 0.125 into the next cycle:
        // a quarter of the way up gives 2.25, and a quarter of the turn gives -90.
        StepSeconds(0.875f);
        Assert.Equal(new Vector3(0f, 2.25f, 0f), t.LocalPosition);
        Assert.Equal(-90f, t.LocalEulerAngles.Z);
        Assert.Equal(42, blinks);

        // Completing puts the values at the end of a cycle: the yoyo is back down at 2 and the
        // rotation stays at -360.
        hop.Kill(complete: true);
        Assert.Equal(2f, t.LocalPosition.Y);
        Assert.Equal(-360f, t.LocalEulerAngles.Z);
        Assert.False(hop.IsActive);
    }

    [Fact]
    public void Yoyo_sequence_plays_its_timeline_backwards_on_the_way_back()
    {
        // The callback sits at 0.25 and is crossed at 0.25 s going out and at 1.75 s coming back.
        // Both times _a reads 0.25, so the tweens have been set to that moment before the callback
        // runs.
        var log = new List<string>();
        Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 1f, 1f))
            .InsertCallback(0.25f, () => log.Add($"{_a}"))
            .SetLoops(2, LoopType.Yoyo);
        StepSeconds(1.5f);
        Assert.Equal(0.5f, _a);
        StepSeconds(0.5f);
        Assert.Equal(0f, _a);
        Assert.Equal(new[] { "0.25", "0.25" }, log);
    }

    [Fact]
    public void Nested_sequences_play_inside_their_parent()
    {
        var inner = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 1f, 0.5f))
            .Append(Linear(() => _b, v => _b = v, 1f, 0.5f));
        var outer = Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(inner)
            .Join(Linear(() => _c, v => _c = v, 2f, 1f));
        Assert.Equal(1.5f, outer.Duration);
        // Once appended, the inner sequence no longer counts as a sequence of its own; the manager
        // sees the outer one only.
        Assert.Equal(1, Tweens.SequenceCount);

        // The inner sequence and _c both start at 0.5. At 0.75 s _a has covered half of its 0.5 s,
        // and _c a quarter of the way to 2.
        StepSeconds(0.75f);
        Assert.Equal((0.5f, 0f, 0.5f), (_a, _b, _c));
        Assert.True(inner.IsPlaying);
        StepSeconds(0.5f);
        Assert.Equal((1f, 0.5f, 1.5f), (_a, _b, _c));
    }

    [Fact]
    public void Rewind_restores_the_earliest_start_of_tweens_on_the_same_property()
    {
        var t = new SceneObject("panel").Transform;
        t.LocalPosition = new Vector3(10f, 0f, 0f);
        var slide = Tween.Sequence()
            .Append(t.DOLocalMoveX(0f, 0.5f))
            .Append(t.DOLocalMoveX(-10f, 0.5f))
            .SetAutoKill(false)
            .Pause();

        // Completing without having played must still settle the tweens in order, so that the
        // second takes its start, 0, from the end of the first.
        slide.Complete();
        Assert.Equal(-10f, t.LocalPosition.X);
        slide.PlayBackwards();
        StepSeconds(0.5f);
        Assert.Equal(0f, t.LocalPosition.X);
        // Both tweens move X and have their own starts, 10 and 0. The start of the first must win,
        // so the restore has to end with the earliest tween.
        slide.Rewind();
        Assert.Equal(10f, t.LocalPosition.X);
        Assert.True(slide.IsActive);
    }

    [Fact]
    public void Unscaled_sequence_animates_at_time_scale_zero()
    {
        var s = new SceneObject("tab").Transform;
        // SetUpdate is called on the sequence alone, yet the scale tween inside follows unscaled
        // time: half of the way from 1 to 0.5 is 0.75.
        Tween.Sequence().Append(s.DOScale(0.5f, 1f).SetEase(Ease.Linear)).SetUpdate(true);
        Time.TimeScale = 0f;
        StepSeconds(0.5f);
        Assert.Equal(new Vector3(0.75f), s.LocalScale);
    }

    [Fact]
    public void A_sequence_is_fixed_once_started_and_drives_its_tweens_alone()
    {
        var child = Linear(() => _a, v => _a = v, 1f, 1f);
        var sequence = Tween.Sequence().Append(child);

        // From Append on, the child belongs to the sequence: it can't be restarted, killed,
        // changed or given to a second sequence directly.
        Assert.Throws<InvalidOperationException>(() => child.Restart());
        Assert.Throws<InvalidOperationException>(() => child.Kill());
        Assert.Throws<InvalidOperationException>(() => child.SetLoops(2));
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(child));
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
        // A child that loops forever has no end, so there would be no point on the timeline at
        // which to place what follows.
        Assert.Throws<InvalidOperationException>(() => sequence.Append(Linear(() => _b, v => _b = v, 1f, 1f).SetLoops(-1)));

        var started = Linear(() => _c, v => _c = v, 1f, 1f);
        // One step starts both the sequence and the free tween. From then on the sequence takes no
        // more children, and a tween already running can't be taken into one.
        Host.Step();
        Assert.Throws<InvalidOperationException>(() => sequence.Append(Linear(() => _d, v => _d = v, 1f, 1f)));
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(started));
        // The refused calls left the sequence intact: its child has moved by exactly one frame.
        Assert.Equal(0.125f, _a);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_tweens()
    {
        var child = Linear(() => _a, v => _a = v, 1f, 1f);
        var sequence = Tween.Sequence().Append(child).SetId(3);
        Host.Step();
        // The id is set on the sequence only. The child goes down with it, and _a keeps the value
        // of the single frame it played.
        Tween.KillAllExcept(1);
        Assert.False(sequence.IsActive);
        Assert.False(child.IsActive);
        Host.Step();
        Assert.Equal(0.125f, _a);
    }
}
