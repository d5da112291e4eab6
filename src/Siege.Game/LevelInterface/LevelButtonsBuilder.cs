using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>The four round level buttons on the screen's edges and the note shown after the last shot, at the top.</summary>
internal static class LevelButtonsBuilder
{
    public const float ButtonSize = 180f;
    public const string OutOfShots = "Out of shots!";

    /// <summary>
    /// Restart rises in the bottom-left corner, where the slingshot's queue waited: once the last character has flown
    /// nothing to play is left there, and the powers bar, whose kill power stays usable, is well to its right.
    /// </summary>
    public const float RestartInset = 50f;

    public sealed record Buttons(RectTransform Holder, Button Next, Button NextLevel, Button Restart, Button Exit);

    public static Buttons Build(RectTransform root, ISpriteSource art)
    {
        var holder = UIFactory.CreateRect("PanelButtons", root);
        holder.Stretch();
        var next = UiArt.RoundButton("ButtonNext", holder, art, "ui_next", ButtonSize, Alignment.Right, Vector2.Zero);
        var nextLevel = UiArt.RoundButton("ButtonNextLevel", holder, art, "ui_play", ButtonSize, Alignment.Right, Vector2.Zero);
        var restart = UiArt.RoundButton("ButtonRestart", holder, art, "ui_restart", ButtonSize, Alignment.BottomLeft, new Vector2(RestartInset, 0f));
        var exit = UiArt.RoundButton("ButtonExit", holder, art, "ui_exit", ButtonSize, Alignment.Left, Vector2.Zero);
        return new Buttons(holder, next, nextLevel, restart, exit);
    }

    /// <summary>The replay tag: a dark plate at the top middle, under the HUD's corners, that takes no input.</summary>
    public static PlaybackBanner BuildPlaybackBanner(RectTransform root, ISpriteSource art)
    {
        var banner = UiArt.Rect("PlaybackBanner", root, Alignment.Top, new Vector2(0f, -36f), new Vector2(420f, 104f));
        UiArt.Backdrop(banner, art.Get("ui_panel_dark")).RaycastTarget = false;
        UiArt.Icon("Icon", banner, art.Get("ui_restart"), Alignment.Left, new Vector2(26f, 0f), new Vector2(68f)).RaycastTarget = false;
        var text = UiArt.Label("Text", banner, PlaybackBanner.Replay, 54f, Alignment.Center, new Vector2(38f, 0f), new Vector2(300f, 84f));
        text.Gradient = TextGradient.Gold;
        return new PlaybackBanner(banner, text);
    }

    public static RectTransform BuildLoseBanner(RectTransform root, ISpriteSource art)
    {
        // Up in the sky between the counters, where it hides nothing the last shot may still hit.
        var banner = UiArt.Rect("LoseBanner", root, Alignment.Top, new Vector2(0f, -40f), new Vector2(560f, 116f));
        UiArt.Backdrop(banner, art.Get("ui_panel_dark")).RaycastTarget = false;
        var text = UiArt.Label("Text", banner, OutOfShots, 56f, Alignment.Center, Vector2.Zero, new Vector2(500f, 90f));
        text.Gradient = TextGradient.Red;
        return banner;
    }
}
