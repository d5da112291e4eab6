/*
 * Draws one page of pass steps from state the subclass supplies, and turns presses into the
 * callbacks given to InitMenuUI. InitMenuUI has to come first: it stores the callbacks, clones the
 * views for one page, adds the listeners and draws. From then on _indexPage plus a position on the
 * page gives a zero-based step, while the pass level is 1-based, so a step is reached when step <
 * level. Paging and a confirmed buy redraw the whole page through UpdatePassBattle; a successful
 * claim redraws only the pressed button.
 */
using Siege.Engine;
using Siege.Game.Menu;

namespace Siege.Game.BattlePass;

/// <summary>
/// The pass screen: a page of reward steps in three rows (free rewards, level slots, premium rewards) with the
/// progress line, page buttons, the buy-premium button and its confirmation, and exit. What the pass level, the
/// premium flag and the claims are is left to the subclass; claims and the premium buy are the entry's to carry out.
/// </summary>
public abstract class MenuUIPassBattleBase : Behaviour
{
    internal ButtonBattlePass[] _buttonsPassBattleFree = [];
    internal ButtonBattlePass[] _buttonsPassBattlePaid = [];
    internal Transform _parentButtonsPassBattleFree = null!;
    internal Transform _parentButtonsPassBattlePaid = null!;
    internal SlotPassBattle[] _slotsPassBattle = [];
    internal Transform _parentSlots = null!;
    internal Slider _sliderLevel = null!;
    internal Button _buttonBack = null!;
    internal Button _buttonForward = null!;
    internal Button _buttonExit = null!;
    internal Button _buttonBuyPassBattle = null!;
    internal SceneObject _markNotEnough = null!;
    /// <summary>
    /// Must be set before InitMenuUI, which takes the templates and the page size from it; the
    /// screen template does not fill it.
    /// </summary>
    internal PassBattleViewSo _passBattleSo = null!;
    internal MenuConfirmPanel _panelConfirm = null!;
    private Action? _eventButtonPanelConfirmAccept;
    private Action? _eventButtonExit;
    private Func<int, bool>? _claimFree;
    private Func<int, bool>? _claimPaid;
    private int _indexPage;

    /// <summary>Current pass level, 1-based.</summary>
    protected abstract int LevelPassBattle { get; }

    /// <summary>The premium track is bought.</summary>
    protected abstract bool GetBuyPassBattle { get; }

    /// <summary>
    /// Indexed by zero-based step and asked for again at each redraw; it must cover the shown steps
    /// below the level, as those are looked up.
    /// </summary>
    protected abstract bool[] ProductsClaimedFree { get; }

    protected abstract bool[] ProductsClaimedPaid { get; }

    /// <summary>First step shown on the page; a multiple of the steps per page.</summary>
    public int IndexPage => _indexPage;

    /// <summary>
    /// The entry uses this to move the panel out of the screen into the menu's top layer.
    /// </summary>
    public MenuConfirmPanel PanelConfirm => _panelConfirm;

    public Button ButtonBuyPassBattle => _buttonBuyPassBattle;

    /// <summary>The badge on the buy-premium button while the diamonds do not reach its price.</summary>
    public SceneObject MarkNotEnough => _markNotEnough;

    public Button ButtonBackPage => _buttonBack;

    public Button ButtonForwardPage => _buttonForward;

    public Button ButtonExit => _buttonExit;

    public IReadOnlyList<ButtonBattlePass> ButtonsFree => _buttonsPassBattleFree;

    public IReadOnlyList<ButtonBattlePass> ButtonsPaid => _buttonsPassBattlePaid;

    public IReadOnlyList<SlotPassBattle> Slots => _slotsPassBattle;

    public Slider SliderLevel => _sliderLevel;

    private PassBattleSo Pass => _passBattleSo.PassBattleSo;

