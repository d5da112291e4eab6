using System.Numerics;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Slingshot;
using Siege.Game.Utilities;
using Siege.Tests.Fixtures;
using Siege.Tests.Game.Content;
using Xunit;

namespace Siege.Tests.Game.Levels;

/// <summary>
/// A level with every object kind (blocks of every shape, a kinematic block with hinged ones, both enemy shapes, a
/// balloon, a tank, both collectables, grass, terrain) allocates nothing per frame outside the physics library's step
/// in steady play: waiting with the structure awake, the collectables pulsing and the balloon bobbing, holding a pull
/// with the dots drawn, pulls let go without a shot, and a whole volley of shots once the level has been played through
/// and restarted. The library's step itself (continuous collision and sensor tests build small proxies) stays under
/// <see cref="MostPhysicsBytesPerFrame"/> a frame.
/// </summary>
public sealed class LevelAllocationTests : IDisposable
{
    private const int MeasuredFrames = 300;
    private const int SeatFrames = 600;
    private const int FlightFrames = 300;
    private const int VolleyTailFrames = 200;
    private const int MostPhysicsBytesPerFrame = 1024;

    // A tap well above the slingshot, over nothing of the interface: it fires the flying character's skill.
    private static readonly Vector2 SkyFromPouch = new(10f, 8f);

    private readonly ContentCopy _content = new();
    private readonly GameWorld _world;
    private readonly List<GrassInteractive> _grass = new();

