/*
 * Drives particle systems through a headless runtime and checks how many particles live, how they
 * move and what they put in the draw quads. Burst builds a configured system on a new scene
 * object; the tests then step the host, which emits and ages particles, and read the results back.
 * Expected numbers follow from time stepped, with small ranges where a frame more or less matters.
 * The last two tests measure allocated bytes on the current thread instead.
 */
using System.Numerics;
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Rendering;

public sealed class ParticleSystemTests : RenderingFixture
{
    /// <summary>
    /// With the rate at zero, the burst at time 0 is the sole source of particles unless a test
    /// adds more. The system is playing on return but emits in the first step, so a test can still
    /// change its settings before then.
    /// </summary>
    private ParticleSystem Burst(int count, float lifetime, bool looping = false)
    {
        var ps = Add<ParticleSystem>("particles");
        ps.Looping = looping;
        ps.Duration = 1f;
        ps.RateOverTime = 0f;
        ps.StartLifetime = lifetime;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        return ps;
    }

    [Fact]
    public void Burst_particles_live_their_lifetime_then_a_one_shot_system_stops()
    {
        var ps = Burst(12, lifetime: 0.5f);
        Assert.True(ps.IsPlaying);
        Host.Step();
        Assert.Equal(12, ps.ParticleCount);
        // Age is now about 0.4 s, short of the 0.5 s lifetime. The next 0.2 s passes it while the
        // system is still inside its 1 s duration, and the last 0.5 s passes that as well.
        Host.StepSeconds(0.4f);
        Assert.Equal(12, ps.ParticleCount);
        Host.StepSeconds(0.2f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(ps.IsPlaying, "a one-shot system plays to the end of its duration");
        Host.StepSeconds(0.5f);
        Assert.False(ps.IsPlaying);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Random_lifetimes_stay_within_their_range_and_ages_track_game_time()
    {
        var ps = Burst(200, lifetime: 0f);
        // Replaces the zero lifetime given to Burst; it has to come before the first step, in
        // which the burst is emitted.
        ps.StartLifetime = new MinMaxCurve(1f, 2f);
        Host.Step();
        foreach (var p in ps.Particles) Assert.InRange(p.Lifetime, 1f, 2f);
        Host.Runtime.Time.TimeScale = 0.5f;
        Host.StepSeconds(1f);
        // StepSeconds counts unscaled time: one second at half speed adds 0.5 s of age. The extra
        // 0.03 leaves room for the step already taken.
        foreach (var p in ps.Particles) Assert.InRange(p.Age, 0.5f, 0.53f);
        Host.Runtime.Time.TimeScale = 1f;
        Host.StepSeconds(1f);
        // Age is about 1.5 s, the middle of the lifetime range, so some of the 200 must be gone
        // and some left. Another half second passes the longest lifetime of 2 s.
        Assert.InRange(ps.ParticleCount, 1, 199);
        Host.StepSeconds(0.5f);
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void Rate_emits_per_second_up_to_the_cap_and_bursts_repeat_each_loop()
    {
        var ps = Burst(5, lifetime: 10f, looping: true);
        ps.RateOverTime = 20f;
        Host.StepSeconds(0.5f);
        // The burst gives 5 and the rate 20 × 0.5 = 10, give or take one for frame rounding. The
        // 10 s lifetime means none expire during the test.
        Assert.InRange(ps.ParticleCount, 5 + 9, 5 + 11);
        Host.StepSeconds(0.6f);
        // At 1.1 s the second loop has fired its burst: 2 × 5 plus 20 × 1.1 = 22.
        Assert.InRange(ps.ParticleCount, 10 + 21, 10 + 23);
        // The cap is set below the number already alive, and a third burst falls due at 2 s; the
        // count must still end at exactly 30.
        ps.MaxParticles = 30;
        Host.StepSeconds(1f);
        Assert.Equal(30, ps.ParticleCount);
    }

    [Fact]
    public void Gravity_and_simulation_space_move_particles_as_expected()
    {
        var world = Burst(1, lifetime: 5f);
        world.StartSpeed = 0f;
        world.GravityModifier = 1f;
        world.SimulationSpace = ParticleSimulationSpace.World;
        var local = Burst(1, lifetime: 5f);
        local.StartSpeed = 0f;
        // Both particles are born while their systems stand at the origin; moving the systems
        // before this step would hide the difference between the two spaces.
        Host.Step();
        world.Transform.Position = new Vector3(5f, 0f, 0f);
        local.Transform.Position = new Vector3(5f, 0f, 0f);
        Host.StepSeconds(1f);
        var fallen = world.Particles[0];
        // One second of gravity from rest gives about -9.8, and the range allows for the extra
        // frame. X stays near 0 because a world-space particle does not follow its system to 5.
        Assert.InRange(fallen.Velocity.Y, -10.2f, -9.6f);
        Assert.InRange(fallen.Position.X, -1f, 1f);
        var quads = new ParticleQuad[1];
        local.GetQuads(quads);
        // The local particle is judged by where it is drawn: the midpoint of opposite corners must
        // have moved with the system to about 5.
        var centre = (quads[0].Quad.BottomLeft + quads[0].Quad.TopRight) / 2f;
        Assert.InRange(centre.X, 4f, 6f);
    }

    [Fact]
    public void Size_and_colour_over_life_scale_the_start_values_in_the_draw_quads()
    {
        var ps = Burst(1, lifetime: 1f);
        ps.StartSpeed = 0f;
        ps.Shape.Radius = 0f;
        ps.StartSize = 2f;
        ps.SizeOverLifetime = FloatCurve.Linear(1f, 0f);
        ps.ColorOverLifetime = ColorGradient.FadeOut(Color.White);
        ps.StartColor = Color.Red;
        var sheet = MakeTexture(64, 32);
        ps.SetSprite(0, MakeSprite(sheet, new RectInt(32, 0, 32, 16)));
        Host.Step();
        Host.StepSeconds(0.5f);
        var quads = new ParticleQuad[4];
        Assert.Equal(1, ps.GetQuads(quads));
        var q = quads[0];
        var height = (q.Quad.TopLeft - q.Quad.BottomLeft).Length();
        var width = (q.Quad.BottomRight - q.Quad.BottomLeft).Length();
        // Start size 2 times the curve's value of about 0.5 at half life gives a height near 1.
        // Size sets the height, and the 32 × 16 sprite makes the width twice that.
        Assert.InRange(height, 0.9f, 1.05f);
        Assert.Equal(height * 2f, width, 3);
        Assert.Equal(1f, q.Color.R);
        Assert.Equal(0f, q.Color.G);
        // The white gradient leaves red unchanged and fades alpha from 1 to about 0.5 at half
        // life.
        Assert.InRange(q.Color.A, 0.45f, 0.52f);
        Assert.Same(sheet, q.Texture);
        // The sprite starts at column 32 of 64, and its lower edge is at row 16 of 32 counted from
        // the top, so both coordinates are 0.5.
        Assert.Equal(new Vector2(0.5f, 0.5f), q.Quad.UvBottomLeft);
    }

    [Fact]
    public void Activation_plays_a_play_on_awake_system_and_deactivation_clears_it()
    {
        var ps = Burst(3, lifetime: 5f);
        Host.Step();
        ps.SceneObject.SetActive(false);
        // No step comes between, so deactivation itself has to clear the particles.
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        ps.SceneObject.SetActive(true);
        Host.Step();
        Assert.Equal(3, ps.ParticleCount);

        // Stop ends emission but leaves living particles alone. Simulate then starts the system
        // afresh, so its burst fires again: 3 + 3 = 6.
        ps.Stop();
        Host.Step();
        Assert.Equal(3, ps.ParticleCount);
        ps.Simulate(0.5f);
        Assert.Equal(6, ps.ParticleCount);
        Assert.True(ps.IsPlaying, "simulating a stopped system starts it");
    }

    [Fact]
    public void A_system_takes_its_first_sprite_without_allocating()
    {
        // A pooled block's burst is given the block's picture the first time it breaks, in the middle of a shot.
        var sprite = MakeSprite(MakeTexture(64, 32), new RectInt(0, 0, 32, 16));
        // A first system takes the sprite before measuring, so one-time costs such as compiling
        // the method are not counted against the fresh one.
        Burst(1, lifetime: 1f).SetSprite(0, sprite);
        var fresh = Burst(1, lifetime: 1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        fresh.SetSprite(0, sprite);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(sprite, fresh.GetSprite(0));
    }

    [Fact]
    public void A_running_system_allocates_nothing_per_frame()
    {
        var ps = Burst(50, lifetime: 0.5f, looping: true);
        ps.RateOverTime = 100f;
        ps.SizeOverLifetime = FloatCurve.Linear(1f, 0f);
        var quads = new ParticleQuad[ps.MaxParticles];
        // Two seconds of warm-up cover two loops and four lifetimes, so start-up allocations are
        // over before counting begins.
        for (var i = 0; i < 120; i++) { Host.Runtime.Rendering.Update(1f / 60f, 1f / 60f); ps.GetQuads(quads); }
        // The runtime's tiered compiler may allocate once while it swaps in optimised code; a real per-frame
        // allocation shows in every one of the three runs.
        var fewest = long.MaxValue;
        for (var run = 0; run < 3 && fewest > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 600; i++) { Host.Runtime.Rendering.Update(1f / 60f, 1f / 60f); ps.GetQuads(quads); }
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
        // Guards against a pass by a system that had nothing to update or draw.
        Assert.True(ps.ParticleCount > 0);
    }
}