    /// <param name="eventButtonPanelConfirmAccept">The premium buy, when the player confirms it.</param>
    /// <param name="evenButtonExit">Leaving the screen.</param>
    /// <param name="claimFree">Claims and pays free step n; false when it is not claimable.</param>
    /// <param name="claimPaid">Claims and pays premium step n; false when it is not claimable.</param>
    public void InitMenuUI(Action eventButtonPanelConfirmAccept, Action evenButtonExit, Func<int, bool> claimFree, Func<int, bool> claimPaid)
    {
        _eventButtonPanelConfirmAccept = eventButtonPanelConfirmAccept ?? throw new ArgumentNullException(nameof(eventButtonPanelConfirmAccept));
        _eventButtonExit = evenButtonExit ?? throw new ArgumentNullException(nameof(evenButtonExit));
        _claimFree = claimFree ?? throw new ArgumentNullException(nameof(claimFree));
        _claimPaid = claimPaid ?? throw new ArgumentNullException(nameof(claimPaid));
        var perPage = Pass.AmountIntances;
        _buttonsPassBattleFree = new ButtonBattlePass[perPage];
        _buttonsPassBattlePaid = new ButtonBattlePass[perPage];
        _slotsPassBattle = new SlotPassBattle[perPage];
        for (var i = 0; i < perPage; i++)
        {
            // Each listener needs its own copy: the loop has a single i, so capturing it would
            // make every button report perPage. The position is captured rather than the step
            // because the step depends on the page shown at the time of the press.
            var position = i;
            _buttonsPassBattleFree[i] = _passBattleSo.TemplateButtonPassBattleFree.Instantiate<ButtonBattlePass>(_parentButtonsPassBattleFree);
            _buttonsPassBattleFree[i].Button.OnClick.AddListener(() => ButtonActionFree(position));
            _buttonsPassBattlePaid[i] = _passBattleSo.TemplateButtonPassBattlePaid.Instantiate<ButtonBattlePass>(_parentButtonsPassBattlePaid);
            _buttonsPassBattlePaid[i].Button.OnClick.AddListener(() => ButtonActionPaid(position));
            _slotsPassBattle[i] = _passBattleSo.TemplateSlotPassBattle.Instantiate<SlotPassBattle>(_parentSlots);
        }
        // With 5 steps a page and 30 in the track the page buttons show; when one page holds the
        // whole track they are hidden and get no listeners.
        var paged = perPage < Pass.LengthListPassBattle;
        _buttonBack.SceneObject.SetActive(paged);
        _buttonForward.SceneObject.SetActive(paged);
        if (paged)
        {
            _buttonBack.Interactable = false;
            _buttonForward.Interactable = true;
            _buttonBack.OnClick.AddListener(BackAction);
            _buttonForward.OnClick.AddListener(ForwardAction);
        }
        _panelConfirm.Enable(false);
        _buttonBuyPassBattle.OnClick.AddListener(BuyPassBattle);
        _panelConfirm.ButtonConfirm.OnClick.AddListener(PanelConfirmAccept);
        _panelConfirm.ButtonCancel.OnClick.AddListener(PanelConfirmCancel);
        _buttonExit.OnClick.AddListener(ActionButtonExit);
        UpdatePassBattle();
    }

    /// <summary>
    /// Nothing drawn here is cached, so call it after the level, the claims, the premium flag or
    /// the page changes.
    /// </summary>
    public void UpdatePassBattle()
    {
        UpdatePassBattleFree();
        UpdatePassBattlePaid();
        UpdateTextsLevels();
        UpdateSliderLevelPassBattle();
    }

    public void EnablePanelConfirm(bool enable) => _panelConfirm.Enable(enable);

    /// <summary>Until the premium track is bought, the buy button can be pressed only with 300 diamonds or more.</summary>
    public void CheckButtonBuyBattlePass(bool isBuyBattlePass, int amount)
    {
        // Once the track is bought the button's look is left as it is; hiding it is the job of
        // SetActiveButtonBuyPassBattle.
        if (isBuyBattlePass) return;
        var enough = amount >= PassBattleRules.PricePassBattle;
        _buttonBuyPassBattle.Interactable = enough;
        ((Image)_buttonBuyPassBattle.TargetGraphic!).Sprite = enough ? _passBattleSo.SpriteButtonBuyBattlePassEnable : _passBattleSo.SpriteButtonBuyBattlePassDisable;
        _markNotEnough.SetActive(!enough);
    }

    public void SetActiveButtonBuyPassBattle(bool enable) => _buttonBuyPassBattle.SceneObject.SetActive(enable);

    private void UpdatePassBattleFree()
    {
        var level = LevelPassBattle;
        var claimed = ProductsClaimedFree;
        for (var i = 0; i < _buttonsPassBattleFree.Length; i++)
        {
            var step = i + _indexPage;
            // The level is tested first, so the claims are not looked up for a step not yet
            // reached. At level 3, steps 0 to 2 show as claimed or waiting and step 3 onwards is
            // blocked.
            var state = step >= level ? BattlePassButtonState.Block : claimed[step] ? BattlePassButtonState.Claim : BattlePassButtonState.Unclaim;
            DrawButton(_buttonsPassBattleFree[i], state, _passBattleSo.SpriteButtonFree, Pass.ListPassBattleFree[step]);
        }
    }

