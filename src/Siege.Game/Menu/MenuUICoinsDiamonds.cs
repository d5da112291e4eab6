using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Saves;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>
/// The currency panel: coins and diamonds of the main record, an icon pop when an amount changes, an optional slide
/// in from above and, in the menu, a buy button that opens the coin shop. It never polls: whoever changes an amount
/// calls the matching update and pop.
/// </summary>
public sealed class MenuUICoinsDiamonds : Component, ICoinsDiamondsPanel
{
    private const float PopScale = 1.1f;
    private const float PopDuration = 0.1f;

    private readonly RectTransform _panelMenuUICoinsDiamonds;
    private readonly Text _textCoins;
    private readonly Text _textDiamonds;
    private readonly Image _imageCoins;
    private readonly Image _imageDiamonds;
    private readonly bool _enableButtonsBuy;
    private readonly Button? _buttonBuyCoins;
    private readonly bool _initTweenPanel;
    private readonly Ease _ease;
    private readonly float _timeTweenPanel;
    private Tween? _tweenCoins;
    private Tween? _tweenDiamonds;
    private Tween? _tweenPanelCoinsDiamonds;

    public MenuUICoinsDiamonds(MenuUICoinsDiamondsViews views, MenuUICoinsDiamondsSettings settings)
    {
        ArgumentNullException.ThrowIfNull(views);
        ArgumentNullException.ThrowIfNull(settings);
        if (settings.TimeTweenPanel is < 0.1f or > 2f)
            throw new ArgumentOutOfRangeException(nameof(settings), settings.TimeTweenPanel, "The panel's slide takes between 0.1 and 2 seconds.");
        _panelMenuUICoinsDiamonds = views.Panel;
        _textCoins = views.TextCoins;
        _textDiamonds = views.TextDiamonds;
        _imageCoins = views.ImageCoins;
        _imageDiamonds = views.ImageDiamonds;
        _buttonBuyCoins = views.ButtonBuyCoins;
        _enableButtonsBuy = settings.EnableButtonsBuy;
        _initTweenPanel = settings.InitTweenPanel;
        _ease = settings.Ease;
        _timeTweenPanel = settings.TimeTweenPanel;
    }

    /// <summary>The coin counter, where rewarded coins fly to.</summary>
    public RectTransform CoinsTarget => _imageCoins.RectTransform;

    /// <summary>The diamond counter, where a rewarded diamond flies to.</summary>
    public RectTransform DiamondsTarget => _imageDiamonds.RectTransform;

    public RectTransform Panel => _panelMenuUICoinsDiamonds;

    public Text TextCoins => _textCoins;

    public Text TextDiamonds => _textDiamonds;

    /// <summary>Raised after a label shows the wallet anew, so open screens can redraw what the new balance affords.</summary>
    public event Action? AmountsShown;

    /// <summary>Shows the amounts and builds the pops and the slide; once per scene, by the screen that owns the panel.</summary>
    public void Init()
    {
        UpdateTexts();
        TweenInit();
    }

    public void UpdateTexts()
    {
        _textCoins.Value = Amount(Main.Coins);
        _textDiamonds.Value = Amount(Main.Diamonds);
        AmountsShown?.Invoke();
    }

    public void UpdateTextCoins()
    {
        _textCoins.Value = Amount(Main.Coins);
        AmountsShown?.Invoke();
    }

    /// <summary>Shows <paramref name="coins"/> instead of the wallet, for a count that catches up with coins already paid.</summary>
    public void ShowCoins(int coins) => _textCoins.Value = Amount(coins);

    public void UpdateTextDiamonds()
    {
        _textDiamonds.Value = Amount(Main.Diamonds);
        AmountsShown?.Invoke();
    }

    public void AnimationCoins() => _tweenCoins?.Restart();

    public void AnimationDiamonds() => _tweenDiamonds?.Restart();

    public void AnimationPanelPlayForward()
    {
        if (_initTweenPanel) _tweenPanelCoinsDiamonds?.PlayForward();
    }

    public void AnimationPanelPlayBackwards()
    {
        if (_initTweenPanel) _tweenPanelCoinsDiamonds?.PlayBackwards();
    }

    public void AnimationPanelPlayRestart()
    {
        if (_initTweenPanel) _tweenPanelCoinsDiamonds?.Restart();
    }

    /// <summary>Puts the panel back above its resting place at once.</summary>
    public void AnimationPanelPlayInit()
    {
        if (_initTweenPanel) _tweenPanelCoinsDiamonds?.Rewind();
    }

    /// <summary>Wires the buy button to <paramref name="callbackButtonCoins"/>, when this panel has its buy button enabled.</summary>
    public void RegisterCallBacks(Action callbackButtonCoins)
    {
        ArgumentNullException.ThrowIfNull(callbackButtonCoins);
        if (!_enableButtonsBuy || _buttonBuyCoins is null) return;
        _buttonBuyCoins.OnClick.AddListener(callbackButtonCoins);
    }

    public void EnableButtons(bool enabled)
    {
        if (_buttonBuyCoins is not null) _buttonBuyCoins.Interactable = enabled;
    }

    private void TweenInit()
    {
        _tweenCoins = _imageCoins.Transform.DOPop(PopScale, PopDuration).SetUpdate(true).Reusable();
        _tweenDiamonds = _imageDiamonds.Transform.DOPop(PopScale, PopDuration).SetUpdate(true).Reusable();
        if (!_initTweenPanel) return;
        // The slide starts one panel height above where the scene placed the panel and ends there, so an authored
        // offset from the screen's edge survives the slide.
        var panel = _panelMenuUICoinsDiamonds;
        var rest = panel.AnchoredPosition.Y;
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = rest + panel.Size.Y };
        _tweenPanelCoinsDiamonds = panel.DOAnchorPosY(rest, _timeTweenPanel).SetEase(_ease).SetUpdate(true).Reusable();
    }

    private static DataSaveMain Main => DataSaver<DataSaveMain>.Instance.Data;

    private static string Amount(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The pieces of a currency panel, made by <see cref="MenuUICoinsDiamondsBuilder"/> or by hand.</summary>
public sealed record MenuUICoinsDiamondsViews(RectTransform Panel, Text TextCoins, Text TextDiamonds, Image ImageCoins, Image ImageDiamonds, Button? ButtonBuyCoins);

/// <summary>How a currency panel behaves: whether it wires its buy button and slides in, and how.</summary>
public sealed record MenuUICoinsDiamondsSettings
{
    public bool EnableButtonsBuy { get; init; }
    public bool InitTweenPanel { get; init; } = true;
    public Ease Ease { get; init; } = Ease.OutBack;
    public float TimeTweenPanel { get; init; } = 1f;
}
