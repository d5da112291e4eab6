using System.Globalization;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>The level run's score: kills share 52000 points, halved from the fourth launch on; broken blocks add 100.</summary>
public sealed class MenuUIScore
{
    private const int KillPool = 52000;
    private const int FullValueLaunches = 4;
    private const float PunchScale = 1.1f;
    private const float PunchDuration = 0.1f;
    private const string Zero = "0";

    private readonly Text _textScore;
    private readonly Text _textScoreMenuUIWinner;
    private readonly LevelManagerSo _levelManagerSO;
    private readonly Ease _ease;
    private string _killText = Zero;
    private string _halfKillText = Zero;
    private int _enemiesAmount;
    private int _sumPoints;
    private int _spawnScore;
    private Tween? _tween;

    public MenuUIScore(Text textScore, Text textScoreMenuUIWinner, LevelManagerSo levelManagerSO, Ease ease = Ease.OutQuad)
    {
        _textScore = textScore ?? throw new ArgumentNullException(nameof(textScore));
        _textScoreMenuUIWinner = textScoreMenuUIWinner ?? throw new ArgumentNullException(nameof(textScoreMenuUIWinner));
        _levelManagerSO = levelManagerSO ?? throw new ArgumentNullException(nameof(levelManagerSO));
        _ease = ease;
    }

    /// <summary>The run's score, reset at every level set-up.</summary>
    public static int Score
    {
        get => RunState.Current.Score;
        set => RunState.Current.Score = value;
    }

    /// <summary>Points one kill is worth now.</summary>
    public int KillValue => IsFullValue ? _sumPoints : HalfKillValue;

    private bool IsFullValue => _spawnScore > 0;

    private int HalfKillValue => (int)(_sumPoints * 0.5f);

    /// <summary>Launches left before kills drop to half value.</summary>
    public int SpawnScore => _spawnScore;

    public void Init()
    {
        ResetScore();
        _tween = _textScore.Transform.DOPop(PunchScale, PunchDuration).SetEase(_ease).Reusable();
    }

    /// <summary>Score back to 0, four full-value launches, and the kill value for the current level's enemies.</summary>
    public void ResetScore()
    {
        Score = 0;
        _textScore.Value = Zero;
        _textScoreMenuUIWinner.Value = Zero;
        _spawnScore = FullValueLaunches;
        _enemiesAmount = _levelManagerSO.GetLevel(Level.LevelCurrent).DataLevelsEnemies.Length;
        _sumPoints = _enemiesAmount > 0 ? KillPool / _enemiesAmount : 0;
        // The floating label of a kill shows one of two values a level; they are made here, not at every kill.
        _killText = _sumPoints.ToString(CultureInfo.InvariantCulture);
        _halfKillText = HalfKillValue.ToString(CultureInfo.InvariantCulture);
        _textScore.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The value of one kill now, as decimal text (for the label that floats up at a kill).</summary>
    public string GetSumScore() => IsFullValue ? _killText : _halfKillText;

    /// <summary>An enemy was killed: adds the value of one kill, unless the level stands still.</summary>
    public void SumScoreEnemies() => Add(KillValue);

    /// <summary>Adds <paramref name="score"/> (100 for a broken block), unless the level stands still.</summary>
    public void SumScore(int score) => Add(score);

    /// <summary>A character was launched: one full-value launch less, not below 0.</summary>
    public void SubtractSpawnScore() => _spawnScore = Math.Max(0, _spawnScore - 1);

    private void Add(int points)
    {
        if (GameState.ModeInPause) return;
        Score += points;
        _textScore.SetNumber(Score);
        _tween?.Restart();
    }
}
