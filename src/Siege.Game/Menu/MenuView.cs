using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.CoinShop;
using Siege.Game.Services;
using Siege.Game.Skins;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>The menu scene's main pieces, on its canvas, for whoever needs to reach them (the desktop preview, tests).</summary>
public sealed class MenuView : Component
{
    public required Canvas Canvas { get; init; }
    public required MenuUIMapsLevels MapsLevels { get; init; }
    public required ButtonMaps ButtonMaps { get; init; }
    public required ButtonsMapsLevelsSo Managers { get; init; }
    public required MenuUIMapsLevelsParts Parts { get; init; }
    public required MenuUICoinsDiamonds Currency { get; init; }
    public required MenuUISkins Skins { get; init; }
    public required MenuUIPassBattleListener PassBattle { get; init; }
    public required MenuUIShopListener Shop { get; init; }
    public required EventReward RewardCoins { get; init; }
    public required EventReward RewardDiamonds { get; init; }
    public required MenuBackground Background { get; init; }

    /// <summary>The strip that says progress is not reaching the disk, while that is so.</summary>
    public required CannotSaveNotice CannotSave { get; init; }
}
