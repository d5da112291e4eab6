/*
 * Checks that tween objects are reused after their end only when created inside a Tween.Recycling
 * scope. Tests turn a dial, step the inherited host until the tween is over, and then watch the
 * manager's recycled count and object identity. The last test measures that repeated use allocates
 * no memory.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Tweening;

public sealed class TweenRecyclingTests : TweenFixture
{
    private sealed class Dial
    {
        public float Value;
    }

    private readonly Dial _dial = new();

    /// <summary>
    /// The target is passed in and the lambdas are static, so nothing is captured and the delegates
    /// can be reused. The allocation test depends on that.
    /// </summary>
    private static Tweener<float> Turn(Dial dial, float end, float duration) =>
        Tween.To(dial, static d => d.Value, static (d, v) => d.Value = v, end, duration);

    [Fact]
    public void Only_tweens_made_in_a_recycling_scope_give_back_or_take_a_killed_tweens_object()
    {
        var plain = Turn(_dial, 1f, 0.25f);
        StepSeconds(0.5f);
        Assert.False(plain.IsActive);
        Assert.False(plain.IsRecyclable);
        Assert.Equal(0, Tweens.RecycledCount);

        Tweener<float> first;
        // The scope matters at creation only; the tween ends after it has closed and still gives
        // its object back.
        using (Tween.Recycling()) first = Turn(_dial, 2f, 0.25f);
        Assert.True(first.IsRecyclable);
        StepSeconds(0.5f);
        Assert.Equal(1, Tweens.RecycledCount);

        // Made outside a scope, this tween gets a fresh object and leaves the waiting one where it
        // is.
        var outside = Turn(_dial, 3f, 0.25f);
        Assert.NotSame(first, outside);
        Assert.Equal(1, Tweens.RecycledCount);

        Tweener<float> second;
        using (Tween.Recycling()) second = Turn(_dial, 4f, 0.25f);
        // The same object comes back as a new tween, so an old reference such as first now refers
        // to the new one.
        Assert.Same(first, second);
        Assert.Equal(0, Tweens.RecycledCount);
        Assert.False(Tweens.IsRecycling);
    }

    [Fact]
    public void A_recycled_tween_forgets_its_last_life()
    {
        var calls = 0;
        Tweener<float> first;
        using (Tween.Recycling())
        {
            // Sets many options away from their defaults, so that a leftover would show in the
            // second life.
            first = Turn(_dial, 10f, 0.5f).From(5f).SetDelay(0.25f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.InQuad).SetId(7)
                .OnComplete(() => calls++);
        }
        first.Kill();
        StepSeconds(0.125f);

        _dial.Value = 1f;
        Tweener<float> second;
        // Starting from 1, a linear run to 3 reads 2 at half time. A leftover start of 5, delay,
        // loop or ease would give another number.
        using (Tween.Recycling()) second = Turn(_dial, 3f, 1f).SetEase(Ease.Linear);
        Assert.Same(first, second);
        Assert.Null(second.Id);
        Assert.Equal(0f, second.Delay);
        Assert.Equal(1, second.Loops);

        StepSeconds(0.5f);
        Assert.Equal(2f, _dial.Value, 4);
        StepSeconds(0.5f);
        Assert.Equal(3f, _dial.Value, 4);
        Assert.False(second.IsActive);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Recycled_fire_and_forget_tweens_allocate_nothing_once_warm()
    {
        void Burst()
        {
            using (Tween.Recycling())
            {
                Turn(_dial, 1f, 0.25f).SetEase(Ease.OutQuad);
                // The delay and duration add up to 0.375 s, so both tweens are over within the 0.5
                // s stepped and their objects are back before the next burst.
                Tween.ToAlpha(this, static t => t._color, static (t, c) => t._color = c, 0f, 0.25f).SetDelay(0.125f);
            }
            StepSeconds(0.5f);
        }
        // The first burst pays for the one-time costs, such as the tween objects and the cached
        // delegates, before the measurement starts.
        Burst();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Burst();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Color _color = Color.White;
}
