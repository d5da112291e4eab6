/*
 * Drives the collectable and grass pools on their own in a LevelWorld, over small levels made for
 * each test. A test asks the world for a pool, calls Init, steps frames, then reads the pieces and
 * the sounds heard. Making the first pool also builds the interface and loads the save records, so
 * anything that touches those must come after it. A restart is played as DisableAllObjects
 * followed by Restart. xUnit makes a new instance of the class for each test, so each has its own
 * world, removed by Dispose.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Utilities;
using Xunit;
using static Siege.Tests.Game.Levels.TestLevels;

namespace Siege.Tests.Game.Levels;

public sealed class PickupTests : IDisposable
{
    private readonly LevelWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The slots lie 3 units apart, so a ball of radius 0.25 dropped on one of them leaves its
    /// neighbours alone.
    /// </summary>
    private static LevelManagerSo ThreeSlots() =>
        Single(Level(collectables: [Collectable(new Vector2(-3f, 0f)), Collectable(new Vector2(0f, 0f), 1), Collectable(new Vector2(3f, 0f))]));

    /// <summary>Exactly <paramref name="collected"/> slots of level 0 were collected in an earlier won run.</summary>
    private static void Saved(params int[] collected)
    {
        // This edits the loaded record in memory, so a pool must have been made first, and the
        // pool shows the change only at its next Init or Restart. Clearing first keeps slots from
        // an earlier call out.
        var slots = DataSaver<DataSaveLevels>.Instance.Data.Collectables[0].Collectables;
        Array.Clear(slots);
        foreach (var slot in collected) slots[slot] = true;
    }

    /// <summary>
    /// The ball starts 1.5 units above the slot and falls at a steady 3 units per second, so it
    /// reaches the centre after 0.5 seconds, inside the 0.6 that the collecting test steps.
    /// </summary>
    private static void Drop(Vector2 above, string? tag = null)
    {
        var ball = LevelWorld.Ball(above + new Vector2(0f, 1.5f), new Vector2(0f, -3f), tag: tag);
        ball.GravityScale = 0f;
    }

    [Fact]
    public void Slots_saved_by_an_earlier_win_stay_hidden()
    {
        var pool = _world.Collectables(ThreeSlots());
        Saved(0, 1, 2);
        pool.Init();

        Assert.All(Enumerable.Range(0, 3), i => Assert.False(pool[i].SceneObject.ActiveSelf));

        Saved(1);
        pool.DisableAllObjects();
        pool.Restart();
        Assert.True(pool[0].SceneObject.ActiveSelf && pool[2].SceneObject.ActiveSelf);
        Assert.False(pool[1].SceneObject.ActiveSelf);
        // Hidden slots keep their place: with slot 1 hidden, the third item still reports 2, so
        // pool index and save slot stay matched.
        Assert.Equal(2, pool[2].CandyCollectable);
    }

    [Fact]
    public void Anything_passing_through_collects_and_a_restart_without_a_win_shows_the_slot_again()
    {
        var pool = _world.Collectables(ThreeSlots());
        pool.Init();
        Physics2D.Gravity = Vector2.Zero;
        _world.Step();

        Drop(new Vector2(3f, 0f));
        _world.StepSeconds(0.6f);

        var taken = pool[2];
        Assert.True(taken.IsCollided);
        Assert.Equal([false, false, true], _world.Controller.MenuUICollectables.Collectables.Take(3));
        Assert.Equal(1, _world.Count(Sound.Collect));
        Assert.False(taken.SpriteRenderer.Enabled);
        // The picture goes on pickup, while the object itself is only required to be inactive
        // after this further second.
        _world.StepSeconds(1f);
        Assert.False(taken.SceneObject.ActiveSelf);
        Assert.False(pool[0].IsCollided || pool[1].IsCollided);

        // Nothing was won, so the pickup never reached the save record and the restart has to show
        // the slot again with its look reset.
        pool.DisableAllObjects();
        pool.Restart();
        Assert.True(taken.SceneObject.ActiveSelf);
        Assert.False(taken.IsCollided);
        Assert.True(taken.SpriteRenderer.Enabled);
        Assert.Equal(Color.White, taken.SpriteRendererEffect.Color);
    }

    [Fact]
    public void While_paused_a_collectable_is_not_taken_and_stays_takeable()
    {
        var pool = _world.Collectables(ThreeSlots());
        pool.Init();
        Physics2D.Gravity = Vector2.Zero;
        _world.Step();
        GameState.State = StateMode.InPause;

        Drop(new Vector2(0f, 0f));
        // At 3 units per second, 1.5 seconds is long enough for the ball to cross the slot and end
        // 3 units below it.
        _world.StepSeconds(1.5f);

        Assert.False(pool[1].IsCollided);
        Assert.True(pool[1].SceneObject.ActiveSelf);
        Assert.Empty(_world.Heard);
    }

    [Fact]
    public void The_glow_turns_a_full_round_every_seven_seconds_and_the_item_pulses_while_its_trigger_keeps_its_size()
    {
        var pool = _world.Collectables(ThreeSlots());
        pool.Init();
        var collectable = pool[0];
        var glow = collectable.SpriteRendererEffect.Transform;
        var scales = new List<float>();

        // 105 frames at 60 per second are 1.75 seconds, a quarter of the seven-second round, hence
        // the expected 90 degrees give or take 5. The scale is sampled in each frame because the
        // pulse's low and high points fall somewhere in between. The object's own scale must stay
        // at one, since only the child picture pulses.
        for (var i = 0; i < 105; i++)
        {
            _world.Step();
            scales.Add(collectable.SpriteRenderer.Transform.LocalScale.X);
            Assert.Equal(Vector3.One, collectable.TransformGS.LocalScale);
        }

        Assert.InRange(glow.LocalEulerAngles.Z, 85f, 95f);
        Assert.InRange(scales.Min(), 0.89f, 0.95f);
        Assert.InRange(scales.Max(), 1.05f, 1.11f);
    }

    [Theory]
    [InlineData(TagsManager.TAG_CHARACTER, true)]
    [InlineData(TagsManager.TAG_EXPLOSIVES, true)]
    [InlineData(TagsManager.TAG_UNTAGGED, false)]
    public void Grass_is_cut_by_characters_and_blasts_only(string tag, bool cut)
    {
        var levels = Single(Level(grass: [Grass(new Vector2(0f, -7f))]));
        var pool = _world.Grass(levels);
        pool.Init();
        Physics2D.Gravity = Vector2.Zero;
        // The grass starts sunk and needs up to 1.25 seconds to rise, so a ball sent earlier could
        // pass before the tuft is in place.
        _world.StepSeconds(1.3f);
        var tuft = pool[0];

        // Starting 2 units to the left at 4 units per second, the ball reaches the tuft after half
        // a second. The tagged balls are triggers, while the untagged one is solid.
        LevelWorld.Ball(new Vector2(-2f, -6.8f), new Vector2(4f, 0f), radius: 0.2f, tag: tag, trigger: tag != TagsManager.TAG_UNTAGGED);
        _world.StepSeconds(1f);

        Assert.Equal(!cut, tuft.SceneObject.ActiveSelf);
        Assert.Equal(cut ? 1 : 0, _world.Count(Sound.Cut));
        if (!cut) return;
        // The particle must have left the tuft, because as a child of the switched-off tuft it
        // would not be shown.
        Assert.Null(tuft.Particle.Transform.Parent);
        Assert.True(tuft.Particle.SceneObject.ActiveSelf);
        Assert.Equal(tuft.SpriteRenderer.Color, tuft.Particle.StartColor);
    }

    [Fact]
    public void An_exploding_tank_cuts_the_grass_beside_it()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        var levels = Single(Level(grass: [Grass(new Vector2(1.2f, -7f))], tanks: [Tank(new Vector2(0f, -6.4f), isKinematic: true)]));
        camera.SceneObject.AddComponent(new CameraController(camera, new SceneObject("Anchor").Transform, levels) { Enabled = false });
        var grass = _world.Grass(levels);
        var tanks = _world.Tanks(levels);
        grass.Init();
        tanks.Init();
        _world.StepSeconds(1.3f);

        // The tuft stands 1.2 units to the side of the tank, so it is the blast that has to reach
        // it.
        tanks[0].Explosion();
        _world.StepSeconds(0.3f);

        Assert.False(grass[0].SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_intact_tank_standing_on_grass_leaves_it_standing_whether_it_settles_or_is_pinned()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // The first tank is dynamic and drops a little onto the ground over its tuft; the second
        // is kinematic and stays where it was put, over the other.
        var levels = Single(Level(grass: [Grass(new Vector2(0f, -7f)), Grass(new Vector2(3.5f, -7f))],
            tanks: [Tank(new Vector2(0f, -6.25f)), Tank(new Vector2(3.5f, -6.4f), isKinematic: true)], edges: [Ground()]));
        camera.SceneObject.AddComponent(new CameraController(camera, new SceneObject("Anchor").Transform, levels) { Enabled = false });
        var grass = _world.Grass(levels);
        var tanks = _world.Tanks(levels);
        var ground = _world.EdgeColliders(levels);
        grass.Init();
        tanks.Init();
        ground.Init();

        // Two seconds cover both the grass rising into the tanks and the loose tank coming to
        // rest.
        _world.StepSeconds(2f);

        Assert.False(tanks[0].IsExploded);
        Assert.False(tanks[1].IsExploded);
        Assert.Equal([true, true], new[] { grass[0].SceneObject.ActiveSelf, grass[1].SceneObject.ActiveSelf });
        Assert.Equal(0, _world.Count(Sound.Cut));
    }

    [Fact]
    public void Each_tuft_draws_its_own_tint_unless_the_map_range_is_one_colour()
    {
        var tufts = Enumerable.Range(0, 6).Select(i => Grass(new Vector2(i, -7f))).ToArray();
        var wide = new ColorGrassInteractive(new Color(0.2f, 0.6f, 0.1f), new Color(0.8f, 1f, 0.5f));
        var spread = _world.Grass(Maps(1, _ => Level(grass: tufts), m => MapLook(m, grassTint: wide)));
        spread.Init();
        var tints = Enumerable.Range(0, 6).Select(i => spread[i].SpriteRenderer.Color).ToList();
        // More than one distinct tint is enough, as random draws may coincide; LevelWorld's fixed
        // seed makes the run repeatable. When both ends of the range are the same colour, each
        // tuft must have exactly that colour.
        Assert.True(tints.Distinct().Count() > 1);

        var one = new Color(0.4f, 0.7f, 0.2f);
        var same = _world.Grass(Maps(1, _ => Level(grass: tufts), m => MapLook(m, grassTint: new ColorGrassInteractive(one, one))));
        same.Init();
        Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(one, same[i].SpriteRenderer.Color));
    }

    [Fact]
    public void Grass_rises_after_the_scene_opens_and_sinks_and_rises_with_the_next_level()
    {
        // Level 0 has one tuft and level 1 has two, so a count of 2 later shows that the pool was
        // filled from the new level.
        var levels = Maps(1, i => Level(grass: i == 0 ? [Grass(new Vector2(0f, -7f))] : [Grass(new Vector2(2f, -7f)), Grass(new Vector2(4f, -7f))]));
        var pool = _world.Grass(levels);
        pool.Init();
        var parent = pool.GetRespawn();
        Assert.Equal(PoolSpriteShapes.SunkY, parent.Position.Y);
        // The parent of the tufts is what moves, carrying them together: still sunk at 0.65
        // seconds, and at exactly 0 by 1.25.
        _world.StepSeconds(0.65f);
        Assert.Equal(PoolSpriteShapes.SunkY, parent.Position.Y);
        _world.StepSeconds(0.6f);
        Assert.Equal(0f, parent.Position.Y);

        // The current level has to be set before NextLevel, because the pool fills itself from it.
        Siege.Game.Levels.Level.LevelCurrent = 1;
        pool.NextLevel();
        // By 0.52 seconds the old grass has sunk and the new tufts are already placed while out of
        // sight; by 1.27 the parent is back at 0.
        _world.StepSeconds(0.52f);
        Assert.Equal(PoolSpriteShapes.SunkY, parent.Position.Y);
        Assert.Equal(2, pool.Count);
        Assert.True(pool[1].SceneObject.ActiveSelf);
        _world.StepSeconds(0.75f);
        Assert.Equal(0f, parent.Position.Y);
        Assert.Equal(new Vector3(4f, -7f, 0f), pool[1].TransformGS.Position);
    }
}
