using System.Numerics;
using Siege.Game.Characters;
using Siege.Game.Levels;
using Siege.Game.Replays;

namespace Siege.Game.Editor;

/// <summary>
/// Looks for a sequence of shots that wins a level with its own characters, one shot at a time: each candidate is
/// played in a fresh build after the shots already chosen, replayed to the frame, and the one that kills most (then
/// breaks and moves most) is kept. A win within three launches scores three stars; when the quick search needs more,
/// a wider one tries again. Plays are deterministic, so the chosen sequence replays to the same end.
/// </summary>
/// <param name="open">Builds the level afresh for one play.</param>
/// <param name="cancel">Stops the search between plays (<see cref="OperationCanceledException"/>).</param>
public sealed class ShotSolver(Func<LevelRun> open, CancellationToken cancel = default)
{
    /// <summary>Frames run after the winning shot, so the score holds everything that shot broke.</summary>
    private const int WinTail = 90;

    /// <summary>Launches whose kills are still worth full points.</summary>
    private const int FullValueShots = 3;

    /// <summary>The plays tried so far; it goes up while <see cref="Solve"/> runs, for a progress display on another thread.</summary>
    public int Evaluations => _evaluations;

    private int _evaluations;

    /// <param name="level">The level within its map, written into the solution.</param>
    public SolveResult Solve(int level)
    {
        int start;
        int characters;
        using (var first = open())
        {
            if (first.WaitSeated() is null) return SolveResult.Fail("no character came to the slingshot");
            start = first.Frames;
            characters = first.Level.DataLevelCharacter.Length;
            var standing = first.EnemiesAlive;
            first.Step(240);
            if (first.EnemiesAlive < standing) return SolveResult.Fail($"{standing - first.EnemiesAlive} enemies die before any shot");
        }
        SolveResult? best = null;
        // Quick, then wide; then wide again from the runners-up of the first shot, since the best-looking opening
        // can leave the rest out of reach.
        foreach (var (wide, opening) in (ReadOnlySpan<(bool, int)>)[(false, 0), (true, 0), (true, 1), (true, 2)])
        {
            var result = Search(level, start, characters, wide, opening);
            if (best is null || result.Better(best)) best = result;
            if (best.Solution is { Stars: 3 }) break;
        }
        return best!;
    }

    private SolveResult Search(int level, int start, int characters, bool wide, int opening)
    {
        var chosen = new List<SolutionShot>();
        var alive = 0;
        for (var shot = 0; shot < characters; shot++)
        {
            List<Candidate> candidates;
            using (var probe = Replay(start, chosen))
            {
                alive = probe.EnemiesAlive;
                candidates = Candidates(probe, wide);
            }
            var ranked = new List<(SolutionShot Shot, float Value, bool Won)>();
            foreach (var candidate in candidates)
            {
                cancel.ThrowIfCancellationRequested();
                using var run = Replay(start, chosen);
                run.Pull(candidate.Pull);
                var released = run.Frames;
                run.Settle(candidate.Tap);
                Interlocked.Increment(ref _evaluations);
                var won = run.Won;
                if (won) run.Step(WinTail);
                else if (run.ShotsLeft > 0) run.WaitSeated();
                var frames = run.Frames - released;
                var (moved, broken) = run.Disturbance();
                var value = won ? float.MaxValue : (alive - run.EnemiesAlive) * 1000f + broken * 10f + moved;
                ranked.Add((new SolutionShot([candidate.Pull.X, candidate.Pull.Y], candidate.Tap, frames, run.EnemiesAlive), value, won));
                if (won) break;
            }
            if (ranked.Count == 0) break;
            // Stable: among equal values the first tried stays first.
            var order = ranked.Select((r, i) => (r, i)).OrderByDescending(x => x.r.Value).ThenBy(x => x.i).Select(x => x.r).ToList();
            var pick = order[0].Won || shot > 0 ? order[0] : order[Math.Min(opening, order.Count - 1)];
            if (shot == 0 && opening > 0 && opening >= order.Count) break;
            chosen.Add(pick.Shot);
            if (pick.Won) break;
        }
        using var check = Replay(start, chosen);
        if (!check.Won) return SolveResult.Fail($"{check.EnemiesAlive} enemies left after {chosen.Count} shots", chosen.Count);
        return new SolveResult(new LevelSolution(level, LevelRun.Score, start, chosen), "");
    }

