using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;
using Xunit;

namespace Siege.Tests.Game.Utilities.Pools;

public sealed class PoolListAndParticleTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions { DataFolder = Path.GetTempPath() });

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Both recording pools get the same log, so the entries show the order across pools as well as
    /// within one.
    /// </summary>
    private sealed class RecordingPool(string name, List<string> log) : PoolBaseSo
    {
        public override void Init() => log.Add($"{name}.Init");
        public override void DisableAllObjects() => log.Add($"{name}.Disable");
        public override void DestroyAllObjects() => log.Add($"{name}.Destroy");
        public override void Clear() => log.Add($"{name}.Clear");
    }

    /// <summary>Stands in for a particle system: remembers the picture of its sprite-sheet slot.</summary>
    private sealed class Burst : Component
    {
        public Sprite? Slot0;
    }

    private sealed class BurstPool(ParticlePoolSettings settings) : PoolParticlesSo<Burst>(settings)
    {
        protected override void SetSheetSprite(Burst particle, Sprite sprite) => particle.Slot0 = sprite;
    }

    [Fact]
    public void The_pool_list_calls_every_pool_first_to_last()
    {
        var log = new List<string>();
        var pools = new PoolsObjectsSo([new RecordingPool("a", log), new RecordingPool("b", log)]);
        pools.Init();
        pools.DisableAllObjects();
        pools.DestroyAllObjects();
        pools.Clear();
        Assert.Equal(2, pools.Length);
        Assert.Equal(["a.Init", "b.Init", "a.Disable", "b.Disable", "a.Destroy", "b.Destroy", "a.Clear", "b.Clear"], log);
    }

    [Fact]
    public void An_absent_pool_list_has_no_pools_and_does_nothing()
    {
        var pools = new PoolsObjectsSo(null);
        // A null array is taken as an empty list, so the four calls below pass by not throwing.
        Assert.Equal(0, pools.Length);
        pools.Init();
        pools.DisableAllObjects();
        pools.DestroyAllObjects();
        pools.Clear();
    }

    [Fact]
    public void A_burst_places_shows_and_pictures_the_particle_then_moves_on()
    {
        var texture = new Texture2D("t", 1, 1, new byte[4]);
        Sprite[] pictures = [new("feather", texture, new RectInt(0, 0, 1, 1), Vector2.Zero, 128f), new("star", texture, new RectInt(0, 0, 1, 1), Vector2.Zero, 128f)];
        // The template must attach a Burst, since the pool hands out elements of that component
        // type.
        var template = new Template("Burst", parent =>
        {
            var obj = new SceneObject("Burst", parent);
            obj.AddComponent<Burst>();
            return obj;
        });
        var pool = new BurstPool(new ParticlePoolSettings { Template = template, NameParent = "Bursts", ListCapacity = 2, SpritesParticles = pictures, Intances = 2 });
        pool.Init();

        pool.Particle(new Vector2(3f, 4f), 1);
        Assert.Equal(new Vector3(3f, 4f, 0f), pool[0].Transform.LocalPosition);
        Assert.True(pool[0].SceneObject.ActiveSelf);
        // The second argument of Particle picks the picture by its position in SpritesParticles,
        // so 1 means the star.
        Assert.Same(pictures[1], pool[0].Slot0);
        // The cursor moves on after the burst is placed, so the particle just shown is at the
        // previous index.
        Assert.Equal(1, pool.Index);

        pool.Particle(new Vector2(5f, 6f));
        // With no picture index given, SetSheetSprite leaves no sprite on this particle. The
        // cursor then wraps to 0 because the pool has two elements, and the next burst would reuse
        // the first.
        Assert.Null(pool[1].Slot0);
        Assert.Equal(0, pool.Index);

        pool.DisableAllObjects();
        Assert.False(pool[0].SceneObject.ActiveSelf);
    }
}
