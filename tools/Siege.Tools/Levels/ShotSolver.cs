/*
 * Solves a level greedily by simulation. Replay rebuilds the scene and fires the shots chosen so
 * far, Candidates turns the positions it finds there into pulls, and Solve tries those pulls, one
 * replay apiece, and keeps the best score. A chosen shot is not reconsidered, so a failed result
 * does not prove that the level cannot be cleared. The verdict comes from one last replay of the
 * whole sequence.
 */
using System.Numerics;
using Siege.Game;

namespace Siege.Tools.Levels;

/// <summary>
/// Looks for a sequence of shots that clears a level with its own characters, one shot at a time: each candidate is
/// played in a fresh scene after the shots already chosen, and the one that kills most (then breaks and moves most)
/// is kept. A play is deterministic, so the chosen sequence replays to the same end.
/// </summary>
internal sealed class ShotSolver(ArtLibrary art, SoundLibrary sounds, string contentFolder)
{
    /// <summary>
    /// With up to three targets, two aims and two arcs, these two speeds give at most 3 * 2 * 2 * 2
    /// = 24 candidates per shot.
    /// </summary>
    private static readonly float[] Speeds = [30f, 25f];

    public int Evaluations { get; private set; }

    public LevelResult Solve(int level)
    {
        var chosen = new List<ShotPlan>();
        var kills = new List<int>();
        int characters;
        int enemies;
        using (var first = Replay(level, chosen))
        {
            characters = first.ShotsLeft;
            enemies = first.EnemiesAlive;
            var standing = first.Enemies().Count;
            // Lets the level run with no shot fired: if enemies die here, later kills could not be
            // credited to the shots, so the level fails at once.
            first.Step(180);
            if (first.EnemiesAlive < standing)
                return new LevelResult(level, characters, enemies, [], [], false, $"{standing - first.EnemiesAlive} enemies die before any shot");
        }
        for (var shot = 0; shot < characters; shot++)
        {
            ShotPlan? best = null;
            var bestScore = float.MinValue;
            var bestAlive = 0;
            var alive = 0;
            List<ShotPlan> candidates;
            // The probe is disposed before the candidates are played; the list holds plain values,
            // so it outlives the scene.
            using (var probe = Replay(level, chosen))
            {
                if (probe.Won) break;
                alive = probe.EnemiesAlive;
                candidates = Candidates(probe);
            }
            foreach (var candidate in candidates)
            {
                using var run = Replay(level, chosen);
                run.Shoot(candidate.Pull, candidate.TapAfter);
                Evaluations++;
                var (moved, broken) = run.Disturbance();
                // A kill outweighs ordinary damage: one kill, 2 broken and 5 moved score 1025,
                // while no kill, 90 broken and 50 moved score 950.
                var score = (alive - run.EnemiesAlive) * 1000f + broken * 10f + moved;
                if (run.Won) score = float.MaxValue;
                // On a tie the earlier candidate stays, so the order in which Candidates lists
                // them matters.
                if (score <= bestScore) continue;
                bestScore = score;
                best = candidate;
                bestAlive = run.EnemiesAlive;
                if (run.Won) break;
            }
            if (best is null) break;
            chosen.Add(best.Value);
            kills.Add(alive - bestAlive);
            if (bestAlive == 0) break;
        }
        using var check = Replay(level, chosen);
        var won = check.Won || check.EnemiesAlive == 0;
        return new LevelResult(level, characters, enemies, chosen, kills, won, won ? "" : $"{check.EnemiesAlive} enemies left");
    }

    /// <summary>
    /// The caller owns the returned run and must dispose it. A win stops the replay early, leaving
    /// later shots unfired.
    /// </summary>
    private LevelRun Replay(int level, List<ShotPlan> shots)
    {
        var run = new LevelRun(level, art, sounds, contentFolder);
        foreach (var shot in shots)
        {
            if (!run.WaitSeated()) return run;
            run.Shoot(shot.Pull, shot.TapAfter);
            if (run.Won) return run;
        }
        run.WaitSeated();
        return run;
    }

    /// <summary>Pulls that send the seated character at each living enemy and at the blocks under it, low and high.</summary>
    private static List<ShotPlan> Candidates(LevelRun run)
    {
        var list = new List<ShotPlan>();
        var centre = run.Centre;
        var seated = run.Seated;
        var gravity = 9.81f * seated.Rb.GravityScale;
        var kind = seated.TypeCharacter;
        var enemies = run.Enemies();
        enemies.Sort((a, b) => a.X.CompareTo(b.X));
        var picked = new List<Vector2>();
        if (enemies.Count > 0) picked.Add(enemies[0]);
        if (enemies.Count > 1) picked.Add(enemies[^1]);
        // The third target is the highest enemy or, when that is already the leftmost or
        // rightmost, the middle one by X: index 2 of 5.
        if (enemies.Count > 2)
        {
            var highest = enemies[0];
            foreach (var e in enemies) if (e.Y > highest.Y) highest = e;
            if (!picked.Contains(highest)) picked.Add(highest);
            else picked.Add(enemies[enemies.Count / 2]);
        }
        foreach (var enemy in picked)
        {
            Vector2[] aims = kind is TypeCharacter.BirdZebra or TypeCharacter.BirdWhiteChiken
                ? [enemy, enemy + new Vector2(0f, 3f)]
                : [enemy, enemy + new Vector2(-1f, -0.8f)];
            foreach (var aim in aims)
                foreach (var speed in Speeds)
                    foreach (var high in (ReadOnlySpan<bool>)[false, true])
                    {
                        if (Aiming.Direction(centre, aim, speed, gravity, high) is not { } direction) continue;
                        // Drops launches that point almost straight down, steeper than about 64
                        // degrees below the horizontal.
                        if (direction.Y < -0.9f) continue;
                        var pull = -direction * Aiming.PullFor(speed);
                        var tap = Aiming.TapTime(kind, centre, direction, speed, gravity, aim);
                        list.Add(new ShotPlan(pull, tap, $"({aim.X:0.0}, {aim.Y:0.0}) {(high ? "high" : "low")} {speed:0}"));
                    }
        }
        return list;
    }
}

/// <summary>
/// Kills runs parallel to Shots, entry for entry; Characters and Enemies are counted before the
/// first shot.
/// </summary>
internal sealed record LevelResult(int Level, int Characters, int Enemies, IReadOnlyList<ShotPlan> Shots, IReadOnlyList<int> Kills, bool Pass, string Note)
{
    public string Line()
    {
        var kills = string.Join(" ", Kills);
        return $"level{Level:00}  {(Pass ? "PASS" : "FAIL")}  shots {Shots.Count}/{Characters}  enemies {Enemies}  kills per shot [{kills}]{(Note.Length > 0 ? "  " + Note : "")}";
    }
}
