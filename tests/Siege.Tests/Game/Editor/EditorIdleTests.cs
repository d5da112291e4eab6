/*
 * Measures managed allocation in an editor that is open on a crowded level and receives no input.
 * The level is written to the player's folder before the game starts, then opened by name. A
 * warm-up precedes the measured frames.
 */
using System.Numerics;
using Siege.Game.Content;
using Siege.Game.Editor;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Editor;

public sealed class EditorIdleTests
{
    [Fact]
    public void An_idle_editor_with_a_hundred_and_twenty_pieces_allocates_nothing_per_frame()
    {
        using var data = new TempFolder();
        var level = GroundEdits.Empty();
        // Fills 20 columns of six, with an enemy on top of each. For example, i = 13 gives column
        // 2, row 1: block type 36 at (-3, -5.49).
        for (var i = 0; i < 120; i++)
            (level, _) = PieceEdits.Place(level, new PieceType(i % 6 == 5 ? PieceKind.Enemy : PieceKind.Block, i % 6 == 5 ? i % 3 : i % 7 * 6),
                new Vector2(-6f + i / 6 * 1.5f, -6.5f + i % 6 * 1.01f));
        Directory.CreateDirectory(Path.Combine(data.Path, PlayerLevels.FolderName));
        File.WriteAllText(Path.Combine(data.Path, PlayerLevels.FolderName, "busy.json"), LevelFiles.Serialize(level));
        using var world = new EditorWorld(data);
        Assert.True(world.Screen.Actions.OpenOwn("busy"));
        Assert.Equal(120, LevelPieces.Total(world.Document.Level));
        // The pointer rests over the table and a piece is selected, as a builder leaves it between moves.
        world.Host.Input.MoveTo(world.ScreenOf(new Vector2(2f, 0f)));
        world.Key(Siege.Engine.KeyCode.Period);
        // These frames absorb one-time allocations from opening and selecting, which would
        // otherwise count.
        world.Host.Step(120);

        // The counter covers the current thread only, so work on other threads is not measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Host.Step(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
