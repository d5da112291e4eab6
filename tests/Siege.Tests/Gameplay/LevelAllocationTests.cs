using System.Numerics;
using Siege.Engine;
using Siege.Game;
using Siege.Tests.Game.Content;
using Xunit;

namespace Siege.Tests.Gameplay;

/// <summary>
/// A level with every object kind (blocks of every shape, a kinematic block with hinged ones, both enemy shapes, a
/// balloon, a tank, both collectables, grass, terrain) allocates nothing per frame in steady play: waiting with the
/// structure awake, the collectables pulsing and the balloon bobbing, holding a pull with the dots drawn, and pulls
/// let go without a shot.
/// </summary>
public sealed class LevelAllocationTests : IDisposable
{
    private const int MeasuredFrames = 300;

    private readonly ContentCopy _content = new();
    private readonly GameWorld _world;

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

        Assert.Equal(0, FewestBytes(() => _world.Step()));

        var pull = new Vector2(-3f, -1f);
        _world.Pull(pull);
        Assert.True(_world.Trajectory.IsShown, "the dots show while the pull is held");
        var frame = 0;
        Assert.Equal(0, FewestBytes(() =>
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
        Assert.Equal(0, FewestBytes(() =>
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
    /// The fewest bytes of three runs of <see cref="MeasuredFrames"/> frames: the runtime's tiered compiler may allocate
    /// once while it swaps in optimised code, a real per-frame allocation shows in every run.
    /// </summary>
    private static long FewestBytes(Action frame)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < 3 && fewest > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < MeasuredFrames; i++) frame();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return fewest;
    }
}
