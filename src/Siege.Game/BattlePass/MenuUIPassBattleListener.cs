using System.Globalization;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Ui;

namespace Siege.Game.BattlePass;

/// <summary>
/// The battle pass's entry in the main menu: the button that opens the pass screen, the pass level and experience
/// bar, and the badge counting the rewards waiting to be claimed. It carries out the claims and the premium buy
/// through <see cref="PassBattleRewards"/>, which saves every change at once.
/// </summary>
public sealed class MenuUIPassBattleListener : Behaviour, IPassBattleFeedback
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;

    private readonly SceneObject _passBattle;
    private readonly PassBattleViewSo _passBattleSo;
    private readonly MenuUIPassBattleEntryViews _entry;
    private readonly SceneObject _menuMain;
    private readonly MenuUICoinsDiamonds _menuUICoinsDiamonds;
    private readonly RectTransform _dialogs;
    private MenuUIPassBattleBase _menuUIPassBattleBase = null!;
    private PassBattleRewards _rewards = null!;
    private Tween? _tweenAlertClaimed;

    /// <param name="passBattle">Holds the pass screen; shown while the screen is open.</param>
    /// <param name="dialogs">The menu's top layer, where the premium confirmation goes.</param>
    public MenuUIPassBattleListener(SceneObject passBattle, PassBattleViewSo passBattleSo, MenuUIPassBattleEntryViews entry, SceneObject menuMain,
        MenuUICoinsDiamonds menuUICoinsDiamonds, RectTransform dialogs)
    {
        _dialogs = dialogs ?? throw new ArgumentNullException(nameof(dialogs));
        _passBattle = passBattle ?? throw new ArgumentNullException(nameof(passBattle));
        _passBattleSo = passBattleSo ?? throw new ArgumentNullException(nameof(passBattleSo));
        _entry = entry ?? throw new ArgumentNullException(nameof(entry));
        _menuMain = menuMain ?? throw new ArgumentNullException(nameof(menuMain));
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));
    }

    public MenuUIPassBattleBase Screen => _menuUIPassBattleBase;

    public MenuUIPassBattleEntryViews Entry => _entry;

    public SceneObject PassBattle => _passBattle;

    private static DataSaveMain Main => DataSaver<DataSaveMain>.Instance.Data;
    private static DataSaveGame Game => DataSaver<DataSaveGame>.Instance.Data;

    protected override void Awake()
    {
        _rewards = new PassBattleRewards(_passBattleSo.PassBattleSo, _menuUICoinsDiamonds, this);
        _menuUIPassBattleBase = _passBattleSo.Init(_passBattle.Transform, PanelConfirmAccept, ButtonExit, step => Recounted(_rewards.ClaimFree(step)),
            step => Recounted(_rewards.ClaimPaid(step)));
        MenuConfirmPanelBuilder.MoveTo(_menuUIPassBattleBase.PanelConfirm, _dialogs);
        _passBattle.SetActive(false);
        _entry.ButtonPassBattle.OnClick.AddListener(ButtonBattlePass);
        UpdateLevelFill();
        _tweenAlertClaimed = _entry.ImageAlertClaimed.Transform.DOScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo).Reusable();
        _rewards.AlertClaimed();
        _menuUIPassBattleBase.SetActiveButtonBuyPassBattle(!Main.PassBattle);
    }

    /// <summary>The badge follows every claim, so it is right however the screen is left (the shop opened over it hides it without its exit).</summary>
    private bool Recounted(bool claimed)
    {
        if (claimed) _rewards.AlertClaimed();
        return claimed;
    }

    public void ButtonBattlePass()
    {
        _menuUIPassBattleBase.CheckButtonBuyBattlePass(Main.PassBattle, Main.Diamonds);
        _menuUIPassBattleBase.EnablePanelConfirm(false);
        _menuMain.SetActive(false);
        _passBattle.SetActive(true);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>The balance changed: an open screen redraws whether the premium track can be bought.</summary>
    public void Refresh()
    {
        if (_passBattle.ActiveSelf) _menuUIPassBattleBase.CheckButtonBuyBattlePass(Main.PassBattle, Main.Diamonds);
    }

    public void PanelConfirmAccept() => _rewards.PanelConfirmAccept();

    public void ButtonExit()
    {
        _passBattle.SetActive(false);
        _menuMain.SetActive(true);
        _rewards.AlertClaimed();
        MenuSounds.PlayUI(MenuSounds.Back);
    }

    void IPassBattleFeedback.PlayUISound(int group, int index)
    {
        if (AudioManager.HasInstance) AudioManager.Instance.AudiosUI(group, index);
    }

    void IPassBattleFeedback.CheckButtonBuyBattlePass(bool isBuyPassBattle, int diamonds) => _menuUIPassBattleBase.CheckButtonBuyBattlePass(isBuyPassBattle, diamonds);

    void IPassBattleFeedback.SetActiveButtonBuyPassBattle(bool enable) => _menuUIPassBattleBase.SetActiveButtonBuyPassBattle(enable);

    void IPassBattleFeedback.ShowAlertClaimed(int count)
    {
        var badge = _entry.ImageAlertClaimed.SceneObject;
        badge.SetActive(count > 0);
        if (count > 0)
        {
            _entry.TextAmountClaimed.Value = count.ToString(CultureInfo.InvariantCulture);
            _tweenAlertClaimed?.PlayForward();
        }
        else
        {
            _tweenAlertClaimed?.Pause();
        }
    }

    /// <summary>The entry's level and experience bar, drawn once per menu visit: the bar is full at the pass's last level.</summary>
    private void UpdateLevelFill()
    {
        var top = Game.LevelPassBattle >= _passBattleSo.PassBattleSo.LengthListPassBattle;
        var exp = top ? PassBattleRules.ExpPerLevel : Math.Clamp(Game.ExpCurrentPassBattle, 0, PassBattleRules.ExpPerLevel);
        var bar = _entry.SliderLevelFill;
        bar.WholeNumbers = true;
        bar.MinValue = 0f;
        bar.MaxValue = PassBattleRules.ExpPerLevel;
        bar.Value = exp;
        _entry.TextExp.Value = _passBattleSo.TextNumbers.NumbersExpPassBattle[exp];
        _entry.TextLevel.Value = Game.LevelPassBattle.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The pieces of the pass entry on the main menu.</summary>
public sealed record MenuUIPassBattleEntryViews(Button ButtonPassBattle, Slider SliderLevelFill, Text TextLevel, Text TextExp, Image ImageAlertClaimed, Text TextAmountClaimed);
