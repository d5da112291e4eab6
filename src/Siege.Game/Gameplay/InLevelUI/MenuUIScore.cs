/*
 * Keeps the score in a static total shared by all instances, while each instance holds the
 * per-kill share and launch countdown that ResetScore sets.
 */
namespace Siege.Game;

/// <summary>The level run's score: kills share 52000 points, halved from the fourth launch on; broken blocks add 100.</summary>
public sealed class MenuUIScore
{
    private const int KillPool = 52000;
    private const int FullValueLaunches = 4;

    private int _sumPoints;
    private int _spawnScore;

    public static int Score { get; set; }

    public void ResetScore(int enemiesAmount)
    {
        Score = 0;
        _spawnScore = FullValueLaunches;
        // Integer division drops the remainder: 3 enemies give 17333 each; zero enemies skip the
        // division.
        _sumPoints = enemiesAmount > 0 ? KillPool / enemiesAmount : 0;
    }

    /// <summary>
    /// Four SubtractSpawnScore calls bring the countdown to 0; the cast then truncates, so 17333
    /// becomes 8666.
    /// </summary>
    public int KillValue => _spawnScore > 0 ? _sumPoints : (int)(_sumPoints * 0.5f);

    public string GetSumScore() => KillValue.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SumScoreEnemies()
    {
        if (GameState.ModeInPause) return;
        Score += KillValue;
    }

    public void SumScore(int score)
    {
        if (GameState.ModeInPause) return;
        Score += score;
    }

    public void SubtractSpawnScore() => _spawnScore = Math.Max(0, _spawnScore - 1);
}
