using System.Numerics;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Game.Levels;
using Siege.Tests.Engine.Storage;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game.Editor;

/// <summary>The stand test and the proof run beside a live game, in a copy of the game of their own.</summary>
public sealed class BackgroundCheckTests
{
    private static readonly CheckFolders Folders = new(RepoPaths.Content, GameplayLibraries.CacheFolder);

    [Fact]
    public void A_stand_test_marks_the_block_set_half_off_its_support_and_passes_a_shipped_level()
    {
        _ = GameplayLibraries.Art;
        _ = GameplayLibraries.Sounds;
        var shipped = Shipped(0);
        using (var steady = BackgroundCheck.StandTest(Folders, shipped, 0))
        {
            steady.Wait(TimeSpan.FromMinutes(2));
            Assert.Null(steady.Failure);
            Assert.True(steady.Stand!.Rests, steady.Stand.Summary);
        }

        // A plank stood on end on top of the first block of the column leans off it.
        var (tipping, plank) = PieceEdits.Place(shipped, new PieceType(PieceKind.Block, 2), new Vector2(4.2f, -1.5f));
        tipping = PieceEdits.SetAngle(tipping, plank, 80f);
        using var check = BackgroundCheck.StandTest(Folders, tipping, 0);
        check.Wait(TimeSpan.FromMinutes(2));
        Assert.Null(check.Failure);
        Assert.False(check.Stand!.Rests);
        Assert.Contains(plank, check.Stand.Unsteady);
        Assert.DoesNotContain(new PieceRef(PieceKind.Block, 0), check.Stand.Unsteady);
    }

    private static LevelDataSo Shipped(int index) =>
        ContentRegistry.Load(RepoPaths.Content, Siege.Tests.Game.Content.ContractSources.Create()).LevelManager.GetLevel(index);
}
