/*
 * Loads the content, registers a builder for the menu scene and one for an empty game scene, then
 * starts the game through its launcher, steered by environment variables. When a stage is named, a
 * driver component polls on each update: it writes the asked records once their savers exist,
 * answers the consent dialog, and presses the menu's buttons once the menu is ready. Without
 * MENU_STAGE there is no driver, so the progress, wallet and pass settings have no effect.
 */
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Game.Startup;

namespace Siege.Desktop;

/// <summary>
/// The real boot and menu scene over the shipped content, with an empty game scene, until the game's own boot is
/// wired here. For screenshots, MENU_STAGE=main|maps|levels|skins|skins-confirm|pass|pass-confirm|pass-claimed|shop|shop-confirm
/// answers the consent dialog and opens that screen, MENU_PROGRESS=1 fakes nine won levels, MENU_MAPS=3 shows all
/// three authored map buttons, MENU_WALLET=COINS,DIAMONDS and MENU_PASS=LEVEL,EXP set the records before the menu.
/// </summary>
internal static class MenuPreview
{
    public static void Boot(Runtime runtime)
    {
        var (art, sounds) = StartupLoad.LoadLibraries(Path.Combine(Path.GetTempPath(), "siege-menu-preview"));
        var services = StartupLoad.LoadContent(runtime.Templates, art, sounds, new GameLevelContent()).Services;
        var sprites = services.Sprites;
        var folder = ContentFolder.Default;
        if (Setting("MENU_MAPS") == "3")
        {
            var shipped = MenuAssets.For(services);
            // Takes the shipped assets over as they are, except for the maps and backgrounds,
            // which are put together here for three maps.
            var all = new MenuAssets
            {
                Sprites = sprites,
                Maps = MenuMapsSo.Load(folder, sprites, 3),
                TextNumbers = shipped.TextNumbers,
                Skins = shipped.Skins,
                PassBattle = shipped.PassBattle,
                ShopCoins = shipped.ShopCoins,
                Character = shipped.Character,
                Backgrounds = [sprites.Get("background_0_scene"), sprites.Get("background_1_scene"), sprites.Get("background_2_scene")],
                LevelsLength = shipped.LevelsLength,
            };
            GameLauncher.SceneBuilders.Register(SceneIndex.Menu, MenuScene.Name, (_, _) => MenuScene.Build(all));
        }
        else
        {
            MenuScene.Register();
        }
        GameLauncher.SceneBuilders.Register(SceneIndex.Game, "Game", (_, _) => { });
        GameLauncher.Start(runtime, services);
        // The driver is created before the menu view is found, so it has to outlive scene loads to
        // reach it.
        if (Setting("MENU_STAGE") is { } stage)
            new SceneObject("MenuPreviewDriver").AddComponent(new Driver(stage, Setting("MENU_PROGRESS") == "1", Pair("MENU_WALLET"), Pair("MENU_PASS")))
                .SceneObject.DontDestroyOnLoad();
    }

    private static string? Setting(string name) => System.Environment.GetEnvironmentVariable(name);

    /// <summary>
    /// "500,20" gives (500, 20). An unset variable, or one without exactly two parts, gives null
    /// and leaves the records alone; two parts that are not integers make int.Parse throw.
    /// </summary>
    private static (int, int)? Pair(string name) =>
        Setting(name)?.Split(',') is [var a, var b] ? (int.Parse(a, System.Globalization.CultureInfo.InvariantCulture), int.Parse(b, System.Globalization.CultureInfo.InvariantCulture)) : null;

    private sealed class Driver(string stage, bool progress, (int Coins, int Diamonds)? wallet, (int Level, int Exp)? pass) : Behaviour
    {
        /// <summary>
        /// Update runs repeatedly, so each of these flags lets its step happen only once; otherwise
        /// records would be rewritten and buttons pressed again on later updates.
        /// </summary>
        private bool _seeded;
        private bool _records;
        private bool _opened;

        protected override void Update()
        {
            // Coins and diamonds live in one saver and the pass values in the other, so the step
            // waits until both exist.
            if (!_records && DataSaver<DataSaveGame>.HasInstance && DataSaver<DataSaveMain>.HasInstance)
            {
                _records = true;
                if (wallet is { } w) (DataSaver<DataSaveMain>.Instance.Data.Coins, DataSaver<DataSaveMain>.Instance.Data.Diamonds) = w;
                if (pass is { } p) (DataSaver<DataSaveGame>.Instance.Data.LevelPassBattle, DataSaver<DataSaveGame>.Instance.Data.ExpCurrentPassBattle) = p;
            }
            if (progress && !_seeded && DataSaver<DataSaveLevels>.HasInstance)
            {
                _seeded = true;
                int[] scores = [52000, 45000, 30000, 50000, 41000, 12000, 60000, 38000, 47000];
                // The second flag is true for indexes 0, 3 and 6 only, which gives the nine levels
                // mixed results.
                for (var i = 0; i < scores.Length; i++) DataSaver<DataSaveLevels>.Instance.Data.SetData(i, [true, i % 3 == 0], scores[i]);
            }
            if (ServicesHost.Instance.OpenDialog is ConsentDialog consent) consent.ButtonAllow.OnClick.Invoke();
            // Until the transition is idle and a menu view exists, this returns and the next
            // update tries again.
            if (_opened || !TransitionScenes.Instance.IsIdle || FindView() is not { } view) return;
            _opened = true;
            // The steps build on one another: "levels" presses the maps button first, and
            // "skins-confirm" matches the "skins" prefix before its own step. A stage that matches
            // nothing presses nothing.
            if (stage is "maps" or "levels") view.Parts.ButtonPanelMaps.OnClick.Invoke();
            if (stage == "levels") view.Managers.ButtonsMaps.Action(1);
            if (stage.StartsWith("skins", StringComparison.Ordinal)) view.Skins.ButtonSkins();
            if (stage == "skins-confirm") view.Skins.ButtonsSkinsHondas.ButtonBuySkins(2);
            if (stage.StartsWith("pass", StringComparison.Ordinal)) view.PassBattle.ButtonBattlePass();
            if (stage == "pass-confirm") view.PassBattle.Screen.BuyPassBattle();
            if (stage == "pass-claimed")
            {
                view.PassBattle.Screen.ButtonActionFree(0);
                view.PassBattle.PanelConfirmAccept();
                view.PassBattle.Screen.UpdatePassBattle();
            }
            if (stage.StartsWith("shop", StringComparison.Ordinal)) view.Shop.ButtonShop();
            if (stage == "shop-confirm") view.Shop.MenuUIShop.EventButtonCoins(0);
        }

        private static MenuView? FindView()
        {
            // Looks at root objects only, not their children, and takes the first match.
            foreach (var root in Runtime.Current.Scenes.ActiveScene.RootObjects)
                if (root.GetComponent<MenuView>() is { } view) return view;
            return null;
        }
    }
}
