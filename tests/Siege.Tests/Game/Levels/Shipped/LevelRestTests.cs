using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Siege.Tools.Levels;
using Xunit;

namespace Siege.Tests.Game.Levels.Shipped;

/// <summary>
/// Every shipped level, built and left alone for a minute: nothing dies, cracks, breaks or moves, the level does not
/// win itself, and its bodies fall asleep soon after the physics starts.
/// </summary>
public sealed class LevelRestTests
{
    private const float Minute = 60f;

    public static TheoryData<int> ShippedLevels()
    {
        var data = new TheoryData<int>();
        var count = ContentRegistry.Load(RepoPaths.Content, Siege.Tests.Game.Content.ContractSources.Create()).LevelManager.LevelsSo.Length;
        for (var level = 0; level < count; level++) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void A_level_left_alone_for_a_minute_stays_as_it_was_built(int level)
    {
        var report = LevelRest.Watch(level, GameplayLibraries.Art, GameplayLibraries.Sounds, RepoPaths.Content, Minute);
        Assert.True(report.Rests, report.Line());
    }
}
