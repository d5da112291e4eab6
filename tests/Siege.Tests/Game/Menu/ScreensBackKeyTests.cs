/*
 * Opens a menu screen, brings up a purchase confirmation in it and presses back twice: the first
 * press may close only the confirmation, the second brings the main menu back. One theory body
 * serves the three screens, with switch expressions picking the buttons and panel for the row, and
 * the private Back helper sends the row's key or gamepad button.
 */
using Siege.Engine;
using Siege.Game.Menu;
using Xunit;

namespace Siege.Tests.Game.Menu;

/// <summary>The back key on the menu's own screens: it closes a screen's confirmation first, then the screen itself.</summary>
public sealed class ScreensBackKeyTests
{
    public enum Screen { Skins, Pass, Shop }

    public static TheoryData<Screen, KeyCode?, GamepadButton?> Backs => new()
    {
        { Screen.Skins, KeyCode.Escape, null },
        { Screen.Skins, KeyCode.Backspace, null },
        { Screen.Pass, KeyCode.Escape, null },
        { Screen.Pass, null, GamepadButton.B },
        { Screen.Shop, KeyCode.Escape, null },
        { Screen.Shop, KeyCode.Backspace, null },
    };

    [Theory]
    [MemberData(nameof(Backs))]
    public void Back_closes_the_confirmation_then_the_screen(Screen screen, KeyCode? key, GamepadButton? button)
    {
        // 5000 of each currency gives the last assertion a known balance: backing out of the
        // confirmation must spend nothing.
        using var world = new MenuWorld(shippedMenu: true, records: (main, _) => (main.Coins, main.Diamonds) = (5000, 5000));
        var view = world.View;
        // The panel is wrapped in a function so that it is looked up at each assertion, after the
        // screen has opened, instead of being fetched here.
        var (open, confirm) = screen switch
        {
            Screen.Skins => (view.Skins.ButtonOpen, (Func<MenuConfirmPanel>)(() => view.Skins.ButtonsSkinsHondas.PanelConfirm)),
            Screen.Pass => (view.PassBattle.Entry.ButtonPassBattle, () => view.PassBattle.Screen.PanelConfirm),
            _ => (view.Shop.ButtonOpen, () => view.Shop.MenuUIShop.PanelConfirm),
        };
        world.Click(open);
        world.Step(20);
        Assert.False(world.Parts.MenuMain.ActiveSelf);
        world.Click(screen switch
        {
            Screen.Skins => view.Skins.ButtonsSkinsHondas.Buttons[2]._buttonBuySkin,
            Screen.Pass => view.PassBattle.Screen.ButtonBuyPassBattle,
            _ => view.Shop.MenuUIShop.Buttons[0].Button,
        });
        world.Step(20);
        Assert.True(confirm().IsOpen);

        Back(world, key, button);
        Assert.False(confirm().IsOpen);
        Assert.False(world.Parts.MenuMain.ActiveSelf);

        Back(world, key, button);
        Assert.True(world.Parts.MenuMain.ActiveSelf);
        Assert.Equal((5000, 5000), (world.Main.Coins, world.Main.Diamonds));
    }

    private static void Back(MenuWorld world, KeyCode? key, GamepadButton? button)
    {
        // A null key or button is skipped, and each row of Backs fills exactly one of the two. The
        // 20 steps let the closing finish before the caller asserts.
        if (key is { } k) world.Host.Input.PressKey(k);
        if (button is { } b) world.Host.Input.PressButton(b);
        world.Step(20);
    }
}