    private void UpdatePassBattlePaid()
    {
        var level = LevelPassBattle;
        var bought = GetBuyPassBattle;
        var claimed = ProductsClaimedPaid;
        for (var i = 0; i < _buttonsPassBattlePaid.Length; i++)
        {
            var step = i + _indexPage;
            // Without premium the whole row is blocked whatever the level, and the claims are not
            // looked up.
            var state = !bought || step >= level ? BattlePassButtonState.Block : claimed[step] ? BattlePassButtonState.Claim : BattlePassButtonState.Unclaim;
            DrawButton(_buttonsPassBattlePaid[i], state, _passBattleSo.SpriteButtonPaid, Pass.ListPassBattlePaid[step]);
        }
    }

    /// <summary>
    /// Blocked and claimed steps share one face and differ by the state passed to SetButtons; only
    /// a waiting reward gets its track's own face.
    /// </summary>
    private void DrawButton(ButtonBattlePass button, BattlePassButtonState state, Sprite waitingFace, ListPassBattle reward)
    {
        button.SetButtons(state == BattlePassButtonState.Unclaim ? waitingFace : _passBattleSo.SpriteButtonBlock, state);
        button.ArticleImage.Sprite = _passBattleSo.SpriteReward(reward.TypeReward);
        button.TextAmount.Value = _passBattleSo.TextNumbers.Amount(reward.AmountPassBattle);
    }

    private void UpdateTextsLevels()
    {
        var level = LevelPassBattle;
        for (var i = 0; i < _slotsPassBattle.Length; i++)
        {
            var step = i + _indexPage;
            // NumbersText is indexed by the number it shows: step 0 takes entry 1, so the table
            // must reach the track's length.
            _slotsPassBattle[i].textLevel.Value = _passBattleSo.TextNumbers.NumbersText[step + 1];
            _slotsPassBattle[i].imageSlot.Sprite = step < level ? _passBattleSo.spriteSlotEnable : _passBattleSo.spriteSlotDisable;
        }
    }

    private void UpdateSliderLevelPassBattle()
    {
        var level = LevelPassBattle;
        // The line runs from the first slot to the last, so n slots make n - 1 gaps. With 5 slots,
        // page start 5 and level 7 it is (7 - 5 - 1) / 4 = 0.25, the second slot. A level past the
        // page gives more than 1, and a full line then relies on the slider keeping to its
        // maximum.
        _sliderLevel.Value = _indexPage >= level ? 0f : (level - _indexPage - 1) / (float)(Pass.AmountIntances - 1);
    }

    /// <summary>
    /// The claim callback decides whether the step can be claimed, not the button's look; on false
    /// nothing is redrawn.
    /// </summary>
    public void ButtonActionFree(int i)
    {
        if (_claimFree is null || !_claimFree(i + _indexPage)) return;
        _buttonsPassBattleFree[i].SetButtons(_passBattleSo.SpriteButtonBlock, BattlePassButtonState.Claim);
    }

    public void ButtonActionPaid(int i)
    {
        if (_claimPaid is null || !_claimPaid(i + _indexPage)) return;
        _buttonsPassBattlePaid[i].SetButtons(_passBattleSo.SpriteButtonBlock, BattlePassButtonState.Claim);
    }

    public void BackAction() => BackForwardAction(-Pass.AmountIntances);

    public void ForwardAction() => BackForwardAction(Pass.AmountIntances);

    private void BackForwardAction(int number)
    {
        // The upper bound is the start of the last full page, so no redraw reads past the track:
        // 30 steps at 5 a page stop at 25. The start stays a multiple of the page size as long as
        // the track's length is one too.
        _indexPage = Math.Clamp(_indexPage + number, 0, Pass.LengthListPassBattle - Pass.AmountIntances);
        _buttonBack.Interactable = _indexPage > 0;
        _buttonForward.Interactable = _indexPage < Pass.LengthListPassBattle - Pass.AmountIntances;
        UpdatePassBattle();
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    public void BuyPassBattle()
    {
        _panelConfirm.Enable(true);
        MenuSounds.PlayUI(MenuSounds.Click);
    }

    /// <summary>The player confirmed the premium buy; a confirm that comes while the panel is already closing is the same press again.</summary>
    public void PanelConfirmAccept()
    {
        if (!_panelConfirm.IsOpen) return;
        // Closed before the buy runs, so a repeated confirm is turned away by the IsOpen check and
        // cannot start a second buy.
        _panelConfirm.Enable(false);
        _eventButtonPanelConfirmAccept?.Invoke();
        // The buy callback returns no result, so the page is redrawn either way; after a
        // successful buy the reached premium steps open up.
        UpdatePassBattle();
    }

    public void PanelConfirmCancel()
    {
        if (!_panelConfirm.IsOpen) return;
        _panelConfirm.Enable(false);
        MenuSounds.PlayUI(MenuSounds.Back);
    }

    /// <summary>
    /// The page is not reset, so the screen opens again on the page where it was left.
    /// </summary>
    public void ActionButtonExit() => _eventButtonExit?.Invoke();
}
