/*
 * Assembles the menu as one object tree under a single canvas and wires its pieces together. The
 * registered builder resolves the assets, has the overload build the tree, then adds the options
 * entry and the levels panel to the finished view. Within the tree, creation order is also drawing
 * order, so moving a block changes what covers what. The currency panel is the shared hub: the
 * reward buttons, skins, battle pass and shop all receive it, and its AmountsShown event makes the
 * three screens redraw. Buttons are therefore created first and handed to the screens that answer
 * them later.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.BattlePass;
using Siege.Game.Characters;
using Siege.Game.CoinShop;
using Siege.Game.Content;
using Siege.Game.Services;
using Siege.Game.Skins;
using Siege.Game.Startup;
using Siege.Game.Ui;
using Siege.Game.Utilities;

namespace Siege.Game.Menu;

/// <summary>
/// Builds the menu scene: the scenery, the main menu with its play button and its entries to the battle pass, the
/// skins and the coin shop, those three screens, the currency panel with its buy button and the two reward buttons,
/// and the maps and levels panels. Laid out on the 1920 × 1080 canvas; corners hold the edges and the
/// middle stays centred, so wider and taller screens gain margin.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";

    /// <summary>
    /// The card's inner layout is measured against this height of 620. From the top, the window
    /// covers 28 to 358 and the star row starts at 370. The star bar ends at 468, and the play
    /// badge starts at 620 - 30 - 118 = 472. Changing the height moves only the badge, which hangs
    /// from the bottom edge.
    /// </summary>
    private static readonly Vector2 PlayCardSize = new(720f, 620f);
    /// <summary>
    /// The width fits the two offsets in BuildShopEntry: with right edges at -350 and -30, buttons
    /// 290 wide leave a gap of 30 between them. A wider button needs a new offset for the coin
    /// button.
    /// </summary>
    private static readonly Vector2 RewardSize = new(290f, 104f);
    /// <summary>
    /// An alpha of 0.3 leaves 70 percent of what lies behind a panel visible.
    /// </summary>
    private static readonly Color Dim = new(0.03f, 0.05f, 0.1f, 0.3f);
    private static readonly Color NoticeColor = Color.FromHex("#FFD2C4");

    /// <summary>Registers <see cref="Build(Scene, GameServices)"/> as the menu scene's builder with the game's boot.</summary>
    public static void Register() => GameLauncher.SceneBuilders.Register(SceneIndex.Menu, Name, Build);

    /// <summary>The menu scene's builder, as <see cref="GameLauncher.SceneBuilders"/> calls it.</summary>
    public static void Build(Scene scene, GameServices services)
    {
        var assets = MenuAssets.For(services);
        // The view has to exist before the next two calls, which attach to it. They also need the
        // services, which the overload does not take, so calling that overload directly gives a
        // menu without them.
        var view = Build(assets);
        OptionsEntry.Add(view, assets, services);
        Editor.MyLevelsPanel.Add(view, assets, services);
    }

    /// <summary>Builds the menu's objects in the scene being loaded and returns its main pieces.</summary>
    public static MenuView Build(MenuAssets assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var art = assets.Sprites;
        var canvas = UIFactory.CreateCanvas("MenuCanvas");
        var root = canvas.RectTransform;

        // From here to the end of the method, later children of the root are drawn over earlier
        // ones: background, main menu, screens, currency panel, maps, levels, dialogs, then the
        // cannot-save notice.
        var background = BuildBackground(root, assets);
        var menuMain = Stretched("MenuMain", root);
        MenuUi.Title("Title", menuMain, "SLINGSHOT SIEGE", 116f, Alignment.TopLeft, new Vector2(50f, -34f), new Vector2(1000f, 150f)).Alignment = Alignment.Left;
        var (playButton, playImage, buttonMaps) = BuildPlayButton(menuMain, assets);
        // These three buttons have no listeners from this method yet; each is passed further down
        // to the screen it opens, once that screen is built.
        var entries = BuildSidePanels(menuMain, art);
        // Screens sit under the currency panel, which stays in view over them.
        var screens = Stretched("Screens", root);
        // A full-size holder keeps the currency panel and both reward buttons under one object, so
        // they can be shown or hidden together.
        var menuShop = Stretched("MenuShop", root);
        var (currency, rewardCoins, rewardDiamonds) = BuildShopEntry(menuShop, art);

        var panelMaps = Stretched("PanelMaps", root);
        Dimmer(panelMaps);
        MenuUi.Title("Title", panelMaps, "CHOOSE A MAP", 100f, Alignment.Top, new Vector2(0f, -40f), new Vector2(1100f, 130f));
        var backMenuMain = MenuUi.ArrowButton("ButtonBackMenuMain", panelMaps, art, back: true, Alignment.TopLeft, new Vector2(40f, -40f));
        var backPageMaps = MenuUi.ArrowButton("ButtonBackPageMaps", panelMaps, art, back: true, Alignment.Left, new Vector2(40f, 0f));
        var forwardPageMaps = MenuUi.ArrowButton("ButtonForwardPageMaps", panelMaps, art, back: false, Alignment.Right, new Vector2(-40f, 0f));

        var panelLevels = Stretched("PanelLevels", root);
        Dimmer(panelLevels);
        // The title and the notice below are kept in variables, unlike the maps title, because
        // their text changes while the menu runs and the controller needs to reach them.
        var titleLevels = MenuUi.Title("Title", panelLevels, "MAP 1", 100f, Alignment.Top, new Vector2(0f, -40f), new Vector2(1100f, 130f));
        var backPanelMaps = MenuUi.ArrowButton("ButtonBackPanelMaps", panelLevels, art, back: true, Alignment.TopLeft, new Vector2(40f, -40f));
        var backPageLevels = MenuUi.ArrowButton("ButtonBackPageLevels", panelLevels, art, back: true, Alignment.Left, new Vector2(40f, 0f));
        var forwardPageLevels = MenuUi.ArrowButton("ButtonForwardPageLevels", panelLevels, art, back: false, Alignment.Right, new Vector2(-40f, 0f));
        var notice = UiArt.Label("Notice", panelLevels, "", 46f, Alignment.Bottom, new Vector2(0f, 50f), new Vector2(1500f, 70f));
        notice.Color = NoticeColor;

        // The same bundle goes to the controller and to the returned view, so both refer to the
        // same objects. Whoever adds a button to these panels has to add it here before the
        // controller can use it.
        var parts = new MenuUIMapsLevelsParts
        {
            ButtonPanelMaps = playButton,
            ImagePanelMaps = playImage.Transform,
            ButtonBackMenuMain = backMenuMain,
            ButtonBackPageMaps = backPageMaps,
            ButtonForwardPageMaps = forwardPageMaps,
            ButtonBackPanelMaps = backPanelMaps,
            ButtonBackPageLevels = backPageLevels,
            ButtonForwardPageLevels = forwardPageLevels,
            MenuMain = menuMain.SceneObject,
            MenuShop = menuShop.SceneObject,
            PanelMaps = panelMaps.Transform,
            PanelLevels = panelLevels.Transform,
            TextTitleLevels = titleLevels,
            TextNotice = notice,
        };
        // The controller gets an object of its own instead of sitting on one of the panels it is
        // given, so switching a panel off does not switch off the controller with it.
        var mapsLevels = new SceneObject("MenuUIMapsLevels", root.Transform)
            .AddComponent(new MenuUIMapsLevels(parts, assets.ButtonsMapsLevelsSo, background));

        // Confirmations sit over everything, the currency panel too, so nothing else can be pressed while one is open.
        var dialogs = Stretched("Dialogs", root);
        // Takes the main menu, the entry button and the currency panel, so all three have to be
        // built before this call.
        var skins = MenuUISkinsBuilder.Build(screens, menuMain.SceneObject, entries.Skins, art, assets.Skins, currency);
        // The play card was built before the skins screen existed, so it follows a skin change
        // through this event.
        skins.Action += buttonMaps.UpdateSkinHonda;
        // The pass component lives on the screens object, and this holder carries only what it
        // displays. The holder can then be hidden while its component stays active.
        var passHolder = Stretched("PassBattle", screens);
        var pass = screens.SceneObject.AddComponent(new MenuUIPassBattleListener(passHolder.SceneObject, assets.PassBattleView, entries.Pass,
            menuMain.SceneObject, currency, dialogs));
        // The coin buy button stays in view over the open screens, so the shop can be opened from
        // more places than the main menu. It is given the other screens and panels for that
        // reason, and a new one that can be open at that moment belongs in this list.
        SceneObject[] others = [skins.PanelSkins, passHolder.SceneObject, panelMaps.SceneObject, panelLevels.SceneObject];
        var shop = menuShop.SceneObject.AddComponent(new MenuUIShopListener(menuMain.SceneObject, others, screens.Transform, entries.Shop, currency,
            assets.ShopCoins, MenuUIShopBuilder.ShopTemplate(art, assets.ShopCoins), dialogs));
        // The skins builder made its confirmation under the screens, where the currency panel
        // would cover it. The pass and the shop receive the dialogs layer directly and need no
        // such move.
        MenuConfirmPanelBuilder.MoveTo(skins.ButtonsSkinsHondas.PanelConfirm, dialogs);
        // A payout can come while a screen is open (the reward buttons stay in view over them).
        currency.AmountsShown += skins.Refresh;
        currency.AmountsShown += pass.Refresh;
        currency.AmountsShown += shop.Refresh;
        // Added to the root last, so it is drawn over the dialogs too.
        var cannotSave = CannotSaveNotice.Add(root, art, Alignment.Bottom, new Vector2(0f, 28f), 1500f);
        return canvas.SceneObject.AddComponent(new MenuView
        {
            Canvas = canvas,
            MapsLevels = mapsLevels,
            ButtonMaps = buttonMaps,
            Managers = assets.ButtonsMapsLevelsSo,
            Parts = parts,
            Currency = currency,
            Skins = skins,
            PassBattle = pass,
            Shop = shop,
            RewardCoins = rewardCoins,
            RewardDiamonds = rewardDiamonds,
            Background = background,
            CannotSave = cannotSave,
        });
    }

    /// <summary>
    /// Needs at least one backdrop, since the first is the starting picture. Without a content
    /// registry the scenery is null and only the flat image is passed on; with one, building the
    /// scenery also creates the menu's camera.
    /// </summary>
    private static MenuBackground BuildBackground(RectTransform root, MenuAssets assets)
    {
        var image = UIFactory.CreateImage("Background", root, assets.Backgrounds[0]);
        image.RaycastTarget = false;
        var scenery = assets.Content is { } content ? MenuSceneryBuilder.Build(content, assets.Sprites) : null;
        return image.SceneObject.AddComponent(new MenuBackground(image, assets.Backgrounds, scenery));
    }

    /// <summary>The big play card: a window on the first map with the slingshot and the hopping character, the star total and the pulsing play badge.</summary>
    private static (Button Button, Image PlayImage, ButtonMaps ButtonMaps) BuildPlayButton(RectTransform menuMain, MenuAssets assets)
    {
        var art = assets.Sprites;
        // The whole card is the button. The play badge is a plain image on it, returned separately
        // so the maps controller can use its transform.
        var button = UIFactory.CreateButton("ButtonMaps", menuMain, art.Get("ui_panel"), PlayCardSize);
        // A press shrinks the card by 3 percent, from 720 to about 698 units wide.
        button.PressedScale = 0.97f;
        var card = button.RectTransform;
        card.AnchoredPosition = new Vector2(0f, -90f);

        var window = UIFactory.CreateImage("Window", card, assets.Backgrounds[0]);
        window.RaycastTarget = false;
        window.RectTransform.SetAnchor(Alignment.Top);
        window.RectTransform.AnchoredPosition = new Vector2(0f, -28f);
        window.RectTransform.SizeDelta = new Vector2(660f, 330f);

        var honda = UiArt.Icon("Honda", window.RectTransform, art.Get("sling_0_front"), Alignment.Bottom, new Vector2(-140f, 22f), new Vector2(120f, 270f));
        honda.RaycastTarget = false;
        var character = UiArt.Icon("Character", window.RectTransform, assets.Character.spriteBody, Alignment.Bottom, new Vector2(100f, 100f), new Vector2(160f));
        // Icon places the picture by the edge it is anchored to. With the pivot in the centre, the
        // position names the middle of the character: 100 above the window's bottom with a height
        // of 160 puts its feet at 20, level with the slingshot at 22, and scaling or turning works
        // around its middle.
        character.RectTransform.Pivot = new Vector2(0.5f);
        character.RaycastTarget = false;
        // The eyes are a child stretched over the body, so they follow its movement and scale
        // without code of their own.
        var eyes = UIFactory.CreateImage("Eyes", character.RectTransform, assets.Character.spritesEyes[CharactersSo.EyesRest]);
        eyes.RectTransform.Stretch();
        eyes.PreserveAspect = true;
        eyes.RaycastTarget = false;

        var stars = UiArt.Rect("Stars", card, Alignment.Top, new Vector2(0f, -370f), new Vector2(620f, 104f));
        UiArt.Icon("Star", stars, art.Get("ui_star_on"), Alignment.Left, Vector2.Zero, new Vector2(104f)).RaycastTarget = false;
        var textStars = UiArt.Label("TextStarsAmount", stars, "0/0", 54f, Alignment.TopRight, new Vector2(0f, 2f), new Vector2(500f, 58f), Alignment.Right);
        var sliderStars = MenuUi.Bar("SliderStars", stars, art, Alignment.BottomRight, new Vector2(0f, 6f), new Vector2(500f, 38f));

        var play = UIFactory.CreateImage("Play", card, art.Get("ui_button_green"), ImageType.Sliced);
        play.RectTransform.SetAnchor(Alignment.Bottom);
        play.RectTransform.AnchoredPosition = new Vector2(0f, 30f);
        play.RectTransform.SizeDelta = new Vector2(400f, 118f);
        UiArt.Label("Label", play.RectTransform, "PLAY", 76f, Alignment.Center, new Vector2(0f, 4f), new Vector2(380f, 100f));

        // The array carries no names, so the order is the contract with ButtonMaps: resting eyes
        // first, flight eyes second.
        var eyesSprites = new[] { assets.Character.spritesEyes[CharactersSo.EyesRest], assets.Character.spritesEyes[CharactersSo.EyesFlight] };
        var buttonMaps = card.SceneObject.AddComponent(new ButtonMaps(honda, character, eyes, textStars, sliderStars,
            assets.ButtonsMapsLevelsSo, assets.Skins, eyesSprites));
        return (button, play, buttonMaps);
    }

    /// <summary>The side panels that slide in: the left one carries the entries to the pass, the skins and the shop, the right one the quit button.</summary>
    private static (MenuUIPassBattleEntryViews Pass, Button Skins, Button Shop) BuildSidePanels(RectTransform menuMain, ISpriteSource art)
    {
        var left = UiArt.Rect("PanelLeft", menuMain, Alignment.BottomLeft, Vector2.Zero, MenuEntriesBuilder.PanelSize);
        // Only the create button is wired here. The other three entries are returned because their
        // screens are not built yet.
        var (pass, skins, shop, create) = MenuEntriesBuilder.Build(left, art);
        create.OnClick.AddListener(OpenEditor);
        var right = UiArt.Rect("PanelRight", menuMain, Alignment.BottomRight, Vector2.Zero, new Vector2(220f, 700f));
        // Both panels have to exist before the animation takes them, and the animation before the
        // quit button can be wired to it. The buttons are children of the panels and slide along
        // with them.
        var animation = menuMain.SceneObject.AddComponent(new MenuUIAnimation(left, right));
        var quit = UiArt.RoundButton("ButtonExit", right, art, "ui_exit", MenuUi.RoundButtonSize, Alignment.Bottom, new Vector2(0f, 40f));
        quit.OnClick.AddListener(animation.ButtonExit);
        return (pass, skins, shop);
    }

    /// <summary>
    /// Tweens are killed before the transition begins, so none keeps driving objects of the scene
    /// being left. In the reverse order the call would also stop any tween the transition had
    /// started.
    /// </summary>
    private static void OpenEditor()
    {
        MenuSounds.PlayUI(MenuSounds.Click);
        TweenUtils.KillAll(false);
        TransitionScenes.Instance.Transition(SceneIndex.Editor);
    }

    /// <summary>The currency panel with its coin buy button, and the two rewarded-ad buttons under it.</summary>
    private static (MenuUICoinsDiamonds Currency, EventReward Coins, EventReward Diamonds) BuildShopEntry(RectTransform menuShop, ISpriteSource art)
    {
        // Only the buy button is switched on here; the slide keeps the defaults of the settings
        // record, which are on, one second and OutBack.
        var panel = MenuUICoinsDiamondsBuilder.Build(menuShop, art, new MenuUICoinsDiamondsSettings { EnableButtonsBuy = true },
            Alignment.TopRight, new Vector2(-30f, -30f));
        var coins = RewardButton("ButtonRewardCoins", menuShop, art, "ui_coin", EventReward.RewardCoins, new Vector2(-350f, -180f), panel, TypeRewards.Coins);
        var diamonds = RewardButton("ButtonRewardDiamonds", menuShop, art, "ui_diamond", EventReward.RewardDiamonds, new Vector2(-30f, -180f), panel, TypeRewards.Diamonds);
        return (panel, coins, diamonds);
    }

    /// <summary>
    /// The amount is used only for the label, while EventReward is told the type alone. The caller
    /// has to pass a matching pair, or the button would promise something other than what its type
    /// stands for. An amount of 50 reads "+50" in every culture.
    /// </summary>
    private static EventReward RewardButton(string name, RectTransform parent, ISpriteSource art, string icon, int amount, Vector2 position,
        MenuUICoinsDiamonds panel, TypeRewards type)
    {
        var button = UIFactory.CreateButton(name, parent, art.Get("ui_button_yellow"), RewardSize);
        button.RectTransform.SetAnchor(Alignment.TopRight);
        button.RectTransform.AnchoredPosition = position;
        var face = button.RectTransform;
        UiArt.Icon("Watch", face, art.Get("ui_play"), Alignment.Left, new Vector2(18f, 0f), new Vector2(62f)).RaycastTarget = false;
        var label = UiArt.Label("Amount", face, "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture), 56f, Alignment.Center,
            new Vector2(6f, 2f), new Vector2(130f, 80f));
        UiArt.Icon("Icon", face, art.Get(icon), Alignment.Right, new Vector2(-16f, 0f), new Vector2(70f)).RaycastTarget = false;
        return button.SceneObject.AddComponent(new EventReward(button, panel, type, label));
    }

    /// <summary>
    /// Filling the parent makes the corner and edge anchors of the children refer to the real
    /// screen edges at any aspect ratio.
    /// </summary>
    private static RectTransform Stretched(string name, RectTransform parent)
    {
        var rect = UIFactory.CreateRect(name, parent);
        rect.Stretch();
        return rect;
    }

    /// <summary>
    /// Call this right after creating the panel, so that everything added later is drawn over the
    /// tint. Without a sprite it is a plain coloured rectangle, and it lets presses through.
    /// </summary>
    private static void Dimmer(RectTransform panel)
    {
        var dim = UIFactory.CreateImage("Dimmer", panel, null);
        dim.RectTransform.Stretch();
        dim.Color = Dim;
        dim.RaycastTarget = false;
    }
}
