/*
 * Checks the level data types on values built in the tests: index arithmetic, terrain fill density
 * and grass tint. xUnit builds a new instance per test case, so each case gets its own Runtime
 * with seed 7, which Dispose releases afterwards. The random ranges are sampled repeatedly and
 * judged by bounds and spread, not by particular draws.
 */
using Siege.Engine;
using Siege.Game.Levels;
using Xunit;

namespace Siege.Tests.Game.Content;

public sealed class LevelDataModelTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions { DataFolder = Path.GetTempPath(), RandomSeed = 7 });

    public void Dispose() => _runtime.Dispose();

    private static readonly TerrainProfile Profile = new() { EdgeSprites = [], FillSprite = null! };

    /// <summary>
    /// A map holds 42 levels and both results count from zero: 125 = 2 * 42 + 41 gives map 2, level
    /// 41.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(41, 0, 41)]
    [InlineData(42, 1, 0)]
    [InlineData(125, 2, 41)]
    public void A_global_level_index_splits_into_map_and_level(int levelCurrent, int map, int levelInMap)
    {
        Assert.Equal(map, LevelManagerSo.MapIndex(levelCurrent));
        Assert.Equal(levelInMap, LevelManagerSo.LevelInMap(levelCurrent));
    }

    [Fact]
    public void Random_fill_density_stays_below_its_exclusive_bound()
    {
        var profile = new DataSpriteShapeMaps(Profile, enableRandom: true, fillPixelsPerUnit: 50, min: 50, max: 60);
        var seen = new HashSet<int>();
        for (var i = 0; i < 2000; i++) seen.Add(profile.GetFillPixelsPerUnit());
        // Set equality works both ways: a drawn 60 fails, and so does a value from 50 to 59 that
        // 2000 draws missed.
        Assert.Equal(Enumerable.Range(50, 10), seen.Order());
    }

    [Fact]
    public void Fixed_fill_density_ignores_the_bounds()
    {
        var profile = new DataSpriteShapeMaps(Profile, enableRandom: false, fillPixelsPerUnit: 64, min: 50, max: 60);
        Assert.Equal(64, profile.GetFillPixelsPerUnit());
    }

    [Fact]
    public void Grass_tint_with_equal_ends_is_that_colour()
    {
        var tint = new Color(0.2f, 0.6f, 0.3f, 0.8f);
        var range = new ColorGrassInteractive(tint, tint);
        for (var i = 0; i < 10; i++) Assert.Equal(tint, range.GetColor());
    }

    [Fact]
    public void Grass_tints_spread_between_the_ends_alpha_included()
    {
        var range = new ColorGrassInteractive(new Color(0f, 0.5f, 0f, 0f), new Color(1f, 0.5f, 0f, 1f));
        var reds = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            var c = range.GetColor();
            // Red and alpha run over the same 0 to 1, so they agree only if one random factor
            // blends both channels.
            Assert.Equal(c.R, c.A, 5);
            Assert.Equal(0.5f, c.G);
            reds.Add(c.R);
        }
        Assert.True(reds.Min() < 0.1f && reds.Max() > 0.9f);
    }
}
