/*
 * Plays across a map boundary: win the last level, press Next and Next Level, catch the slab while
 * it is down, then check the next map's look and win again. The slab, background, weather and
 * sprite shapes are compared with the map data by reference, so an equal-looking copy would fail.
 * One shot wins both levels, which relies on the edited content placing the enemy at the same spot
 * in each.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>Next Level pressed on the last level of a map: the base slab sinks, takes the next map's look and rises under its weather.</summary>
public sealed class MapChangeTests
{
    /// <summary>A dropping shot that lands on the fixed level's enemy under the roof.</summary>
    private static readonly Vector2 OntoTheEnemy = new(-2.9f, -1f);

    [Theory]
    [InlineData(41, TypeParticles.ParticleRain, "2-1")]
    [InlineData(83, TypeParticles.ParticleSnow, "3-1")]
    public void Winning_a_maps_last_level_and_pressing_next_level_opens_the_next_map_in_its_own_look(int last, TypeParticles weather, string label)
    {
        using var edits = LevelEdits.AtMapEnds();
        using var world = new GameWorld(level: last, contentFolder: edits.Folder);
        var maps = world.Assets.Content.LevelManager.GetDataMapsLevels;
        // Integer division by 42 levels per map gives the map index: 41 / 42 is 0, so that case
        // goes from map 0 to map 1, and 83 / 42 is 1, so the other goes from map 1 to map 2.
        var (from, to) = (maps[last / 42], maps[last / 42 + 1]);
        var slab = Slab(world);
        var environment = world.FindRoot(EnvironmentBuilder.Name).GetComponent<MapEnvironment>()!;
        world.WaitUntilPickable();
        Assert.Same(from.SpriteShapeBaseMap.SpriteShape.FillSprite, slab.Profile!.FillSprite);
        Assert.Same(from.EnvironmentMap.Sprite, environment.Background.Sprite);

        WinWithOneShot(world);
        world.StepSeconds(1.6f);
        world.Click(world.Ui.MenuUIPanelButtons.ButtonNext);
        world.StepSeconds(0.6f);
        world.Click(world.Ui.MenuUIPanelButtons.ButtonNextLevel);
        Assert.Equal(last + 1, Level.LevelCurrent);

        world.StepSeconds(0.45f);
        Assert.True(slab.Transform.Position.Y < -15f, $"the slab should be sinking, it stands at {slab.Transform.Position.Y}");
        world.WaitUntilPickable();
        Assert.Equal(0f, slab.Transform.Position.Y, 3);
        Assert.Same(to.SpriteShapeBaseMap.SpriteShape.FillSprite, slab.Profile!.FillSprite);
        Assert.Same(to.EnvironmentMap.Sprite, environment.Background.Sprite);
        // The weather's enum value serves as an index into the particle systems, so the enum and
        // the list must keep the same order. The matching system has to be active and the others
        // off.
        for (var i = 0; i < environment.ParticleSystems.Count; i++)
            Assert.Equal(i == (int)weather, environment.ParticleSystems[i].SceneObject.ActiveSelf);
        Assert.Equal(label, world.Ui.TextMapLevel.Value);
        var shapes = ActiveShapes(world, slab);
        Assert.NotEmpty(shapes);
        Assert.All(shapes, s => Assert.Same(to.SpriteShapeMap.SpriteShape.FillSprite, s.Profile!.FillSprite));

        WinWithOneShot(world);
        Assert.Equal(2, world.Ui.WinCount);
    }

    private static void WinWithOneShot(GameWorld world)
    {
        world.WaitUntilPickable();
        // The win count carries on across levels, so the wait compares with its value before the
        // shot; the second win is the step from 1 to 2.
        var wins = world.Ui.WinCount;
        world.Shoot(OntoTheEnemy);
        world.StepUntil(() => world.Ui.WinCount > wins, 5f, "the win");
    }

    /// <summary>
    /// The slab has the same renderer type as the level's shapes but wears the base profile, so it
    /// is taken out before their fills are compared.
    /// </summary>
    private static List<SpriteShapeRenderer> ActiveShapes(GameWorld world, SpriteShapeRenderer slab)
    {
        var shapes = new List<SpriteShapeRenderer>();
        foreach (var root in world.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(shapes);
        shapes.Remove(slab);
        return shapes;
    }

    private static SpriteShapeRenderer Slab(GameWorld world) =>
        world.FindRoot(LevelContentTemplates.SpriteShapeBase).GetComponent<SpriteShapeRenderer>()!;
}
