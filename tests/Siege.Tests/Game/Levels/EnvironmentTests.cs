/*
 * Checks what a map's environment shows: the background and its height, the one active weather
 * effect, the optional base shape and the scrolling of the background. Most tests build an
 * environment from the shipped content or from small made-up maps, call SetEnvironment with a map
 * index and compare the scene objects with that map's data. The scroll tests step the world
 * instead and compare the offset with elapsed time.
 */
using Siege.Engine;
using Siege.Game.Levels;
using Xunit;
using static Siege.Tests.Game.Levels.TestLevels;

namespace Siege.Tests.Game.Levels;

public sealed class EnvironmentTests : IDisposable
{
    private readonly LevelWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The routine host is handed over as a function, so it is looked up when called and not when
    /// the content is built.
    /// </summary>
    private MapEnvironment Environment(bool withBaseShape = false) =>
        LevelContent.Build(_world.Content, LevelWorld.Art, _world.Sounds, () => _world.RoutineHost).CreateEnvironment(withBaseShape);

    [Fact]
    public void The_shipped_map_shows_its_background_at_its_height_with_falling_leaves()
    {
        var environment = Environment();
        var look = _world.Content.LevelManager.GetDataMapsLevels[0].EnvironmentMap;

        environment.SetEnvironment(0);

        Assert.Same(look.Sprite, environment.Background.Sprite);
        Assert.Equal(look.HeightOffset, environment.Background.SharedMaterial!.GetFloat(ShaderProperties.Height));
        var leaves = environment.ParticleSystems[(int)TypeParticles.ParticleLeaf];
        Assert.True(leaves.SceneObject.ActiveSelf);
        Assert.False(environment.ParticleSystems[(int)TypeParticles.ParticleRain].SceneObject.ActiveSelf);
        Assert.False(environment.ParticleSystems[(int)TypeParticles.ParticleSnow].SceneObject.ActiveSelf);
        Assert.Same(look.SpriteParticle, leaves.GetSprite(0));
        Assert.Equal(look.ColorParticle, leaves.StartColor);
        Assert.Equal(new MinMaxCurve(look.MinMaxCurve.Min, look.MinMaxCurve.Max), leaves.StartSize);
        // No frame has been stepped since the environment was built, so these particles must come
        // from SetEnvironment or the build itself.
        Assert.True(leaves.ParticleCount > 0, "the leaves are already falling when the level shows");
        Assert.Null(environment.SpriteShapeController);
    }

    [Theory]
    [InlineData(TypeParticles.ParticleRain)]
    [InlineData(TypeParticles.ParticleSnow)]
    public void A_rainy_or_snowy_map_switches_its_weather_on_alone_and_leaves_its_settings_alone(TypeParticles weather)
    {
        // Map 0 has leaves and map 1 the weather under test, so going to 1 and back to 0 covers
        // switching an effect both on and off.
        var levels = Maps(2, _ => Level(), m => MapLook(m, particles: m == 1 ? weather : TypeParticles.ParticleLeaf));
        var environment = EnvironmentBuilder.Build(_world.Content, levels, LevelWorld.Art, null, null);
        var falling = environment.ParticleSystems[(int)weather];
        // Size, colour and sprite are noted before the switch because rain and snow keep their own
        // values, whereas leaves take theirs from the map's look.
        var size = falling.StartSize;
        var colour = falling.StartColor;
        var sprite = falling.GetSprite(0);

        environment.SetEnvironment(1);

        // The enum value doubles as the index into the particle systems, so exactly one index may
        // be active.
        for (var i = 0; i < environment.ParticleSystems.Count; i++)
            Assert.Equal(i == (int)weather, environment.ParticleSystems[i].SceneObject.ActiveSelf);
        Assert.Equal(size, falling.StartSize);
        Assert.Equal(colour, falling.StartColor);
        Assert.Same(sprite, falling.GetSprite(0));
        Assert.Same(levels.GetDataMapsLevels[1].EnvironmentMap.Sprite, environment.Background.Sprite);
        Assert.Equal(levels.GetDataMapsLevels[1].EnvironmentMap.HeightOffset, environment.Background.SharedMaterial!.GetFloat(ShaderProperties.Height));

        environment.SetEnvironment(0);
        Assert.False(falling.SceneObject.ActiveSelf);
        Assert.True(environment.ParticleSystems[(int)TypeParticles.ParticleLeaf].SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_menu_environment_gives_its_own_base_shape_the_map_look()
    {
        var environment = Environment(withBaseShape: true);

        environment.SetEnvironment(0);

        var shape = environment.SpriteShapeController!;
        var map = _world.Content.LevelManager.GetDataMapsLevels[0].SpriteShapeBaseMap;
        Assert.Same(map.SpriteShape.FillSprite, shape.Profile!.FillSprite);
        Assert.Equal(map.GetFillPixelsPerUnit(), shape.FillPixelsPerUnit);
        // The outline keeps the point count of the shared base points; the map supplies the fill
        // sprite and its scale.
        Assert.Equal(PoolSpriteShapes.BasePoints.Length, shape.Spline.PointCount);
    }

    [Fact]
    public void The_background_scrolls_in_real_time_while_the_game_is_paused()
    {
        var environment = Environment();
        var scroll = environment.Background.GetComponent<BackgroundOffset>()!;
        var material = environment.Background.SharedMaterial!;
        // A zero time scale stops scaled time, so any movement after this must come from real
        // time.
        Time.TimeScale = 0f;

        _world.Step(60);

        var expected = 60 * LevelWorld.FrameSeconds * EnvironmentBuilder.BackgroundScroll;
        Assert.Equal(expected, scroll.Offset, 4);
        // The component's offset and the value the shader reads must agree, or the picture would
        // not move with the count.
        Assert.Equal(scroll.Offset, material.GetFloat(ShaderProperties.Offset));
    }

    [Fact]
    public void The_scroll_wraps_at_its_period()
    {
        var scroll = new BackgroundOffset();
        // The component is wired before it joins the scene, so its material property and speed are
        // set before its first frame.
        scroll.Wire(_world.Content.GetMaterialProperty("background_offset"), velocity: 0.5f, length: 1f);
        new SceneObject("Scroll").AddComponent(scroll);

        _world.Step(180);

        // At 60 frames a second, 180 steps last 3 seconds; 3 × 0.5 = 1.5, and wrapping at a length
        // of 1 leaves 0.5.
        Assert.Equal(0.5f, scroll.Offset, 3);
    }
}
