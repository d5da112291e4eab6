using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Siege.Tools.Levels;
using Xunit;

namespace Siege.Tests.Game.Levels.Shipped;

/// <summary>
/// Every shipped level, built and left alone for a minute: nothing dies, cracks, breaks or moves, the level does not
/// win itself, and its bodies fall asleep soon after the physics starts. A class per map, so the maps run side by side.
/// </summary>
public static class LevelRestTests
{
    private const float Minute = 60f;

    public sealed class FirstMap
    {
        public static TheoryData<int> Levels() => LevelsOfMaps(0, 0);

        [Theory]
        [MemberData(nameof(Levels))]
        public void A_level_left_alone_for_a_minute_stays_as_it_was_built(int level) => AssertRests(level);
    }

    public sealed class SecondMap
    {
        public static TheoryData<int> Levels() => LevelsOfMaps(1, 1);

        [Theory]
        [MemberData(nameof(Levels))]
        public void A_level_left_alone_for_a_minute_stays_as_it_was_built(int level) => AssertRests(level);
    }

    public sealed class LaterMaps
    {
        public static TheoryData<int> Levels() => LevelsOfMaps(2, int.MaxValue);

        [Theory]
        [MemberData(nameof(Levels))]
        public void A_level_left_alone_for_a_minute_stays_as_it_was_built(int level) => AssertRests(level);
    }

    private static TheoryData<int> LevelsOfMaps(int first, int last)
    {
        var data = new TheoryData<int>();
        var count = ContentRegistry.Load(RepoPaths.Content, Siege.Tests.Game.Content.ContractSources.Create()).LevelManager.LevelsSo.Length;
        for (var level = 0; level < count; level++)
            if (LevelManagerSo.MapIndex(level) is var map && map >= first && map <= last) data.Add(level);
        return data;
    }

    private static void AssertRests(int level)
    {
        var report = LevelRest.Watch(level, GameplayLibraries.Art, GameplayLibraries.Sounds, RepoPaths.Content, Minute);
        Assert.True(report.Rests, report.Line());
    }
}
