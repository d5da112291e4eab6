using Siege.Engine;
using Siege.Game.Ui;

namespace Siege.Game.BattlePass;

/// <summary>
/// What the pass screen is drawn with: the pass itself, the screen, reward-button and slot templates, the faces of
/// the buttons and slots, the reward pictures and the number texts.
/// </summary>
public sealed class PassBattleViewSo
{
    private Sprite[] _spritesReward = [];

    public required PassBattleSo PassBattleSo { get; init; }
    public required TextNumbers TextNumbers { get; init; }
    public required Template TemplateMenuUIPassBattle { get; init; }
    public required Template TemplateButtonPassBattleFree { get; init; }
    public required Template TemplateButtonPassBattlePaid { get; init; }
    public required Template TemplateSlotPassBattle { get; init; }
    public required Sprite spriteSlotEnable { get; init; }
    public required Sprite spriteSlotDisable { get; init; }
    public required Sprite SpriteButtonFree { get; init; }
    public required Sprite SpriteButtonPaid { get; init; }
    public required Sprite SpriteButtonBlock { get; init; }
    public required Sprite SpriteButtonBuyBattlePassEnable { get; init; }
    public required Sprite SpriteButtonBuyBattlePassDisable { get; init; }

    /// <summary>The picture of each reward kind, by kind.</summary>
    public required Sprite[] SpritesReward
    {
        get => _spritesReward;
        init => _spritesReward = value.Length == PassBattleSo.RewardKindCount ? value : throw new ArgumentException("One picture per reward kind.", nameof(value));
    }

    public Sprite SpriteReward(int typeReward) => _spritesReward[typeReward];

    /// <summary>Builds the screen under <paramref name="parent"/> and wires it to the entry's actions.</summary>
    public MenuUIPassBattle Init(Transform parent, Action eventButtonPanelConfirmAccept, Action evenButtonExit, Func<int, bool> claimFree, Func<int, bool> claimPaid)
    {
        var screen = TemplateMenuUIPassBattle.Instantiate<MenuUIPassBattle>(parent);
        screen._passBattleSo = this;
        screen.InitMenuUI(eventButtonPanelConfirmAccept, evenButtonExit, claimFree, claimPaid);
        return screen;
    }
}
