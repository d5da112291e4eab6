/*
 * Builds the level results panel in one pass and hands back the objects that later code changes.
 * Build creates the panel under the given root, then adds its rows from top to bottom at fixed
 * offsets, taking sprites by name from the art source. It keeps no state of its own: the pieces
 * that change go into a MenuUIWinnerViews, and Winner pairs that with the score text. Coins are
 * not created here; only their template, parent and resting places are prepared.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Menu;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>
/// The results panel: a title, three stars over their empty outlines, the score, a row of coins that fly to the coin
/// counter, the battle-pass bar with the pass level on its crown, and the button that shows the winning shot again.
/// </summary>
internal static class WinnerPanelBuilder
{
    public const string Title = "Level complete!";
    public const string ScoreCaption = "Score";
    public const string WatchAgainCaption = "Watch again";
    /// <summary>
    /// Offsets in Build are plain numbers from the panel's edges, so a new size here does not move
    /// the rows to match.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1000f, 720f);
    private const float CoinSize = 76f;
    /// <summary>
    /// Centre-to-centre step; with coins 76 wide it leaves a gap of 8.
    /// </summary>
    private const float CoinSpacing = 84f;

    /// <summary>
    /// The score text is the same object that the views hold, so a change through either shows in
    /// both.
    /// </summary>
    public sealed record Winner(MenuUIWinnerViews Views, Text TextScoreMenuUIWinner);

    public static Winner Build(RectTransform root, ISpriteSource art)
    {
        var panel = UiArt.Rect("PanelWinner", root, Alignment.Center, new Vector2(0f, 40f), PanelSize);
        UiArt.Backdrop(panel, art.Get("ui_panel"));
        var title = UiArt.Label("Title", panel, Title, 76f, Alignment.Top, new Vector2(0f, -34f), new Vector2(820f, 100f));
        title.Gradient = TextGradient.Gold;

        var starOn = art.Get("ui_star_on");
        var starOff = art.Get("ui_star_off");
        var stars = new RectTransform[3];
        var outlines = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            // The middle star is larger and 30 units higher; the outer two sit 240 to either side.
            var middle = i == 1;
            var size = new Vector2(middle ? 210f : 170f);
            var place = new Vector2((i - 1) * 240f, middle ? -140f : -170f);
            // The outline comes before the star of the same place and size, so the star covers it;
            // index i means the same place in both arrays.
            outlines[i] = UiArt.Icon($"StarEmpty{i}", panel, starOff, Alignment.Top, place, size);
            stars[i] = UiArt.Icon($"Star{i}", panel, starOn, Alignment.Top, place, size).RectTransform;
        }

        var caption = UiArt.Label("ScoreCaption", panel, ScoreCaption, 40f, Alignment.Top, new Vector2(0f, -372f), new Vector2(400f, 50f));
        caption.Color = UiArt.TextDark;
        caption.OutlineWidth = 0f;
        caption.ShadowOffset = Vector2.Zero;
        var score = UiArt.Label("Score", panel, "0", 72f, Alignment.Top, new Vector2(0f, -418f), new Vector2(500f, 88f));
        score.Gradient = TextGradient.Gold;

        var parentCoins = UiArt.Rect("Coins", panel, Alignment.Top, new Vector2(0f, -512f), new Vector2(CoinSpacing * LevelRewards.MaxCoins, CoinSize));
        var initPos = new Vector2[LevelRewards.MaxCoins];
        // Centres the row on its parent for any coin count: five coins would give x = -168, -84,
        // 0, 84, 168.
        for (var i = 0; i < initPos.Length; i++) initPos[i] = new Vector2((i - (initPos.Length - 1) * 0.5f) * CoinSpacing, 0f);
        var coinSprite = art.Get("ui_coin");
        var templateCoin = new Template("ResultsCoin", parent =>
        {
            // Runs when a coin is made, not during Build, so a missing parent or one without a
            // RectTransform throws only then.
            var parentRect = parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("A results coin goes under an interface rectangle.");
            var coin = UIFactory.CreateImage("Coin", parentRect, coinSprite);
            coin.RectTransform.SizeDelta = new Vector2(CoinSize);
            // A coin must not catch presses meant for the interface beneath it.
            coin.RaycastTarget = false;
            return coin.SceneObject;
        });

        var pass = UiArt.Rect("PassBattle", panel, Alignment.Top, new Vector2(0f, -596f), new Vector2(720f, 96f));
        UiArt.Icon("PassIcon", pass, art.Get("ui_pass"), Alignment.Left, Vector2.Zero, new Vector2(96f));
        var passLevel = UiArt.Label("PassLevel", pass, "1", 42f, Alignment.Left, new Vector2(16f, -12f), new Vector2(64f, 50f));
        var slider = UIFactory.CreateSlider("ExpBar", pass, new Vector2(570f, 56f), art.Get("ui_bar_bg"), art.Get("ui_bar_fill"));
        slider.RectTransform.SetAnchor(Alignment.Right);
        slider.RectTransform.AnchoredPosition = new Vector2(-10f, 0f);
        // The bar only displays progress, so the player cannot drag it.
        slider.Interactable = false;
        var exp = UiArt.Label("Exp", slider.RectTransform, "0/200", 38f, Alignment.Center, Vector2.Zero, new Vector2(540f, 50f));

        // The positive y puts the notice above the panel's top edge, unlike the rows, which go
        // down from it.
        CannotSaveNotice.Add(panel, art, Alignment.Top, new Vector2(0f, 64f), PanelSize.X);

        // Below the panel, beside the Restart button that rises under its middle.
        var watch = UIFactory.CreateButton("ButtonWatchAgain", panel, art.Get("ui_button_blue"), new Vector2(300f, 92f), WatchAgainCaption, 40f);
        watch.RectTransform.SetAnchor(Alignment.Bottom);
        watch.RectTransform.AnchoredPosition = new Vector2(320f, -150f);
        // Relies on the button's text child being named "Label".
        watch.RectTransform.Find<Text>("Label").ShrinkToFit = true;

        var views = new MenuUIWinnerViews(panel.SceneObject, stars, outlines, templateCoin, parentCoins, initPos, passLevel, exp, slider, score) { WatchAgain = watch };
        return new Winner(views, score);
    }
}