    public LevelAllocationTests()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "every-kind.json"), _content.PathOf(LevelEdits.FixtureLevel), overwrite: true);
        _world = new GameWorld(contentFolder: _content.Folder);
    }

    public void Dispose()
    {
        _world.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Waiting_and_aiming_on_a_level_with_every_object_kind_allocate_nothing_per_frame()
    {
        var level = _world.Assets.Content.LevelManager.GetLevel(0);
        Assert.NotEmpty(level.DataLevelsBalloons);
        Assert.NotEmpty(level.DataLevelsTanksExplosives);
        Assert.NotEmpty(level.DataLevelsGrassInteractive);
        Assert.Equal(2, level.DataLevelsCollectables.Select(c => c.Type).Distinct().Count());
        _world.WaitUntilPickable();
        _world.Step(120);

        AssertSteady(Fewest(() => _world.Step()));

        var pull = new Vector2(-3f, -1f);
        _world.Pull(pull);
        Assert.True(_world.Trajectory.IsShown, "the dots show while the pull is held");
        var frame = 0;
        AssertSteady(Fewest(() =>
        {
            // The aim wavers a little, as a hand's does, so the preview is worked out anew.
            _world.MoveTo(_world.Centre + pull + new Vector2(0f, 0.05f * (frame++ % 3)));
            _world.Step();
        }));

        // Letting go inside the dead zone takes no shot: the dots and bands hide, the pouch glides home.
        _world.MoveTo(_world.Centre);
        _world.Step(5);
        _world.Release();
        _world.StepSeconds(1f);
        Assert.True(Honda.IsPickable, "a pull let go at the centre takes no shot");
        var waiting = _world.Characters.Count;
        AssertSteady(Fewest(() =>
        {
            var cycle = frame++ % 40;
            if (cycle == 0) _world.PressAt(_world.Centre);
            else if (cycle == 5) _world.MoveTo(_world.Centre + pull);
            else if (cycle == 15) _world.MoveTo(_world.Centre);
            else if (cycle == 20) _world.Input.Release();
            _world.Step();
        }));
        Assert.Equal(waiting, _world.Characters.Count);
    }

    /// <summary>
    /// The five characters of the level, each pulled to full force through the input layer and, where it has a skill,
    /// tapped during flight: the green dive sets the tank off and kills an enemy as blocks break, the white one's bomb
    /// goes off as it takes both collectables, a yellow one pops the balloon, the other rolls through both tufts of
    /// grass, and the last launch, the pink blast, wins the level. Played once to warm the pools, the recycled tweens and the texts; after a restart, no frame of
    /// the same volley allocates.
    /// </summary>
    [Fact]
    public void A_volley_with_skills_a_blast_a_pop_cut_grass_kills_and_the_win_allocates_nothing_outside_physics_once_warm()
    {
        PlayVolley();
        AssertVolleyPlayed();

        var fewest = new Allocated(long.MaxValue, 0, 1);
        for (var run = 0; run < 2 && fewest.OutsidePhysics > 0; run++)
        {
            _world.Ui.Restart();
            _world.WaitUntilPickable();
            var volley = Measure(PlayVolley);
            if (volley.OutsidePhysics < fewest.OutsidePhysics) fewest = volley;
            AssertVolleyPlayed();
        }
        AssertSteady(fewest);
    }

    private void PlayVolley()
    {
        ShootAndTap(new Vector2(-4.3765025f, -1.0470079f), tapAfter: 20);
        ShootAndTap(new Vector2(-4.101257f, -1.8519434f), tapAfter: 40);
        ShootAndTap(new Vector2(-4.163438f, -1.7075672f), tapAfter: 40);
        ShootAndTap(new Vector2(-4.5f, 0.9f), tapAfter: 40);
        ShootAndTap(new Vector2(-4.4144535f, -0.87326986f), tapAfter: 40);
        _world.Step(VolleyTailFrames);
    }

    /// <summary>Waits for the seat, pulls by <paramref name="pull"/> and lets go, then taps the sky <paramref name="tapAfter"/> frames into the flight.</summary>
    private void ShootAndTap(Vector2 pull, int tapAfter)
    {
        for (var i = 0; i < SeatFrames && !Honda.IsPickable; i++) _world.Step();
        Assert.True(Honda.IsPickable, "a character sits in the slingshot");
        _world.Pull(pull);
        _world.Release();
        _world.Step(tapAfter);
        _world.PressAt(_world.Centre + SkyFromPouch);
        _world.Step();
        _world.Input.Release();
        _world.Step(FlightFrames);
    }

    private void AssertVolleyPlayed()
    {
        var pools = _world.Controller.PoolsObjectsSo;
        var blocks = (PoolBlocksSo)pools[1];
        var broken = 0;
        for (var i = 0; i < blocks.Count; i++)
            if (blocks[i].IsBroken) broken++;
        Assert.True(broken >= 1, "blocks broke");
        Assert.Equal(0, ((PoolEnemiesSo)pools[2]).Parent.ChildCount);
        Assert.True(Pool<PoolTanksExplosivesSo>()[0].IsExploded, "the tank went off");
        Assert.True(Pool<PoolBalloonsSo>()[0].IsPopped, "the balloon popped");
        var collectables = Pool<PoolCollectablesSo>();
        Assert.True(collectables[0].IsCollided && collectables[1].IsCollided, "both collectables were taken");
        _grass.Clear();
        foreach (var root in _world.Runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(_grass, includeInactive: true);
        Assert.Equal(2, _grass.Count(g => !g.SceneObject.ActiveSelf));
        Assert.Equal(0, _world.Characters.Count);
        Assert.True(MenuUIScore.Score > 0, "the kills and breaks scored");
    }

    private T Pool<T>() where T : PoolBaseSo
    {
        var pools = _world.Controller.PoolsObjectsSo;
        for (var i = 0; i < pools.Length; i++)
            if (pools[i] is T pool) return pool;
        throw new Xunit.Sdk.XunitException($"The level has no {typeof(T).Name}.");
    }

    /// <summary>Bytes allocated outside the physics library's step and inside it over a run of frames.</summary>
    private readonly record struct Allocated(long OutsidePhysics, long Physics, int Frames);

    private static void AssertSteady(Allocated allocated)
    {
        Assert.Equal(0, allocated.OutsidePhysics);
        Assert.InRange(allocated.Physics / (double)allocated.Frames, 0, MostPhysicsBytesPerFrame);
    }

    private Allocated Measure(Action run)
    {
        var physics = _world.Runtime.Physics;
        var frames = _world.Runtime.Time.FrameCount;
        var inStep = physics.StepAllocatedBytes;
        var before = GC.GetAllocatedBytesForCurrentThread();
        run();
        var all = GC.GetAllocatedBytesForCurrentThread() - before;
        inStep = physics.StepAllocatedBytes - inStep;
        return new Allocated(all - inStep, inStep, _world.Runtime.Time.FrameCount - frames);
    }

    /// <summary>
    /// The run of three of <see cref="MeasuredFrames"/> frames that allocated least outside physics: the runtime's tiered
    /// compiler may allocate once while it swaps in optimised code, a real per-frame allocation shows in every run.
    /// </summary>
    private Allocated Fewest(Action frame)
    {
        var fewest = new Allocated(long.MaxValue, 0, 1);
        for (var run = 0; run < 3 && fewest.OutsidePhysics > 0; run++)
        {
            var measured = Measure(() =>
            {
                for (var i = 0; i < MeasuredFrames; i++) frame();
            });
            if (measured.OutsidePhysics < fewest.OutsidePhysics) fewest = measured;
        }
        return fewest;
    }
}
