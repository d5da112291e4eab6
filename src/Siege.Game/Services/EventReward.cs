using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Saves;

namespace Siege.Game.Services;

/// <summary>
/// A reward button: a click asks for the rewarded advertisement, and when the user has earned the reward it pays
/// 50 coins or 5 diamonds (whatever the advertisement's own reward says), redraws the currency panel, saves the main
/// record and plays UI sound 0:2.
/// </summary>
public sealed class EventReward : Behaviour
{
    public const int RewardCoins = 50;
    public const int RewardDiamonds = 5;

    private readonly Button _buttonReward;
    private readonly ICoinsDiamondsPanel _menuUICoinsDiamonds;
    private readonly TypeRewards _typeRewards;
    private Action<Reward>? _payout;

    /// <param name="buttonReward">The button that asks for the advertisement.</param>
    /// <param name="menuUICoinsDiamonds">The currency panel redrawn after a payout.</param>
    /// <param name="typeRewards">What this button pays.</param>
    public EventReward(Button buttonReward, ICoinsDiamondsPanel menuUICoinsDiamonds, TypeRewards typeRewards)
    {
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
