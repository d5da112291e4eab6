using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>The enemy counter of the level run: kills so far out of the level's enemies, counting upwards.</summary>
public sealed class MenuUIEnemies
{
    private const float PunchScale = 1.2f;
    private const float PunchDuration = 0.1f;

    private readonly Text _textAmountEnemies;
    private readonly LevelManagerSo _levelManagerSo;
    private readonly Ease _ease;
    private int _amountEnemies;
    private int _amountEnemiesTotal;
    private string[] _texts = [];
    private Tween? _tween;

    public MenuUIEnemies(Text textAmountEnemies, LevelManagerSo levelManagerSo, Ease ease = Ease.OutQuad)
    {
        _textAmountEnemies = textAmountEnemies ?? throw new ArgumentNullException(nameof(textAmountEnemies));
        _levelManagerSo = levelManagerSo ?? throw new ArgumentNullException(nameof(levelManagerSo));
        _ease = ease;
    }

    /// <summary>Enemies killed in this run.</summary>
    public int AmountEnemiesKilled => _amountEnemies;

    /// <summary>Enemies of the current level.</summary>
    public int AmountEnemiesTotal => _amountEnemiesTotal;

    public void Init()
    {
        TweensInit();
        AmountEnemies();
    }

    public void TweensInit() =>
        _tween = _textAmountEnemies.Transform.DOPop(PunchScale, PunchDuration).SetEase(_ease).Reusable();

    /// <summary>Counter back to 0 out of the current level's enemies.</summary>
    public void AmountEnemies()
    {
        _amountEnemiesTotal = _levelManagerSo.GetLevel(Level.LevelCurrent).DataLevelsEnemies.Length;
        if (_texts.Length != _amountEnemiesTotal + 1) _texts = CounterTexts(_amountEnemiesTotal);
        _amountEnemies = 0;
        Show();
    }

    public void NextLevel() => AmountEnemies();

    public void Restart() => AmountEnemies();

    /// <summary>An enemy was killed: one more, never past the level's total.</summary>
    public void SubtractEnemies()
    {
        _amountEnemies = Math.Clamp(_amountEnemies + 1, 0, _amountEnemiesTotal);
        Show();
        _tween?.Restart();
    }

    private void Show() => _textAmountEnemies.Value = _texts[_amountEnemies];

    /// <summary>"0/n" to "n/n", made once per total so a kill shows its count without formatting.</summary>
    private static string[] CounterTexts(int total)
    {
        var texts = new string[total + 1];
        for (var k = 0; k <= total; k++) texts[k] = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", k, total);
        return texts;
    }
}
