/*
 * Throws balls at pooled blocks in a LevelWorld and checks how they crack, break, sound, score and
 * return to their first state. Tests build a pool through Pool, mostly step once so the blocks are
 * settled, call ThrowAt and read the block's flags. Outcomes depend on squared impact speed, so
 * gravity is off from the start and only the floor-zone test turns it on. Score, game state and
 * gravity are static, while blocks and heard sounds belong to the world. To place blocks anew,
 * DisableAllObjects comes first and Restart second.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Utilities;
using Xunit;
using static Siege.Tests.Game.Levels.TestLevels;

namespace Siege.Tests.Game.Levels;

public sealed class BlockTests : IDisposable
{
    private readonly LevelWorld _world = new();

    // Weightless unless a test says otherwise: a ball thrown at a block arrives with exactly the velocity it was given.
    public BlockTests() => Physics2D.Gravity = Vector2.Zero;

    public void Dispose() => _world.Dispose();

    /// <summary>A pool over the shipped kinds plus a static and a kinematic blue square at the end.</summary>
    private PoolBlocksSo Pool(LevelDataSo level, out int staticKind, out int kinematicKind)
    {
        var shipped = _world.Content.Blocks;
        var square = shipped[BlueSquare];
        // The two extra kinds are appended, so shipped kinds keep their indices. These numbers
        // must match the order of the array built below.
        staticKind = shipped.Count;
        kinematicKind = shipped.Count + 1;
        BlocksSo[] kinds = [.. shipped, Variant(square, BlockBodyType.Static), Variant(square, BlockBodyType.Kinematic)];
        var pool = _world.Blocks(Single(level), kinds);
        pool.Init();
        return pool;
    }

    /// <summary>
    /// For tests that use shipped kinds only and do not need the two extra indices.
    /// </summary>
    private PoolBlocksSo Pool(LevelDataSo level) => Pool(level, out _, out _);

    /// <summary>
    /// Copies a kind by hand with another body type; sprites and material are shared with the
    /// source. A property not listed here keeps its default in the copy, so one added to BlocksSo
    /// has to be added here as well.
    /// </summary>
    private static BlocksSo Variant(BlocksSo k, BlockBodyType body) => new()
    {
        SpriteMain = k.SpriteMain, SpriteCracked = k.SpriteCracked, Rigidbody2DType = body, PhysicsMaterial2D = k.PhysicsMaterial2D,
        BlockType = k.BlockType, LayerMask = k.LayerMask, PolyCollider = k.PolyCollider, PolyColliderSize = k.PolyColliderSize,
        CircleCollider = k.CircleCollider, CircleColliderSize = k.CircleColliderSize, BoxCollider = k.BoxCollider,
        BoxColliderSize = k.BoxColliderSize, EdgeRadius = k.EdgeRadius,
    };

    /// <summary>
    /// The ball starts two units before the target on its own line of flight and reaches it with
    /// the given velocity. It is removed after 30 steps so that it cannot touch the block again
    /// later. The velocity must not be zero, as it also supplies the direction.
    /// </summary>
    private void ThrowAt(Vector2 target, Vector2 velocity)
    {
        var direction = Vector2.Normalize(velocity);
        var ball = LevelWorld.Ball(target - direction * 2f, velocity);
        _world.Step(30);
        SceneObject.Destroy(ball.SceneObject);
    }

    [Theory]
    // Squared relative speed: 200 is the blue threshold itself, 200.1 is above it.
    [InlineData(10f, -10f, false, true, true, false)]
    [InlineData(10f, -10.005f, true, false, true, true)]
    [InlineData(0f, -5f, false, true, false, false)]
    [InlineData(0f, -3f, false, false, false, false)]
    public void A_hit_cracks_or_breaks_a_blue_block_by_squared_speed(float vx, float vy, bool broken, bool cracked, bool impactHeard, bool breakHeard)
    {
        // On a dynamic kind isKinematic switches the friction joint on, as JointModes lists. The
        // check below that the joint is off therefore shows that the hit released it.
        var pool = Pool(Level([Block(Vector2.Zero, isKinematic: true)]));
        var block = pool[0];
        _world.Step();
        // Clears what was heard during setup, so the counts cover the throw alone.
        _world.ForgetSounds();

        ThrowAt(Vector2.Zero, new Vector2(vx, vy));

        Assert.Equal(broken, block.IsBroken);
        Assert.Equal(cracked, block.IsCracked);
        Assert.Equal(!broken, block.SceneObject.ActiveSelf);
        // This holds in all four rows: a speed of 3, squared 9, leaves no crack but already
        // loosens the block.
        Assert.False(block.FrictionJoint2D.Enabled);
        Assert.Equal(impactHeard ? 1 : 0, _world.Count(Sound.Impact));
        Assert.Equal(breakHeard ? 1 : 0, _world.Count(Sound.Break));
        Assert.Equal(broken ? Siege.Game.Levels.Block.ScoreBroken : 0, MenuUIScore.Score);
        // A crack shows in three places: the block is drawn one step further forward, uses the
        // broken material and carries the cracked picture of its own kind.
        if (cracked)
        {
            Assert.Equal(block.BaseSortingOrder + 1, block.SpriteRenderer.SortingOrder);
            Assert.Same(pool.materialBroken, block.SpriteRenderer.SharedMaterial);
            Assert.Same(_world.Content.Blocks[BlueSquare].SpriteCracked, block.SpriteRenderer.Sprite);
        }
    }

    /// <summary>Every material just below and just above its crack and break thresholds (squared speed).</summary>
    public static TheoryData<int, float, bool, bool> MaterialThresholds()
    {
        var rows = new TheoryData<int, float, bool, bool>();
        // The values of BlockDamage are themselves the breaking thresholds. GetValues returns them
        // in ascending order, and the position is used as the material's number, so materials have
        // to be ordered from weakest to strongest.
        var thresholds = Enum.GetValues<BlockDamage>();
        for (var material = 0; material < thresholds.Length; material++)
        {
            var breaking = (float)thresholds[material];
            rows.Add(material, Siege.Game.Levels.Block.CrackSpeedSquared * 0.98f, false, false);
            rows.Add(material, Siege.Game.Levels.Block.CrackSpeedSquared * 1.02f, false, true);
            // For the blue threshold of 200 these two rows mean 199, which cracks, and 201, which
            // breaks. A broken block does not count as cracked.
            rows.Add(material, breaking * 0.995f, false, true);
            rows.Add(material, breaking * 1.005f, true, false);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(MaterialThresholds))]
    public void Each_material_cracks_and_breaks_at_its_own_thresholds(int material, float speedSquared, bool broken, bool cracked)
    {
        // Picks one kind per material on the basis that kinds come in runs of six. The check two
        // lines further down fails if the shipped list stops following that order.
        var kind = material * 6;
        var pool = Pool(Level([Block(Vector2.Zero, kind: kind, isKinematic: true)]));
        var block = pool[0];
        Assert.Equal(material, (int)_world.Content.Blocks[kind].BlockType);
        _world.Step();

        // The row holds a squared speed, so the root turns it back into a velocity: 201 becomes
        // about 14.18.
        ThrowAt(Vector2.Zero, new Vector2(0f, -MathF.Sqrt(speedSquared)));

        Assert.Equal((broken, cracked), (block.IsBroken, block.IsCracked));
    }

    [Fact]
    public void A_touch_below_half_a_unit_squared_leaves_the_joint_holding()
    {
        var pool = Pool(Level([Block(Vector2.Zero, isKinematic: true)]));
        _world.Step();

        // 0.6² is 0.36, below the 0.5 from which a touch releases the joint.
        ThrowAt(Vector2.Zero, new Vector2(0f, -0.6f));

        Assert.True(pool[0].FrictionJoint2D.Enabled);
        Assert.False(pool[0].IsCracked);
    }

    [Fact]
    public void A_second_crack_level_hit_only_loosens_a_cracked_block()
    {
        var pool = Pool(Level([Block(Vector2.Zero)]));
        var block = pool[0];
        _world.Step();
        ThrowAt(Vector2.Zero, new Vector2(0f, -5f));
        Assert.True(block.IsCracked);

        // The first hit released the joint and set the block moving. Switching the joint on and
        // stopping the block makes the second effect visible and gives that hit a relative speed
        // of exactly 4.
        block.FrictionJoint2D.Enabled = true;
        block.Rb.Velocity = Vector2.Zero;
        block.Rb.AngularVelocity = 0f;
        // Aims at the block's present position, since the first hit has pushed it away from the
        // origin.
        ThrowAt(block.Rb.Position, new Vector2(4f, 0f));

        // Still one above the base: cracking is not applied a second time.
        Assert.Equal(block.BaseSortingOrder + 1, block.SpriteRenderer.SortingOrder);
        Assert.False(block.FrictionJoint2D.Enabled);
        Assert.False(block.IsBroken);
    }

    [Fact]
    public void A_broken_block_leaves_a_burst_of_its_own_picture_that_the_next_placement_takes_back()
    {
        var pool = Pool(Level([Block(new Vector2(3f, 1f))]));
        var block = pool[0];
        _world.Step();
        ThrowAt(new Vector2(3f, 1f), new Vector2(0f, -5f));
        // Picture and position are taken before the explosion, to compare the burst with the block
        // as it was at that moment. The burst shows the cracked picture because the block was
        // already cracked.
        var cracked = block.SpriteRenderer.Sprite;
        var at = block.Transform.Position;
        block.BlockExplosion();

        var burst = block.Particle;
        // The burst is detached, so it keeps playing although its block is switched off.
        Assert.Null(burst.Transform.Parent);
        Assert.True(burst.SceneObject.ActiveInHierarchy);
        Assert.Same(cracked, burst.GetSprite(0));
        Assert.Equal(at, burst.Transform.Position);
        _world.Step(3);
        Assert.True(burst.ParticleCount > 0);

        pool.DisableAllObjects();
        pool.Restart();

        // Placing the block again takes the burst back as a child and clears the marks of damage:
        // flags, picture, material and drawing order.
        Assert.Same(block.Transform, burst.Transform.Parent);
        Assert.False(burst.SceneObject.ActiveSelf);
        Assert.False(block.IsBroken || block.IsCracked);
        Assert.Same(_world.Content.Blocks[BlueSquare].SpriteMain, block.SpriteRenderer.Sprite);
        Assert.Same(pool.materialSpriteRenderer, block.SpriteRenderer.SharedMaterial);
        Assert.Equal(block.BaseSortingOrder, block.SpriteRenderer.SortingOrder);
    }

    [Fact]
    public void A_block_that_falls_into_the_floor_zone_breaks_and_scores_100()
    {
        // The block has to fall by itself here, so gravity comes back on; the zone must exist
        // before it arrives.
        Physics2D.Gravity = new Vector2(0f, -9.81f);
        LevelLimits.Create();
        var pool = Pool(Level([Block(new Vector2(0f, LevelLimits.FloorY + 3f))]));

        _world.StepSeconds(1.5f);

        Assert.True(pool[0].IsBroken);
        Assert.Equal(Siege.Game.Levels.Block.ScoreBroken, MenuUIScore.Score);
        Assert.Equal(1, _world.Count(Sound.Break));
    }

    [Fact]
    public void While_paused_a_break_is_silent_and_scores_nothing()
    {
        var pool = Pool(Level([Block(Vector2.Zero)]));
        _world.Step();
        GameState.State = StateMode.InPause;

        // A squared speed of 400 is twice the blue threshold. The world keeps stepping physics in
        // this state, so the block does break; only sound and score are held back.
        ThrowAt(Vector2.Zero, new Vector2(0f, -20f));

        Assert.True(pool[0].IsBroken);
        Assert.Empty(_world.Heard);
        Assert.Equal(0, MenuUIScore.Score);
    }

    [Fact]
    public void Static_and_kinematic_kinds_never_react_and_keep_no_joint()
    {
        // The first placement uses the ordinary blue kind, because the indices of the extra kinds
        // are known only once the pool exists. The entries are then replaced and placed again,
        // which also shows that Restart reads them afresh.
        var level = Level([Block(new Vector2(-3f, 0f)), Block(new Vector2(3f, 0f), isKinematic: true, freezeRotationZ: true, hinge: 0)]);
        var pool = Pool(level, out var staticKind, out var kinematicKind);
        // This entry asks for everything that would give a dynamic block a joint, including a
        // connection to block 1, and a static kind must ignore it.
        level.DataLevelsBlocks[0] = Block(new Vector2(-3f, 0f), staticKind, isKinematic: true, freezeRotationZ: true, hinge: 1);
        level.DataLevelsBlocks[1] = Block(new Vector2(3f, 0f), kinematicKind, hinge: 0);
        pool.DisableAllObjects();
        pool.Restart();

        Assert.False(pool[0].FrictionJoint2D.Enabled);
        Assert.Null(pool[0].FrictionJoint2D.ConnectedBody);
        Assert.Equal(RigidbodyType2D.Static, pool[0].Rb.BodyType);
        Assert.Null(pool[1].FrictionJoint2D.ConnectedBody);
        Assert.Equal(RigidbodyType2D.Kinematic, pool[1].Rb.BodyType);

        // A squared speed of 900 would shatter a dynamic blue block, whose limit is 200.
        ThrowAt(new Vector2(-3f, 0f), new Vector2(0f, -30f));
        ThrowAt(new Vector2(3f, 0f), new Vector2(0f, -30f));
        // A trigger tagged as the limit zone is laid over the blocks. The probe confirms that
        // block 1 really entered it, so its survival is not down to a missed contact.
        var zone = new SceneObject("Limit") { Tag = TagsManager.TAG_LIMIT };
        zone.AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(20f, 4f) });
        var seen = zone.AddComponent<TriggerProbe>();
        _world.Step(5);
        Assert.Contains(pool[1].SceneObject, seen.Entered);

        Assert.All([pool[0], pool[1]], b => Assert.False(b.IsBroken || b.IsCracked));
        // The joint of the kinematic block is on but connected to nothing, and the hit did not
        // release it as it would for a dynamic block.
        Assert.True(pool[1].FrictionJoint2D.Enabled);
        Assert.Equal(0, MenuUIScore.Score);
    }

    /// <summary>
    /// A hinge index of -1 means no partner. A partner always brings full force and torque, even
    /// with the rotation frozen; freezing alone holds only the torque, so the block may slide but
    /// not turn. With nothing requested the joint is off.
    /// </summary>
    public static TheoryData<bool, bool, int, bool, float, float, bool> JointModes => new()
    {
        // isKinematic, freezeRotationZ, hinge -> on, max force, max torque, connected to block 1
        { false, false, -1, false, 0f, 0f, false },
        { true, false, -1, true, PoolBlocksSo.JointHold, PoolBlocksSo.JointHold, false },
        { false, true, -1, true, 0f, PoolBlocksSo.JointHold, false },
        { true, true, -1, true, PoolBlocksSo.JointHold, PoolBlocksSo.JointHold, false },
        { false, false, 1, true, PoolBlocksSo.JointHold, PoolBlocksSo.JointHold, true },
        { false, true, 1, true, PoolBlocksSo.JointHold, PoolBlocksSo.JointHold, true },
    };

    [Theory]
    [MemberData(nameof(JointModes))]
    public void The_entry_decides_the_joint_of_a_dynamic_block(bool isKinematic, bool freeze, int hinge, bool on, float force, float torque, bool connected)
    {
        // The second block is there to be the partner for hinge 1.
        var pool = Pool(Level([Block(Vector2.Zero, isKinematic: isKinematic, freezeRotationZ: freeze, hinge: hinge), Block(new Vector2(0f, 1f))]));
        var joint = pool[0].FrictionJoint2D;

        Assert.Equal(on, joint.Enabled);
        // Force and torque are compared only for an active joint; the partner is checked in either
        // case.
        if (on)
        {
            Assert.Equal(force, joint.MaxForce);
            Assert.Equal(torque, joint.MaxTorque);
        }
        Assert.Same(connected ? pool[1].Rb : null, joint.ConnectedBody);
    }

    [Fact]
    public void Placement_gives_each_block_its_kind()
    {
        // Positions in the shipped list of kinds; the checks below depend on a circle at 4 and a
        // yellow square at 6.
        const int circle = 4;
        const int yellowSquare = 6;
        var pool = Pool(Level([Block(new Vector2(1f, 2f), circle, rotationZ: 30f), Block(new Vector2(-1f, 0f), yellowSquare)]));
        var kinds = _world.Content.Blocks;

        var round = pool[0];
        Assert.True(round.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(1f, 2f, 0f), round.Transform.Position);
        Assert.Equal(30f, round.Transform.LocalEulerAngles.Z, 3);
        Assert.Same(kinds[circle].SpriteMain, round.SpriteRenderer.Sprite);
        Assert.Equal(RigidbodyType2D.Dynamic, round.Rb.BodyType);
        Assert.True(round.GetComponent<CircleCollider2D>()!.Enabled);
        // A block carries circle, box and polygon colliders together, and placement must leave on
        // only the one that fits its kind. Two active at once would change its outline.
        Assert.False(round.GetComponent<BoxCollider2D>()!.Enabled || round.GetComponent<PolygonCollider2D>()!.Enabled);
        Assert.Equal(kinds[circle].PhysicsMaterial2D!.Friction, round.Rb.SharedMaterial!.Friction);

        Assert.Equal(BlockTypeEnum.BlockYellow, pool[1].BlockType);
        // The yellow limit as squared speed, twice the 200 of blue.
        Assert.Equal(400, pool.Damage(pool[1].BlockType));
        Assert.Equal(new Vector2(1f, 1f), pool[1].GetComponent<BoxCollider2D>()!.Size);
    }
}