    private LevelRun Replay(int start, List<SolutionShot> shots)
    {
        var run = open();
        run.Step(start);
        foreach (var shot in shots)
        {
            run.Pull(shot.PullVector);
            run.Run(shot.Frames, shot.Tap);
        }
        return run;
    }

    private readonly record struct Candidate(Vector2 Pull, int? Tap);

    /// <summary>
    /// Pulls that send the seated character at the living enemies, the tanks and the blocks around the enemies, low
    /// and high, at two or three speeds; the wide search takes every enemy and more offsets.
    /// </summary>
    private static List<Candidate> Candidates(LevelRun run, bool wide)
    {
        var list = new List<Candidate>();
        var seen = new HashSet<Vector2>();
        if (!LevelRun.Seated) return list;
        var centre = run.Centre;
        var seated = run.SeatedCharacter;
        var gravity = 9.81f * seated.Rb.GravityScale;
        var kind = seated.TypeCharacter;
        var targets = Targets(run, wide);
        Vector2[] offsets = kind is TypeCharacter.BirdZebra or TypeCharacter.BirdWhiteChiken
            ? wide ? [Vector2.Zero, new(0f, 3f), new(-1f, 1.5f), new(0.8f, 0f)] : [Vector2.Zero, new(0f, 3f)]
            : wide ? [Vector2.Zero, new(-1f, -0.8f), new(-1.5f, 0.6f), new(0f, -1.5f)] : [Vector2.Zero, new(-1f, -0.8f)];
        float[] speeds = wide ? [30f, 27f, 23f, 19f] : [30f, 25f];
        foreach (var target in targets)
            foreach (var offset in offsets)
                foreach (var speed in speeds)
                    foreach (var high in (ReadOnlySpan<bool>)[false, true])
                    {
                        var aim = target + offset;
                        if (Aiming.Direction(centre, aim, speed, gravity, high) is not { } direction) continue;
                        if (direction.Y < -0.9f) continue;
                        var pull = Round(-direction * Aiming.PullFor(speed));
                        if (!seen.Add(pull)) continue;
                        var tap = Aiming.TapTime(kind, centre, direction, speed, gravity, aim);
                        list.Add(new Candidate(pull, tap is { } t ? (int)MathF.Round(t / LevelRun.Frame) : null));
                        if (wide && tap is not null) list.Add(new Candidate(pull, null));
                    }
        return list;
    }

    private static List<Vector2> Targets(LevelRun run, bool wide)
    {
        var enemies = run.Enemies();
        enemies.Sort((a, b) => a.X.CompareTo(b.X));
        var targets = new List<Vector2>();
        if (wide) targets.AddRange(enemies);
        else if (enemies.Count > 0)
        {
            targets.Add(enemies[0]);
            if (enemies.Count > 1) targets.Add(enemies[^1]);
            if (enemies.Count > 2)
            {
                var highest = enemies[0];
                foreach (var e in enemies) if (e.Y > highest.Y) highest = e;
                targets.Add(targets.Contains(highest) ? enemies[enemies.Count / 2] : highest);
            }
        }
        foreach (var tank in run.Level.DataLevelsTanksExplosives)
            targets.Add(new Vector2(tank.Position.X, tank.Position.Y));
        if (wide)
            foreach (var balloon in run.Level.DataLevelsBalloons)
                targets.Add(new Vector2(balloon.Position.X, balloon.Position.Y));
        return targets;
    }

    // Recorded pulls are what was played: round first, then play the rounded value.
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}

public sealed record SolveResult(LevelSolution? Solution, string Note, int ShotsTried = 0)
{
    public static SolveResult Fail(string note, int shots = 0) => new(null, note, shots);

    /// <summary>A win beats no win; between wins, more stars, then fewer shots, then the higher score.</summary>
    public bool Better(SolveResult other)
    {
        if (Solution is null) return false;
        if (other.Solution is not { } o) return true;
        if (Solution.Stars != o.Stars) return Solution.Stars > o.Stars;
        if (Solution.Shots.Count != o.Shots.Count) return Solution.Shots.Count < o.Shots.Count;
        return Solution.Score > o.Score;
    }
}
