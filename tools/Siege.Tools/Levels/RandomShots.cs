using System.Numerics;
using Siege.Art.Pictures;
using Siege.Art.Sounds;
using Siege.Game.Slingshot;

namespace Siege.Tools.Levels;

/// <summary>
/// How forgiving a level is: seeded random shots, each the first shot of a fresh build (a pull in a random
/// direction that launches forward and of random length within the slingshot's reach, no skill), and the share of
/// them that kill at least one enemy.
/// </summary>
internal static class RandomShots
{
    public const int DefaultCount = 200;

    // Pull angles (degrees, from the pouch's centre) that launch forward: from pulling up and back to pulling straight down.
    private const float MinAngle = 100f;
    private const float MaxAngle = 270f;

    public static float KillShare(int levelIndex, int count, ArtLibrary art, SoundLibrary sounds, string contentFolder)
    {
        var rng = new Random(9176 + levelIndex);
        var minPull = MathF.Sqrt(Cuero.LaunchThreshold) + 0.05f;
        var kills = 0;
        for (var i = 0; i < count; i++)
        {
            var angle = (MinAngle + (float)rng.NextDouble() * (MaxAngle - MinAngle)) * MathF.PI / 180f;
            var length = minPull + (float)rng.NextDouble() * (Aiming.MaxPull - minPull);
            using var run = new LevelRun(levelIndex, art, sounds, contentFolder);
            if (run.WaitSeated() is null) continue;
            var standing = run.EnemiesAlive;
            run.Pull(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length);
            run.Settle(tap: null, stopWhen: r => r.EnemiesAlive < standing);
            if (run.EnemiesAlive < standing) kills++;
        }
        return count == 0 ? 0f : kills / (float)count;
    }
}
