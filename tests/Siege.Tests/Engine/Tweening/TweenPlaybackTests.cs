/*
 * Checks the life of single tweens: loops, delays, playback control, callbacks, killing, capacity
 * and refused input. Tests create a tween, step the inherited host in frames of 0.125 s and
 * compare the animated value, the state flags and the callback counts. The field _x is the usual
 * target, and most tweens are linear so that a value follows directly from the elapsed time. The
 * manager's counts show whether ended or refused tweens are still held.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Tweening;

public sealed class TweenPlaybackTests : TweenFixture
{
    private float _x;

    /// <summary>
    /// The start isn't passed in; it is read from _x through the getter, so a test picks it by
    /// setting _x first.
    /// </summary>
    private Tweener<float> TweenX(float end, float duration) => Tween.To(() => _x, v => _x = v, end, duration).SetEase(Ease.Linear);

    [Fact]
    public void Yoyo_loops_go_there_and_back_and_complete_once()
    {
        var completed = 0;
        // A yoyo's way back is a loop of its own, so two loops of 1 s last 2 s and end at 0.
        // OnComplete belongs to the whole run, not to one loop.
        var tween = TweenX(1f, 1f).SetLoops(2, LoopType.Yoyo).OnComplete(() => completed++);

        var samples = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            StepSeconds(0.5f);
            samples.Add(_x);
        }

        Assert.Equal(new[] { 0.5f, 1f, 0.5f, 0f }, samples);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Restart_loops_begin_every_cycle_at_the_start()
    {
        var tween = TweenX(1f, 1f).SetLoops(3);
        // At 1.25 s the second cycle is a quarter done. At 3 s the last cycle must rest at its end
        // value 1 and not wrap round to the start.
        StepSeconds(1.25f);
        Assert.Equal(0.25f, _x);
        StepSeconds(1.75f);
        Assert.Equal(1f, _x);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Endless_yoyo_keeps_its_path_exact_over_many_cycles()
    {
        var tween = TweenX(2f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        // 500.25 s are 1000.5 cycles of 0.5 s. After an even number of whole cycles the tween
        // moves forward again, so half a cycle gives 1, the middle between 0 and 2.
        StepSeconds(500.25f);
        Assert.Equal(1f, _x, 4);
        Assert.True(tween.IsPlaying);
        Assert.True(double.IsPositiveInfinity(tween.FullDuration));
    }

    [Fact]
    public void Delay_leaves_the_value_alone_and_restart_waits_it_out_again()
    {
        // The value 3 differs from the From value 0, which shows whether the tween writes anything
        // before its delay is over.
        _x = 3f;
        var started = 0;
        var tween = TweenX(1f, 1f).From(0f).SetDelay(0.5f).SetAutoKill(false).OnStart(() => started++);

        StepSeconds(0.375f);
        Assert.Equal(3f, _x);
        Assert.Equal(0, started);
        // One second has now passed; less the 0.5 s delay, the tween is halfway.
        StepSeconds(0.625f);
        Assert.Equal(0.5f, _x);
        Assert.Equal(1, started);
        // The end was due at 1.5 s. With auto-kill off the tween is complete but still active,
        // which is what allows the restart below.
        StepSeconds(1f);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsActive);

        // Restart writes the start value at once and then waits out the delay again: 0.5 s without
        // change, then 0.25 s of movement. OnStart fires a second time.
        tween.Restart();
        Assert.Equal(0f, _x);
        StepSeconds(0.5f);
        Assert.Equal(0f, _x);
        StepSeconds(0.25f);
        Assert.Equal(0.25f, _x);
        Assert.Equal(2, started);

        // Without the delay the first 0.25 s already moves the value.
        tween.Restart(includeDelay: false);
        StepSeconds(0.25f);
        Assert.Equal(0.25f, _x);
    }

    [Fact]
    public void Reusable_tween_plays_forward_backwards_completes_and_rewinds()
    {
        _x = 100f;
        var completed = 0;
        var tween = TweenX(0f, 1f).SetAutoKill(false).OnComplete(() => completed++).Pause();

        // A paused tween neither writes nor uses up time, so the later run still has its full
        // second.
        StepSeconds(0.5f);
        Assert.Equal(100f, _x);
        Assert.False(tween.IsPlaying);

        tween.PlayForward();
        StepSeconds(1.5f);
        Assert.Equal(0f, _x);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1, completed);

        // Playing forward at the end has nowhere to go and must leave the tween stopped, without a
        // second completion.
        tween.PlayForward();
        Assert.False(tween.IsPlaying);

        // Going back, 0.5 s gives 50, and the remaining second is more than enough to reach the
        // start. The tween stops there on its own and doesn't count this as completion.
        tween.PlayBackwards();
        StepSeconds(0.5f);
        Assert.Equal(50f, _x);
        StepSeconds(1f);
        Assert.Equal(100f, _x);
        Assert.False(tween.IsPlaying);
        Assert.Equal(1, completed);

        // Complete jumps to the end and does fire the callback, which brings the count to 2.
        tween.Complete();
        Assert.Equal(0f, _x);
        Assert.Equal(2, completed);
        Assert.True(tween.IsActive);

        // Rewind returns to the start and pauses, so Play is needed before time counts again; a
        // quarter of the way from 100 to 0 is 75.
        tween.Rewind();
        Assert.Equal(100f, _x);
        Assert.False(tween.IsPlaying);
        tween.Play();
        StepSeconds(0.25f);
        Assert.Equal(75f, _x);
    }

    [Fact]
    public void Go_to_jumps_without_completing_callbacks()
    {
        var completed = 0;
        var tween = TweenX(4f, 2f).SetAutoKill(false).OnComplete(() => completed++).Pause();
        // The tween has never run, so the jump must also fetch its start value. 1 s of 2 s gives
        // 2, and the paused state is kept.
        tween.GoTo(1f);
        Assert.Equal(2f, _x);
        Assert.False(tween.IsPlaying);
        // From 0.5 s, playing another 0.5 s reaches 1 s and the value 2 again.
        tween.GoTo(0.5f, andPlay: true);
        StepSeconds(0.5f);
        Assert.Equal(2f, _x);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void Update_and_complete_callbacks_follow_the_value()
    {
        var seen = new List<float>();
        var order = new List<string>();
        // The tween ends after 4 of the 8 frames stepped, so exactly four samples are expected.
        // Each already holds the value of its frame, the last one included.
        TweenX(1f, 0.5f).OnStart(() => order.Add("start")).OnUpdate(() => seen.Add(_x)).OnComplete(() => order.Add("complete"));
        StepSeconds(1f);
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, seen);
        Assert.Equal(new[] { "start", "complete" }, order);
    }

    [Fact]
    public void Unscaled_tween_runs_while_time_stands_still()
    {
        float scaled = 0f, unscaled = 0f;
        Tween.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Time.TimeScale = 0f;
        StepSeconds(0.5f);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled);
        // At half speed 0.5 s of real time counts as 0.25 s for the scaled tween, while the
        // unscaled one reaches its end at 1 s.
        Time.TimeScale = 0.5f;
        StepSeconds(0.5f);
        Assert.Equal(0.25f, scaled);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void Kill_all_except_spares_the_given_ids_and_can_complete_the_others()
    {
        float a = 0f, b = 0f, c = 0f, d = 0f;
        var completed = new List<string>();
        var keep0 = Tween.To(() => a, v => a = v, 1f, 1f).SetId(0);
        var keep1 = Tween.To(() => b, v => b = v, 1f, 1f).SetId(1);
        var other = Tween.To(() => c, v => c = v, 1f, 1f).SetId(2).OnComplete(() => completed.Add("c"));
        var untagged = Tween.To(() => d, v => d = v, 1f, 1f).OnComplete(() => completed.Add("d"));

        // A tween without an id matches none of the spared ones and is killed as well. The leading
        // true completes the victims, so c and d jump to 1 and their callbacks run, here in order
        // of creation.
        Assert.Equal(2, Tween.KillAllExcept(true, 0, 1));

        Assert.True(keep0.IsActive);
        Assert.True(keep1.IsActive);
        Assert.False(other.IsActive);
        Assert.False(untagged.IsActive);
        Assert.Equal((1f, 1f), (c, d));
        Assert.Equal(new[] { "c", "d" }, completed);
        Assert.Equal(2, Tweens.TweenCount);

        // KillAll without completing leaves the values alone; no frame was stepped, so a is still
        // 0.
        Assert.Equal(2, Tween.KillAll());
        Assert.Equal(0f, a);
        Assert.Equal(0, Tweens.TweenCount);
    }

    [Fact]
    public void Killing_everything_from_a_callback_is_safe_and_spares_tweens_made_there()
    {
        float a = 0f, b = 0f, c = 0f;
        Tweener<float>? made = null;
        // This callback runs while the manager is updating its tweens, so KillAll and the new
        // tween change the set in the middle of that pass. The tween made here comes after the
        // kill and must survive it.
        Tween.To(() => a, v => a = v, 1f, 0.25f).OnComplete(() =>
        {
            Tween.KillAll();
            made = Tween.To(() => c, v => c = v, 1f, 0.5f).SetEase(Ease.Linear);
        });
        var victim = Tween.To(() => b, v => b = v, 1f, 1f);

        StepSeconds(0.25f);
        Assert.False(victim.IsActive);
        Assert.NotNull(made);
        Assert.True(made.IsActive);
        // The new tween wasn't advanced in the frame that made it; its first 0.25 s of 0.5 s comes
        // with the next steps.
        Assert.Equal(0f, c);
        StepSeconds(0.25f);
        Assert.Equal(0.5f, c);
        Assert.Equal(1, Tweens.TweenCount);
    }

    [Fact]
    public void Destroyed_target_kills_the_tween_quietly_on_its_next_update()
    {
        var obj = new SceneObject("crate");
        var completed = false;
        var move = obj.Transform.DOMove(new Vector3(5f, 0f, 0f), 1f).OnComplete(() => completed = true);
        // A paused tween is included because it doesn't advance, yet it must still be dropped when
        // its target is gone.
        var paused = obj.Transform.DOScale(2f, 1f).SetAutoKill(false).Pause();
        var inSequence = Tween.Sequence().Append(obj.Transform.DOLocalMoveY(3f, 1f));
        Host.Step();

        SceneObject.Destroy(obj);
        // The dead target is noticed during this update. A sequence ends with its child, and
        // OnComplete isn't called, since the movement never reached its end.
        Host.Step();

        Assert.False(move.IsActive);
        Assert.False(paused.IsActive);
        Assert.False(inSequence.IsActive);
        Assert.False(completed);
        Assert.Equal(0, Tweens.TweenCount + Tweens.SequenceCount);
    }

    [Fact]
    public void Kill_tweens_of_a_target_leaves_other_targets_running()
    {
        var a = new SceneObject("a").Transform;
        var b = new SceneObject("b").Transform;
        a.DOMoveX(1f, 1f);
        a.DOScale(2f, 1f);
        var other = b.DOMoveX(1f, 1f);
        Assert.True(Tween.IsTweening(a));
        // DOKill goes by target and returns how many tweens it ended, here the move and the scale
        // of a.
        Assert.Equal(2, a.DOKill());
        Assert.False(Tween.IsTweening(a));
        Assert.True(other.IsActive);
    }

    [Fact]
    public void Capacity_is_preset_and_grows_when_exceeded()
    {
        Assert.Equal((128, 16), (Tweens.TweenCapacity, Tweens.SequenceCapacity));
        // Sets room for fewer tweens and sequences than are created below, so that both limits are
        // exceeded.
        Tween.SetCapacity(4, 1);
        var values = new float[10];
        for (var i = 0; i < values.Length; i++)
        {
            // The lambdas need their own copy. A for loop has one shared variable, which would be
            // 10 by the time they run and point past the end of the array.
            var index = i;
            Tween.To(() => values[index], v => values[index] = v, 1f, 1f).SetEase(Ease.Linear);
        }
        for (var i = 0; i < 3; i++) Tween.Sequence().AppendInterval(1f);

        Assert.True(Tweens.TweenCapacity >= 10);
        Assert.True(Tweens.SequenceCapacity >= 3);
        StepSeconds(0.5f);
        // Growing must lose no tween and mix up no targets: all ten values have reached 0.5.
        Assert.All(values, v => Assert.Equal(0.5f, v));
        Assert.Equal((10, 3), (Tweens.TweenCount, Tweens.SequenceCount));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.SetCapacity(0, 16));
    }

    /// <summary>
    /// The calls are wrapped in actions so that reading the data creates no tween. They run inside
    /// the test body, when the fixture's host exists.
    /// </summary>
    public static TheoryData<string, Action> BadInput => new()
    {
        { "negative duration", () => Tween.To(() => 0f, _ => { }, 1f, -1f) },
        { "NaN duration", () => Tween.To(() => 0f, _ => { }, 1f, float.NaN) },
        { "NaN end value", () => Tween.To(() => Vector3.Zero, _ => { }, new Vector3(float.NaN, 0f, 0f), 1f) },
        { "infinite delay", () => Tween.To(() => 0f, _ => { }, 1f, 1f).SetDelay(float.PositiveInfinity) },
        { "zero loops", () => Tween.To(() => 0f, _ => { }, 1f, 1f).SetLoops(0) },
        { "missing setter", () => Tween.To(() => 0f, null!, 1f, 1f) },
        { "zero vibrato", () => new SceneObject("s").Transform.DOShakeRotation(1f, Vector3.One, 0) },
        { "empty material property", () => new Material("m", "sprite").DOFloat("", 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(BadInput))]
    public void Bad_input_fails_at_the_call_with_a_clear_message(string what, Action call)
    {
        // ThrowsAny also accepts subclasses such as ArgumentNullException, so the exact type may
        // differ from case to case.
        var error = Assert.ThrowsAny<ArgumentException>(call);
        Assert.False(string.IsNullOrWhiteSpace(error.Message), what);
        // Updates the manager once after the refusal; a tween left behind by it could fail here.
        Host.Step();
    }

    [Fact]
    public void Bad_values_never_leave_a_half_made_tween_behind()
    {
        Assert.ThrowsAny<ArgumentException>(() => Tween.To(() => 0f, _ => { }, float.NaN, 1f));
        Assert.ThrowsAny<ArgumentException>(() => Tween.To(() => 0f, _ => { }, 1f, -0.5f));
        // A type without tween support is refused by name, with a different exception from that
        // for bad values. The count below then shows that none of the three calls registered a
        // tween.
        Assert.Contains("Double", Assert.Throws<NotSupportedException>(() => Tween.To(() => 0d, _ => { }, 1d, 1f)).Message);
        Assert.Equal(0, Tweens.TweenCount);
    }

    [Fact]
    public void Material_properties_tween_by_name()
    {
        var material = new Material("dissolve", "sprite");
        material.SetFloat("_Fade", 1f);
        material.SetColor("_Tint", new Color(1f, 0f, 0f, 1f));
        material.DOFloat("_Fade", 0f, 1f).SetEase(Ease.Linear);
        // DOFade touches the alpha alone: the red stays, and alpha goes from 1 towards 0, reaching
        // 0.5 halfway.
        material.DOFade("_Tint", 0f, 1f).SetEase(Ease.Linear);
        StepSeconds(0.5f);
        Assert.Equal(0.5f, material.GetFloat("_Fade"));
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), material.GetColor("_Tint"));
        // Both tweens are filed under the material as their target, not under the property name,
        // so one call ends both.
        Assert.Equal(2, Tween.KillTweensOf(material));
    }

    [Fact]
    public void Relative_and_explicit_start_values()
    {
        var t = new SceneObject("label").Transform;
        t.LocalPosition = new Vector3(1f, 2f, 0f);
        // Relative means that the 3 is added to the start: from 2 to 5, with 3.5 halfway. X keeps
        // its 1.
        t.DOLocalMoveY(3f, 1f).SetRelative().SetEase(Ease.Linear);
        var alpha = new Color(0.2f, 0.4f, 0.6f, 1f);
        // From replaces the current alpha 1 as the start, so halfway between 0.5 and 0 is 0.25,
        // and the colour channels stay as they were.
        Tween.ToAlpha(() => alpha, c => alpha = c, 0f, 1f).From(0.5f).SetEase(Ease.Linear);
        StepSeconds(0.5f);
        Assert.Equal(new Vector3(1f, 3.5f, 0f), t.LocalPosition);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), alpha);
    }
}
