/*
 * Opens each shipped map in the menu and checks that its scenery moves: the backdrop's offset
 * grows and the particles of that map's weather are alive. The record is filled before the menu is
 * built, so that the map's button can be pressed.
 */
using Siege.Engine;
using Siege.Game.Levels;
using Xunit;

namespace Siege.Tests.Game.Menu;

/// <summary>The menu's map scenery lives as a level's does: the backdrop drifts and the map's weather falls in front of it.</summary>
public sealed class MenuSceneryTests
{
    [Theory]
    [InlineData(1, TypeParticles.ParticleLeaf)]
    [InlineData(2, TypeParticles.ParticleRain)]
    [InlineData(3, TypeParticles.ParticleSnow)]
    public void A_chosen_maps_backdrop_drifts_behind_its_falling_weather(int map, TypeParticles weather)
    {
        // Three stars on the first 60 levels open every map.
        using var world = new MenuWorld(requirements: [0, 60, 150], shippedMenu: true, progress: levels =>
        {
            // 60 levels at 3 stars make 180, enough for the highest requirement of 150; a score of
            // 60000 is above the 50000 that three stars take.
            for (var i = 0; i < 60; i++) levels.SetData(i, new bool[levels.Collectables[i].Collectables.Length], 60000);
        });
        world.Click(world.Parts.ButtonPanelMaps);
        world.Step(30);
        world.Click(world.Maps.Buttons[map - 1].button);
        world.Step(30);

        var scenery = world.View.Background.Scenery;
        Assert.NotNull(scenery);
        Assert.Equal($"background_{map - 1}", scenery!.Background.Sprite!.Name);
        Assert.False(world.View.Background.GetComponent<Image>()!.Enabled, "the still picture makes way for the scenery");
        var drift = scenery.Background.GetComponent<BackgroundOffset>()!;
        var before = drift.Offset;
        world.Step(120);
        Assert.True(drift.Offset > before, "the backdrop drifts");
        // The enum value is the index into the particle systems, so their order must match the
        // enum's.
        var particles = scenery.ParticleSystems[(int)weather];
        Assert.True(particles.SceneObject.ActiveInHierarchy && particles.ParticleCount > 0, $"{weather} falls");
    }
}
