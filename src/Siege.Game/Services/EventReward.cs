using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Saves;

namespace Siege.Game.Services;

/// <summary>
/// A reward button: a click asks for the rewarded advertisement, and when the user has earned the reward it pays
/// 50 coins or 5 diamonds (whatever the advertisement's own reward says), redraws the currency panel, saves the main
/// record and plays UI sound 0:2. While the next card is being waited for, the button is off and its label counts
/// down to it.
/// </summary>
public sealed class EventReward : Behaviour
{
    public const int RewardCoins = 50;
    public const int RewardDiamonds = 5;

    private readonly Button _buttonReward;
    private readonly ICoinsDiamondsPanel _menuUICoinsDiamonds;
    private readonly TypeRewards _typeRewards;
    private readonly Text? _label;
    private readonly string _amountText = "";
    private Action<Reward>? _payout;
    private int _shownWait = -1;
    private string[] _waitTexts = [];

    /// <param name="buttonReward">The button that asks for the advertisement.</param>
    /// <param name="menuUICoinsDiamonds">The currency panel redrawn after a payout.</param>
    /// <param name="typeRewards">What this button pays.</param>
    /// <param name="label">The button's amount label, which shows the wait for the next card instead while there is one.</param>
    public EventReward(Button buttonReward, ICoinsDiamondsPanel menuUICoinsDiamonds, TypeRewards typeRewards, Text? label = null)
    {
        _label = label;
        _amountText = label?.Value ?? "";
        _buttonReward = buttonReward ?? throw new ArgumentNullException(nameof(buttonReward));
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));
        if (!Enum.IsDefined(typeRewards)) throw new ArgumentOutOfRangeException(nameof(typeRewards), typeRewards, "Unknown reward type.");
        _typeRewards = typeRewards;
    }

    protected override void Start()
    {
        _payout = Payout;
        _buttonReward.OnClick.AddListener(ClickReward);
    }

    protected override void OnDestroy() => _buttonReward.OnClick.RemoveListener(ClickReward);

    /// <summary>Whole seconds the button waits for the next card; 0 when it can be pressed for one.</summary>
    public int WaitSeconds => AdsController.HasInstance ? (int)MathF.Ceiling(AdsController.Instance.SecondsUntilNextAd) : 0;

    public Text? Label => _label;

    protected override void Update()
    {
        var wait = WaitSeconds;
        if (wait == _shownWait) return;
        var waited = _shownWait > 0;
        _shownWait = wait;
        // Off for the wait; at its end back to what the sponsor-card consent allows.
        if (wait > 0) _buttonReward.Interactable = false;
        else if (waited) _buttonReward.Interactable = SponsorConsent.Allowed;
        if (_label is not null) _label.Value = wait == 0 ? _amountText : WaitText(wait);
    }

    // "4:59" and so on, made once per run for the whole cooldown, so the countdown builds no strings.
    private string WaitText(int seconds)
    {
        if (_waitTexts.Length <= seconds)
        {
            _waitTexts = new string[Math.Max(seconds, (int)MathF.Ceiling(AdsController.Instance.CooldownSeconds)) + 1];
            for (var s = 0; s < _waitTexts.Length; s++)
                _waitTexts[s] = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{s / 60}:{s % 60:00}");
        }
        return _waitTexts[seconds];
    }

    /// <summary>What a click does: show the loaded advertisement, or start loading one.</summary>
    public void ClickReward() => AdsController.Instance.ShowReward(_payout ??= Payout);

    private void Payout(Reward reward)
    {
        var store = DataSaver<DataSaveMain>.Instance;
        if (_typeRewards == TypeRewards.Diamonds)
        {
            store.Data.AddDiamonds(RewardDiamonds);
            _menuUICoinsDiamonds.UpdateTexts();
            _menuUICoinsDiamonds.AnimationDiamonds();
        }
        else
        {
            store.Data.AddCoins(RewardCoins);
            _menuUICoinsDiamonds.UpdateTexts();
            _menuUICoinsDiamonds.AnimationCoins();
        }
        store.SaveData();
        AudioManager.Instance.AudiosUI(0, 2, false, 1f, 1f);
    }
}
