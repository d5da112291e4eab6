/*
 * Follows a pool through its life: Init builds a parent and hidden clones, a cursor walks over
 * them, level changes grow the set, and Clear or DestroyAllObjects ends it. Most tests use
 * BlockLikePool with made-up levels, whose block counts decide how many elements are needed. The
 * pool reuses its elements rather than rebuilding them, so many checks compare object identity and
 * not just counts. Level changes and restarts follow the order hide, choose the level, then place.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Utilities.Pools;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Created before each test and disposed after it, as xUnit builds a new instance per test, so
    /// scene objects from one test aren't carried into the next.
    /// </summary>
    private readonly Runtime _runtime = new(new RuntimeOptions { DataFolder = Path.GetTempPath() });

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Takes a snapshot of the current elements. The tests need it because Clear and
    /// DestroyAllObjects empty the pool, after which the old objects can't be reached by index.
    /// </summary>
    private static List<Piece> Elements(BlockLikePool pool)
    {
        var list = new List<Piece>();
        for (var i = 0; i < pool.Count; i++) list.Add(pool[i]);
        return list;
    }

    [Fact]
    public void Init_builds_hidden_clones_under_a_fresh_parent_at_the_origin()
    {
        var pool = new PoolObjects<Piece>(new FixedPoolSettings { Template = PoolTestKit.PieceTemplate, NameParent = "Bombs", ListCapacity = 4, Length = 3 });
        pool.Init();

        var parent = pool.GetRespawn();
        Assert.Equal("Bombs", parent.SceneObject.Name);
        Assert.Null(parent.Parent);
        Assert.Equal(Vector3.Zero, parent.Position);
        // The number of clones comes from Length; ListCapacity is 4 here and doesn't add a fourth.
        Assert.Equal(3, pool.Count);
        for (var i = 0; i < 3; i++)
        {
            Assert.Same(parent, pool[i].Transform.Parent);
            Assert.False(pool[i].SceneObject.ActiveSelf);
            // The clone keeps the local position its template gave it, which equals its world
            // position because the parent is at the origin.
            Assert.Equal(PoolTestKit.TemplatePosition, pool[i].Transform.LocalPosition);
        }
        Assert.Same(pool[0], pool.GetObject());
    }

    [Fact]
    public void A_level_with_nothing_to_place_gets_a_parent_and_an_empty_list()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(0));
        pool.Init();
        Assert.Equal(0, pool.Count);
        Assert.Equal("Pieces", pool.GetRespawn().SceneObject.Name);
        // The parent is made even with zero blocks and is a root object of the active scene, so
        // later growth has somewhere to attach.
        Assert.Contains(pool.GetRespawn().SceneObject, _runtime.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void The_cursor_wraps_at_both_ends()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(3));
        pool.Init();
        // With three elements, 2 is the last index: going forward wraps to 0, and going back from
        // 0 wraps to 2, then steps to 1.
        pool.Index = 2;
        pool.Enqueue();
        Assert.Equal(0, pool.Index);
        pool.EnqueueInverse();
        Assert.Equal(2, pool.Index);
        Assert.Same(pool[2], pool.GetObject());
        pool.EnqueueInverse();
        Assert.Equal(1, pool.Index);

        var plain = new PoolObjects<Piece>(new FixedPoolSettings { Template = PoolTestKit.PieceTemplate, NameParent = "P", ListCapacity = 2, Length = 2 });
        plain.Init();
        plain.Enqueue();
        plain.Enqueue();
        Assert.Same(plain[0], plain.GetObject());
    }

    [Fact]
    public void Growing_from_five_to_eight_adds_three_and_going_back_adds_none()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(5, 8, 5));
        pool.Init();
        var firstFive = Elements(pool);

        pool.DisableAllObjects();
        pool.LevelCurrent = 1;
        // Five elements exist and the level wants eight, so three are added. The first five must
        // be the same objects as before, in the same order.
        pool.NextLevel();
        Assert.Equal(8, pool.Count);
        Assert.Equal(firstFive, Elements(pool).Take(5));
        Assert.All(Elements(pool), p => Assert.True(p.SceneObject.ActiveSelf));
        Assert.Equal(new Vector3(7f, 11f, 0f), pool[7].Transform.LocalPosition);

        pool.DisableAllObjects();
        pool.LevelCurrent = 2;
        pool.NextLevel();
        // The pool never shrinks here: the level needs five, but all eight are kept. The last
        // three stay inactive because DisableAllObjects hid them and ForObjects shows just the
        // first five.
        Assert.Equal(8, pool.Count);
        Assert.All(Elements(pool).Take(5), p => Assert.True(p.SceneObject.ActiveSelf));
        Assert.All(Elements(pool).Skip(5), p => Assert.False(p.SceneObject.ActiveSelf));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void Adding_none_or_a_negative_number_adds_nothing(int add)
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(2));
        pool.Init();
        pool.Grow(add);
        Assert.Equal(2, pool.Count);
    }

    [Fact]
    public void Added_clones_start_hidden_at_the_parent_origin()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(1));
        pool.Init();
        pool.Grow(2);
        Assert.Equal(3, pool.Count);
        // Clones added by growing are put at the parent's origin, unlike those from Init, which
        // keep the template's (1, 2, 0). They depend on a later placement step for their real
        // position.
        Assert.Equal(Vector3.Zero, pool[2].Transform.LocalPosition);
        Assert.False(pool[2].SceneObject.ActiveSelf);
    }

    [Fact]
    public void After_Clear_a_fresh_Init_builds_new_objects_and_keeps_no_old_ones()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(2));
        pool.Init();
        var oldParent = pool.GetRespawn();
        var old = Elements(pool);
        pool.Index = 1;

        pool.Clear();
        Assert.Equal(0, pool.Count);
        Assert.Equal(0, pool.Index);
        // Clear only forgets the objects and resets the cursor. They still exist in the scene, so
        // code that wants them gone must use DestroyAllObjects.
        Assert.False(old[0].IsDestroyed);

        pool.Init();
        Assert.NotSame(oldParent, pool.GetRespawn());
        Assert.Empty(Elements(pool).Intersect(old));
        Assert.All(Elements(pool), p => Assert.Same(pool.GetRespawn(), p.Transform.Parent));
    }

    [Fact]
    public void Restart_brings_a_moved_parent_back_to_the_origin_before_placing()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(2));
        pool.Init();
        // The parent is moved down by 25 to imitate a shifted pool. Were it not reset, block 1
        // with its local (1, 10, 0) would end at a world height of -15.
        pool.GetRespawn().Position = new Vector3(0f, -25f, 0f);
        pool.DisableAllObjects();
        pool.Restart();
        Assert.Equal(Vector3.Zero, pool.GetRespawn().Position);
        Assert.Equal(new Vector3(1f, 10f, 0f), pool[1].Transform.Position);
        Assert.True(pool[1].SceneObject.ActiveSelf);
    }

    [Fact]
    public void Hiding_puts_elements_back_under_the_pool_keeping_where_they_are()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(2));
        pool.Init();
        var elsewhere = new SceneObject("EnemiesParent");
        elsewhere.Transform.Position = new Vector3(5f, 0f, 0f);
        // Moves one element under a foreign parent that is itself off the origin, so its world
        // position and local position differ.
        pool[0].Transform.SetParent(elsewhere.Transform, worldPositionStays: true);
        var world = pool[0].Transform.Position;

        pool.DisableAllObjects();
        Assert.Same(pool.GetRespawn(), pool[0].Transform.Parent);
        // The world position is compared because the parent changes back: keeping the local
        // position instead would shift the element by the foreign parent's offset of 5.
        Assert.Equal(world, pool[0].Transform.Position);
        Assert.Equal(0, elsewhere.Transform.ChildCount);
        Assert.All(Elements(pool), p => Assert.False(p.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Destroying_skips_what_is_gone_and_reaches_elements_outside_the_pool()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(3));
        pool.Init();
        var parent = pool.GetRespawn().SceneObject;
        var elements = Elements(pool);
        // Sets up three cases: element 0 is still under the parent, element 1 is already
        // destroyed, and element 2 has no parent. Destroying the pool's parent alone wouldn't
        // reach element 2, so the pool has to go through its own list and pass over element 1.
        SceneObject.Destroy(elements[1].SceneObject);
        elements[2].Transform.SetParent(null);

        pool.DestroyAllObjects();
        Assert.True(parent.IsDestroyed);
        Assert.All(elements, p => Assert.True(p.IsDestroyed));
        Assert.Equal(0, pool.Count);
        Assert.Equal(0, pool.Index);
    }

    [Fact]
    public void Using_a_pool_before_Init_says_so()
    {
        var pool = new BlockLikePool(PoolTestKit.Levels(1));
        var e = Assert.Throws<InvalidOperationException>(() => pool.GetObject());
        Assert.Contains("before Init", e.Message);
    }
}
