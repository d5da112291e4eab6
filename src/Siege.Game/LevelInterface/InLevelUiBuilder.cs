using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Menu;
using Siege.Game.Powers;

namespace Siege.Game.LevelInterface;

/// <summary>
/// Builds the game scene's interface: one canvas holding the HUD, the note after the last shot, the powers bar and its
/// shop, the currency panel, the results, the level buttons and the pause panel, the tutorial in the world, and the <see cref="MenuUIController"/>
/// that runs them. Call it while the game scene is being built; the controller publishes its Instance before the level
/// lifecycle controller wakes.
/// </summary>
public static class InLevelUiBuilder
{
    public static MenuUIController Build(InLevelUiContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var art = context.Art;
        var canvas = UIFactory.CreateCanvas("InLevelUI", context.CanvasSortOrder);
        var root = canvas.RectTransform;

        var hud = HudPanelsBuilder.Build(root, art);
        var loseBanner = LevelButtonsBuilder.BuildLoseBanner(root, art);
        var playbackBanner = LevelButtonsBuilder.BuildPlaybackBanner(root, art);
        // The shop below the currency panel, so the coins stay readable over the shop's dim while it is open.
        var bar = PowersBarBuilder.Build(root, art);
        var shop = ShopPowersBuilder.BuildContainer(root);
        var coinsDiamonds = MenuUICoinsDiamondsBuilder.Build(root, art, new MenuUICoinsDiamondsSettings { TimeTweenPanel = 0.5f });
        var winner = WinnerPanelBuilder.Build(root, art);
        var buttons = LevelButtonsBuilder.Build(root, art);
        var diamond = HudPanelsBuilder.BuildDiamond(root, art);
        var pause = PausePanelBuilder.Build(root, art);
        winner.Views.PanelWinner.SetActive(false);
        pause.PanelPause.SetActive(false);
        LevelShortcuts.Add(hud, pause, buttons);

        var levels = context.LevelManager;
        var tutorial = TutorialBuilder.Build(context.TutorialParent, art, levels, context.TutorialSortingOrder);
        var sound = new MenuUIOptionsSound(pause.SliderMusic, pause.SliderSound, pause.ImageMusic, pause.ImageSound, context.Assets.SoundIcons, AudioManager.Instance);

        MenuUIController controller = null!;
        var menuUIPause = canvas.SceneObject.AddComponent(new MenuUIPause(
            new MenuUIPauseViews(pause.PanelPause, bar.Views.PanelRectPowers.SceneObject, buttons.Holder.SceneObject, hud.PanelTopLeft.SceneObject,
                hud.PanelTopRight.SceneObject, hud.ButtonPause, pause.Resume, pause.Restart, pause.Exit)
            {
                FocusNotice = pause.FocusNotice,
                ButtonReplay = pause.Replay,
                ButtonShowMe = pause.ShowMe,
            },
            sound, () => controller.Restart(), () => controller.Exit()));

        var shopPowers = context.Assets.ShopPowers;
        SceneObject[] hiddenByShop = [hud.PanelTopLeft.SceneObject, hud.PanelTopRight.SceneObject, hud.PanelCollectables.SceneObject,
            bar.Views.PanelRectPowers.SceneObject, buttons.Holder.SceneObject];
        var menuUIPowers = new MenuUIPowers(shop.SceneObject, hiddenByShop, parent => ShopPowersBuilder.Build(parent, art, shopPowers),
            bar.ButtonShop, coinsDiamonds);
        var powers = new MenuUIPanelPowers(bar.Views, menuUIPowers, context.Transitions, context.PoolCharacters, context.PoolHonda);

        var parts = new MenuUIControllerParts(
            hud.PanelTopLeft, hud.PanelTopRight, hud.TextMapLevel,
            new MenuUIEnemies(hud.TextAmountEnemies, levels),
            new MenuUIScore(hud.TextScore, winner.TextScoreMenuUIWinner, levels),
            powers,
            new MenuUICollectables(hud.PanelCollectables, diamond, hud.TextAmountCollectables, coinsDiamonds),
            tutorial,
            menuUIPause,
            new MenuUIWinner(winner.Views, context.PassBattle, context.Assets.TextNumbers, coinsDiamonds, context.Transitions),
            new MenuUIPanelButtons(buttons.Next, buttons.NextLevel, buttons.Restart, buttons.Exit),
            new LoseBanner(loseBanner),
            playbackBanner,
            levels, context.GameController, context.Transitions, context.MenuSceneIndex);
        controller = canvas.SceneObject.AddComponent(new MenuUIController(parts));
        return controller;
    }
}
