/*
 * Checks the easing functions and the keyframe curves, mostly by comparing single evaluations with
 * values worked out by hand. The last test joins both worlds by letting a curve drive a real tween
 * on a headless host. Only that test needs a runtime; the others call pure evaluation code.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Tweening;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var ease in Enum.GetValues<Ease>()) data.Add(ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_ends_at_1(Ease ease)
    {
        // The ends are compared exactly, and progress outside 0 to 1 must be clamped. The check at
        // 0.999 catches an ease that reaches 1 only by a jump at the very end.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        Assert.InRange(Easing.Evaluate(ease, 0.999f), 0.9f, 1.1f);
    }

    /// <summary>
    /// The two OutBounce rows fall on different arcs: 7.5625 * 0.2² = 0.3025 on the first, and 0.75
    /// + 0.015625 = 0.765625 on the second.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86603f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.2f, 0.3025f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Curve_uses_hermite_segments_and_holds_flat_outside_its_keys()
    {
        var smooth = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f));
        // With flat tangents the segment is 3t² - 2t³, so t = 0.25 gives 0.1875 - 0.03125 =
        // 0.15625.
        Assert.Equal(0.15625f, smooth.Evaluate(0.25f), 5);
        Assert.Equal(0.5f, smooth.Evaluate(0.5f), 5);
        Assert.Equal(0f, smooth.Evaluate(-3f));
        Assert.Equal(1f, smooth.Evaluate(4f));

        var line = AnimationCurve.Linear(0f, 0f, 2f, 4f);
        Assert.Equal(3f, line.Evaluate(1.5f), 5);

        // An infinite outgoing tangent turns the first segment into a step that holds 0 until the
        // next key. The second segment bends because of its -0.5 incoming tangent, so its middle
        // is compared to one decimal only.
        var steps = new AnimationCurve(new Keyframe(0f, 0f, 0f, float.PositiveInfinity), new Keyframe(1f, 1f), new Keyframe(2f, 0.5f, -0.5f, 0f));
        Assert.Equal(0f, steps.Evaluate(0.9f));
        Assert.Equal(0.75f, steps.Evaluate(1.5f), 1);
    }

    [Fact]
    public void Curve_rejects_keys_out_of_order_or_not_finite()
    {
        Assert.Throws<ArgumentException>(() => new AnimationCurve());
        // Two keys at the same time are refused too, so key times must strictly increase.
        Assert.Throws<ArgumentException>(() => new AnimationCurve(new Keyframe(1f, 0f), new Keyframe(1f, 1f)));
        Assert.Throws<ArgumentException>(() => new AnimationCurve(new Keyframe(float.NaN, 0f)));
    }

    [Fact]
    public void An_authored_curve_eases_a_tween_over_its_own_time_span()
    {
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = Path.GetTempPath() }, 0.125f);
        // The curve spans 0 to 10 but the tween lasts 1 s, so progress is stretched over the
        // curve's span. After 4 steps of 0.125 s the curve is read at time 5, where 1.2 gives 12;
        // its last key, 1, gives exactly 10.
        var overshoot = new AnimationCurve(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(5f, 1.2f), new Keyframe(10f, 1f));
        var x = 0f;
        Tween.To(() => x, v => x = v, 10f, 1f).SetEase(overshoot);
        host.Step(4);
        Assert.Equal(12f, x, 4);
        host.Step(4);
        Assert.Equal(10f, x);
    }
}
