/*
 * Plays one economy loop through button clicks: menu, first level, win, pass rewards, skin
 * purchase and the first level again. The two save objects are shared singletons, so the test
 * seeds them directly and later reads the results of the clicks from them. PlayFirstLevel and
 * WaitForMenu carry it between the scenes and return only when the transition has ended.
 */
using System.Numerics;
using Siege.Game.LevelInterface;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Game.Startup;
using Siege.Tests.Fixtures;
using Xunit;

namespace Siege.Tests.Game;

/// <summary>The menu's economy in the whole game: a win lifts the battle pass, its rewards are claimed in the menu and spent on a skin that the next level's slingshot wears.</summary>
public sealed class EconomyWholeGameTests : IDisposable
{
    /// <summary>
    /// Both amounts must agree with the game's own price and reward, because the seeded coins and
    /// the expected balances are computed from them.
    /// </summary>
    private const int SteelPrice = 300;
    private const int FirstCoinReward = 25;

    private readonly WholeGame _game = new();

    public void Dispose() => _game.Dispose();

    private static DataSaveMain Main => DataSaver<DataSaveMain>.Instance.Data;
    private static DataSaveGame Game => DataSaver<DataSaveGame>.Instance.Data;

    [Fact]
    public void A_win_levels_up_the_pass_whose_claimed_coins_buy_a_skin_that_the_next_level_builds()
    {
        _game.Host.Step();
        // Ten experience short of the second pass level, and the first coin reward short of the cheapest skin.
        Game.ExpCurrentPassBattle = 190;
        // The seed is 300 - 25 - 1 = 274 coins, so the first reward alone would leave the player
        // one coin short and the win has to add at least one.
        Main.Coins = SteelPrice - FirstCoinReward - 1;
        var menu = WaitForMenu();
        Assert.Equal("1", menu.PassBattle.Entry.TextAmountClaimed.Value);

        PlayFirstLevel(menu);
        _game.StepUntil(() => Honda.IsPickable, 6f, "the first character in the slingshot");
        _game.Shoot(new Vector2(-2.9f, -1f));
        _game.StepUntil(() => MenuUIController.Instance.WinCount == 1, 5f, "the win");
        _game.Host.StepSeconds(1.6f);
        _game.Click(MenuUIController.Instance.MenuUIPanelButtons.ButtonNext);
        // The seeded 190 experience plus what the win gave has crossed into the second level.
        Assert.Equal(2, Game.LevelPassBattle);
        _game.Host.StepSeconds(2f);
        _game.Click(MenuUIController.Instance.MenuUIPanelButtons.ButtonExit);

        // The menu scene was left and entered again, so the view is fetched anew instead of
        // reusing the one from the first visit.
        menu = WaitForMenu();
        var entry = menu.PassBattle.Entry;
        Assert.Equal(("2", "2"), (entry.TextLevel.Value, entry.TextAmountClaimed.Value));
        var coinsBefore = Main.Coins;
        // Between 275 and 299 coins: too few to buy the skin now, enough once the reward of 25 is
        // added.
        Assert.InRange(coinsBefore, SteelPrice - FirstCoinReward, SteelPrice - 1);
        _game.Click(entry.ButtonPassBattle);
        var screen = menu.PassBattle.Screen;
        _game.Click(screen.ButtonsFree[0].Button);
        _game.Click(screen.ButtonsFree[1].Button);
        Assert.Equal(coinsBefore + FirstCoinReward, Main.Coins);
        Assert.Equal(1, Game.AmountPowers[0]);
        _game.Click(screen.ButtonExit);
        Assert.False(entry.ImageAlertClaimed.SceneObject.ActiveSelf);

        _game.Click(menu.Skins.ButtonOpen);
        var skins = menu.Skins.ButtonsSkinsHondas;
        _game.Click(skins.Buttons[2]._buttonBuySkin);
        _game.Click(skins.PanelConfirm.ButtonConfirm);
        // The 25 coins bring the balance to 300 to 324, so 0 to 24 remain after paying.
        Assert.Equal(coinsBefore + FirstCoinReward - SteelPrice, Main.Coins);
        Assert.Equal("honda_1", Game.SelectedSkinHonda);
        _game.Host.StepSeconds(0.3f);
        _game.Click(menu.Skins.ButtonBackMenu);

        PlayFirstLevel(menu);
        // PlayFirstLevel returns when the scene is idle, which can be before a character is
        // seated, hence the second wait.
        _game.StepUntil(() => _game.ActiveScene == SceneIndex.Game && Honda.IsPickable, 12f, "the next visit of the game scene");
        Assert.Equal("Honda_1", Honda.Instance.Name);
    }

    private void PlayFirstLevel(MenuView menu)
    {
        _game.Click(menu.Parts.ButtonPanelMaps);
        _game.Click(menu.Managers.ButtonsMaps.Buttons[0].button);
        _game.Click(menu.Managers.ButtonsLevels.Buttons[0].button);
        _game.StepUntil(() => _game.ActiveScene == SceneIndex.Game && TransitionScenes.Instance.IsIdle, 10f, "the game scene");
    }

    /// <summary>
    /// Waits for the scene, the view and the transition together, since a click during a transition
    /// could come too early.
    /// </summary>
    private MenuView WaitForMenu()
    {
        _game.StepUntil(() => _game.ActiveScene == SceneIndex.Menu && _game.Menu() is not null && TransitionScenes.Instance.IsIdle, 10f, "the menu");
        return _game.Menu()!;
    }
}
