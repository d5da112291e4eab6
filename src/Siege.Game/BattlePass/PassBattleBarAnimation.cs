using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Ui;

namespace Siege.Game.BattlePass;

/// <summary>
/// Shows on the results' experience bar what a win did to the pass: the bar fills to 200 once per level gained, with a
/// level-up each time, then fills to the experience left (or stays full at the top of the pass). The saved state is
/// final before this runs; it only shows it.
/// </summary>
internal sealed class PassBattleBarAnimation
{
    private const float SingleFillDuration = 1f;
    private const float LevelUpPunchScale = 1.2f;
    private const float LevelUpPunchDuration = 0.15f;

    private readonly Slider _slider;
    private readonly Text _textExp;
    private readonly Text _textPassBattle;
    private readonly TextNumbers _textNumbers;
    private readonly Action _onStep;
    private readonly Action _onFull;
    private int _levelTemp;
    private int _levelMax;
    private int _repeatsLeft;
    private int _fill;
    private float _stepTime;

    public PassBattleBarAnimation(Slider slider, Text textExp, Text textPassBattle, TextNumbers textNumbers)
    {
        _slider = slider;
        _textExp = textExp;
        _textPassBattle = textPassBattle;
        _textNumbers = textNumbers;
        _onStep = ShowExp;
        _onFull = AfterFull;
    }

    /// <summary>The pass level the bar shows now (it catches up with the saved level as the animation runs).</summary>
    public int LevelShown => _levelTemp;

    /// <param name="levelTemp">The pass level before the win.</param>
    /// <param name="levelDifferent">Levels the win gained.</param>
    /// <param name="fill">Experience left in the level reached.</param>
    public void Play(int levelTemp, int levelDifferent, int fill, int levelMax)
    {
        _levelTemp = levelTemp;
        _levelMax = levelMax;
        _fill = Math.Clamp(fill, 0, PassBattleRules.ExpPerLevel);
        if (levelDifferent <= 0)
        {
            FillTo(_fill, SingleFillDuration);
            return;
        }
        _stepTime = levelDifferent == 1 ? SingleFillDuration : 2f / (levelDifferent + 3);
        _repeatsLeft = levelDifferent - 1;
        FillTo(PassBattleRules.ExpPerLevel, _stepTime).OnComplete(_onFull);
    }

    private void AfterFull()
    {
        LevelUp();
        if (_repeatsLeft > 0)
        {
            _repeatsLeft--;
            _slider.Value = 0f;
            FillTo(PassBattleRules.ExpPerLevel, _stepTime).OnComplete(_onFull);
            return;
        }
        if (_levelTemp >= _levelMax) return;
        _slider.Value = 0f;
        FillTo(_fill, _stepTime);
    }

    private void LevelUp()
    {
        _levelTemp++;
        _textPassBattle.Value = _textNumbers.NumbersText[_levelTemp];
        _textPassBattle.Transform.LocalScale = System.Numerics.Vector3.One;
        _textPassBattle.Transform.DOPop(LevelUpPunchScale, LevelUpPunchDuration);
        AudioManager.Instance.AudiosUI(0, 7);
    }

    private Tweener<float> FillTo(float value, float duration) =>
        _slider.DOValue(value, duration).SetEase(Ease.Linear).OnUpdate(_onStep);

    private void ShowExp() => _textExp.Value = _textNumbers.NumbersExpPassBattle[(int)_slider.Value];
}
