/*
 * Plays a level with no input and reports whether its structures hold still. Watch opens a run,
 * steps it one frame at a time and keeps the largest move of each block and enemy, with Observe
 * telling it each frame whether the physics bodies sleep. After the last frame it turns those
 * peaks into a list of unsteady pieces and a LevelRestReport, whose Rests gives the verdict and
 * Line the printable row. Pieces are known by index throughout, so the arrays filled before the
 * first step must keep their order.
 */
using System.Numerics;
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Engine;
using Siege.Game.Levels;

namespace Siege.Game.Editor;

/// <summary>What a level did when left alone after its build: nothing, if its structures rest.</summary>
public sealed record LevelRestReport(int Level, int EnemiesLost, int Cracked, int Broken, float MaxMove, int MovedBlock, float MaxEnemyMove, int MovedEnemy, bool Won, float? AsleepAfter)
{
    /// <summary>The blocks and enemies that moved more than <see cref="MaxAllowedMove"/>, cracked, broke or died, in level order.</summary>
    public IReadOnlyList<PieceRef> Unsteady { get; init; } = [];

    public const float MaxAllowedMove = 0.05f;
    /// <summary>
    /// Counted from the first frame with a simulated dynamic body, not from the build.
    /// </summary>
    public const float MaxSecondsToSleep = 5f;

    /// <summary>
    /// A null AsleepAfter compares as false, so a level that never settles fails. Enemy movement is
    /// not judged here; it shows only in Unsteady and MaxEnemyMove.
    /// </summary>
    public bool Rests => EnemiesLost == 0 && Cracked == 0 && Broken == 0 && MaxMove <= MaxAllowedMove && !Won && AsleepAfter <= MaxSecondsToSleep;

    public string Line()
    {
        var sleep = AsleepAfter is { } s ? $"{s:0.0} s" : "never";
        var moved = MovedBlock >= 0 ? $"{MaxMove:0.000} (block {MovedBlock})" : "0.000";
        var label = $"{LevelManagerSo.MapIndex(Level) + 1}-{LevelManagerSo.LevelInMap(Level) + 1}";
        return $"{label,-5} {(Rests ? "REST" : "FAIL")}  moved {moved}  asleep {sleep}  enemies lost {EnemiesLost} (moved {MaxEnemyMove:0.000}{(MovedEnemy >= 0 ? $", enemy {MovedEnemy}" : "")})  cracked {Cracked}  broken {Broken}{(Won ? "  WON" : "")}";
    }
}

/// <summary>Builds a level in the real game scene and watches it, untouched, for a while.</summary>
public static class LevelRest
{
    public static LevelRestReport Watch(int level, ArtLibrary art, SoundLibrary sounds, string contentFolder, float seconds) =>
        Watch(() => new LevelRun(level, art, sounds, contentFolder), level, seconds);

    /// <summary>Watches the run <paramref name="open"/> builds for <paramref name="seconds"/> of game time; stops early when cancelled.</summary>
    public static LevelRestReport Watch(Func<LevelRun> open, int level, float seconds, CancellationToken cancel = default)
    {
        using var run = open();
        var records = run.Level.DataLevelsBlocks;
        var enemies = run.EnemiesAlive;
        // Taken before the first step, because EnemyBodies yields only the living: an enemy's
        // index here stays valid after others die.
        var enemyStarts = run.EnemyBodies().Select(b => (Body: b, Start: b.Position)).ToArray();
        var enemyMoves = new float[enemyStarts.Length];
        var blockMoves = new float[records.Length];
        var maxEnemyMove = 0f;
        var movedEnemy = -1;
        var maxMove = 0f;
        var movedBlock = -1;
        var cracked = new bool[records.Length];
        float? physicsFrom = null;
        float? asleepAt = null;
        while (run.Seconds < seconds)
        {
            // Cancelling throws out of the loop, so the caller gets no report, and the using still
            // disposes the run.
            cancel.ThrowIfCancellationRequested();
            run.Step();
            var blocks = run.Blocks;
            var allAsleep = true;
            var anySimulated = false;
            for (var i = 0; i < records.Length; i++)
            {
                var block = blocks[i];
                if (block.IsCracked) cracked[i] = true;
                // An inactive block keeps the peak it had reached and is counted as broken after
                // the loop. Its crack is read first, so it is not lost.
                if (!block.SceneObject.ActiveSelf) continue;
                var p = block.Transform.Position;
                var move = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(records[i].Position.X, records[i].Position.Y));
                blockMoves[i] = MathF.Max(blockMoves[i], move);
                if (move > maxMove)
                {
                    maxMove = move;
                    movedBlock = i;
                }
                Observe(block.Rb, ref allAsleep, ref anySimulated);
            }
            foreach (var enemy in run.EnemyBodies()) Observe(enemy, ref allAsleep, ref anySimulated);
            for (var e = 0; e < enemyStarts.Length; e++)
            {
                var (body, start) = enemyStarts[e];
                if (!body.IsSimulated) continue;
                enemyMoves[e] = MathF.Max(enemyMoves[e], Vector2.Distance(body.Position, start));
                if (enemyMoves[e] <= maxEnemyMove) continue;
                maxEnemyMove = enemyMoves[e];
                movedEnemy = e;
            }
            if (anySimulated) physicsFrom ??= run.Seconds;
            // One awake body clears the time, so asleepAt marks the start of the last unbroken
            // sleep. With physics from 0.5 s, asleep at 1.2 s, woken at 2.0 s and asleep again at
            // 2.6 s, AsleepAfter is 2.1 s.
            if (!allAsleep) asleepAt = null;
            else if (anySimulated) asleepAt ??= run.Seconds;
        }
        var broken = 0;
        var unsteady = new List<PieceRef>();
        for (var i = 0; i < records.Length; i++)
        {
            var gone = !run.Blocks[i].SceneObject.ActiveSelf || run.Blocks[i].IsBroken;
            if (gone) broken++;
            if (gone || cracked[i] || blockMoves[i] > LevelRestReport.MaxAllowedMove) unsteady.Add(new PieceRef(PieceKind.Block, i));
        }
        // A starting body missing from this set belongs to an enemy that died, which makes it
        // unsteady however little it moved.
        var living = run.EnemyBodies().ToHashSet();
        for (var e = 0; e < enemyStarts.Length; e++)
            if (!living.Contains(enemyStarts[e].Body) || enemyMoves[e] > LevelRestReport.MaxAllowedMove) unsteady.Add(new PieceRef(PieceKind.Enemy, e));
        var crackedCount = cracked.Count(c => c);
        return new LevelRestReport(level, enemies - run.EnemiesAlive, crackedCount, broken, maxMove, maxMove > 0f ? movedBlock : -1, maxEnemyMove, movedEnemy, run.Won,
            asleepAt is { } a && physicsFrom is { } f ? a - f : null) { Unsteady = unsteady };
    }

    /// <summary>
    /// Clears allAsleep or sets anySimulated, never the reverse, so the caller resets both each
    /// frame. Bodies that are not dynamic or not simulated count for neither.
    /// </summary>
    private static void Observe(Rigidbody2D body, ref bool allAsleep, ref bool anySimulated)
    {
        if (body.BodyType != RigidbodyType2D.Dynamic || !body.IsSimulated) return;
        anySimulated = true;
        if (body.IsAwake) allAsleep = false;
    }
}
