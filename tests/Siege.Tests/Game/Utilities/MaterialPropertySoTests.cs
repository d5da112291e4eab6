/*
 * Checks the wrapper that ties one named shader property to a material: looking up its id,
 * optionally resetting its value, setting it and animating it. Init has to run before a setter or
 * animation is used. Animations hand a duration and a step callback to an IProgressTweener; the
 * tests pass a manual one and call the steps themselves with progress from 0 to 1. The outcome is
 * then read back from the material, so no clock or frame loop takes part.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Utilities;

public sealed class MaterialPropertySoTests
{
    /// <summary>Keeps each started tween so the test drives its progress.</summary>
    private sealed class ManualTweener : IProgressTweener
    {
        /// <summary>
        /// Durations and Steps grow together, so index n in both belongs to the n-th Run call,
        /// whichever property started it.
        /// </summary>
        public readonly List<float> Durations = new();
        public readonly List<Action<float>> Steps = new();

        public void Run(float duration, Action<float> onStep)
        {
            Durations.Add(duration);
            Steps.Add(onStep);
        }
    }

    [Theory]
    [InlineData(MaterialPropertyKind.Float)]
    [InlineData(MaterialPropertyKind.Range)]
    [InlineData(MaterialPropertyKind.Int)]
    public void Zero_initialise_sets_a_number_to_zero(MaterialPropertyKind kind)
    {
        var material = new Material("m", "dissolve");
        // The value starts at 1 so that a reset that did nothing would be noticed. The three kinds
        // are all read back through GetFloat.
        material.SetFloat("_Dissolve", 1f);
        new MaterialPropertySo("_Dissolve", material, kind, initializeZero: true).Init();
        Assert.Equal(0f, material.GetFloat("_Dissolve"));
    }

    [Fact]
    public void Zero_initialise_makes_a_colour_opaque_white_and_a_vector_zero()
    {
        var material = new Material("m", "tint");
        material.SetColor("_Tint", Color.Clear);
        material.SetVector("_Offset", Vector4.One);
        // The zero state of a colour is opaque white, not zeros. Starting from a clear colour and
        // a vector of ones makes both writes visible.
        new MaterialPropertySo("_Tint", material, MaterialPropertyKind.Color, initializeZero: true).Init();
        new MaterialPropertySo("_Offset", material, MaterialPropertyKind.Vector, initializeZero: true).Init();
        Assert.Equal(new Color(1f, 1f, 1f, 1f), material.GetColor("_Tint"));
        Assert.Equal(Vector4.Zero, material.GetVector("_Offset"));
    }

    [Fact]
    public void Init_without_zero_initialise_only_looks_up_the_id()
    {
        var material = new Material("m", "dissolve");
        material.SetFloat("_Dissolve", 0.4f);
        var version = material.Version;
        var property = new MaterialPropertySo("_Dissolve", material, MaterialPropertyKind.Float, initializeZero: false);
        property.Init();
        // An unchanged Version shows that Init wrote nothing to the material, which comparing the
        // value alone would miss if the same 0.4 were written again.
        Assert.Equal(version, material.Version);
        Assert.Equal(ShaderPropertyIds.PropertyToID("_Dissolve"), property.PropertyID());
        Assert.NotEqual(0, property.PropertyID());
    }

    [Fact]
    public void Setters_refuse_to_run_before_Init()
    {
        var property = new MaterialPropertySo("_Height", new Material("bg", "background"), MaterialPropertyKind.Float, false);
        var e = Assert.Throws<InvalidOperationException>(() => property.SetFloat(0.5f));
        Assert.Contains("before Init", e.Message);
    }

    [Fact]
    public void Animations_run_from_the_current_value_to_the_target()
    {
        var material = new Material("m", "dissolve");
        var tweener = new ManualTweener();
        var dissolve = new MaterialPropertySo("_Dissolve", material, MaterialPropertyKind.Float, true, tweener);
        dissolve.Init();
        // Init has just reset the value to 0, so 0.2 has to be set afterwards to serve as the
        // starting point of the animation.
        dissolve.SetFloat(0.2f);

        dissolve.AnimateFloat(1f, 0.7f);
        Assert.Equal(0.7f, tweener.Durations[0]);
        tweener.Steps[0](0f);
        Assert.Equal(0.2f, material.GetFloat("_Dissolve"));
        tweener.Steps[0](0.5f);
        // Halfway from 0.2 to 1 is 0.2 + 0.8 * 0.5 = 0.6.
        Assert.Equal(0.6f, material.GetFloat("_Dissolve"), 5);
        tweener.Steps[0](1f);
        Assert.Equal(1f, material.GetFloat("_Dissolve"));
    }

    [Fact]
    public void Vector_and_colour_animations_reach_their_targets()
    {
        var material = new Material("m", "tint");
        var tweener = new ManualTweener();
        var offset = new MaterialPropertySo("_Offset", material, MaterialPropertyKind.Vector, false, tweener);
        var tint = new MaterialPropertySo("_Tint", material, MaterialPropertyKind.Color, true, tweener);
        offset.Init();
        tint.Init();
        // All four parts are set to 9 so the final check can tell that z and w are driven to 0
        // when the target is a two-part vector.
        offset.SetVector(new Vector4(9f, 9f, 9f, 9f));

        offset.AnimateVector(new Vector2(3f, 5f), 1f);
        tint.AnimateColor(new Color(0f, 0f, 1f, 0f), 1f);
        // Both properties share one tweener, so step 1 is the colour and step 0 the vector. The
        // colour runs from the white set by Init, which puts it halfway at 0.5, 0.5, 1, 0.5, alpha
        // included.
        tweener.Steps[1](0.5f);
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 0.5f), material.GetColor("_Tint"));
        tweener.Steps[0](1f);
        Assert.Equal(new Vector4(3f, 5f, 0f, 0f), material.GetVector("_Offset"));
    }

    [Fact]
    public void An_older_animation_still_running_ends_at_the_newer_target()
    {
        var material = new Material("m", "dissolve");
        var tweener = new ManualTweener();
        var dissolve = new MaterialPropertySo("_Dissolve", material, MaterialPropertyKind.Float, true, tweener);
        dissolve.Init();
        dissolve.AnimateFloat(1f, 1f);
        tweener.Steps[0](0.5f);
        dissolve.AnimateFloat(0f, 0.7f);
        tweener.Steps[1](1f);
        // The first animation finishes last, and its own target was 1. The expected 0 means that a
        // step heads for the property's latest target; if each callback kept the target it was
        // started with, this call would put 1 back.
        tweener.Steps[0](1f);
        Assert.Equal(0f, material.GetFloat("_Dissolve"));
    }

    [Fact]
    public void Animating_without_a_tween_runner_says_so()
    {
        // No tweener is passed, and Init is still called, so the exception can't be the one for a
        // missing Init.
        var property = new MaterialPropertySo("_Dissolve", new Material("m", "dissolve"), MaterialPropertyKind.Float, false);
        property.Init();
        Assert.Throws<InvalidOperationException>(() => property.AnimateFloat(1f, 0.7f));
    }
}
