/*
 * Builds the pause panel's object tree in one pass and hands back the pieces that other code has
 * to drive. `Build` stretches a holder over the root, puts the dim image and then the fixed-size
 * panel into it, and fills the panel through `VolumeRow` and `Offer`. No click handler or slider
 * value is set here; `MenuUIPause` adds the listeners to the buttons it is given and switches the
 * panel, the notice and the offers on and off.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Menu;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>The pause panel over a dimmed screen: the music and sound sliders with their icons, and exit, restart and resume.</summary>
internal static class PausePanelBuilder
{
    public const string Title = "Paused";
    public const string ReplayCaption = "Replay";
    public const string ShowMeCaption = "Show me";
    public static readonly Vector2 PanelSize = new(880f, 820f);
    private static readonly Vector2 SliderSize = new(520f, 56f);
    /// <summary>
    /// At 330 wide with centres at -180 and 180, the two offers leave a gap of 30 and reach 345
    /// from the middle, inside the panel's half width of 440.
    /// </summary>
    private static readonly Vector2 OfferSize = new(330f, 104f);

    public const string FocusNoticeText = "Paused while the game was in the background";

    public sealed record Pause(SceneObject PanelPause, Slider SliderMusic, Slider SliderSound, Image ImageMusic, Image ImageSound, Button Resume, Button Restart, Button Exit)
    {
        /// <summary>
        /// `null!` silences the compiler, so whoever creates a `Pause` must set this and the two
        /// offer buttons in the initializer, as `Build` does.
        /// </summary>
        public SceneObject FocusNotice { get; init; } = null!;

        /// <summary>Plays the last shot again; shown only when there is one to play.</summary>
        public Button Replay { get; init; } = null!;

        /// <summary>Plays the level's recorded solution; shown only to a player who keeps losing the level.</summary>
        public Button ShowMe { get; init; } = null!;
    }

    public static Pause Build(RectTransform root, ISpriteSource art)
    {
        var holder = UIFactory.CreateRect("PanelPause", root);
        holder.Stretch();
        var dim = UIFactory.CreateImage("Dim", holder, null);
        dim.RectTransform.Stretch();
        dim.Color = new Color(0.02f, 0.03f, 0.08f, 0.6f);

        var panel = UiArt.Rect("Panel", holder, Alignment.Center, Vector2.Zero, PanelSize);
        UiArt.Backdrop(panel, art.Get("ui_panel"));
        var title = UiArt.Label("Title", panel, Title, 84f, Alignment.Top, new Vector2(0f, -40f), new Vector2(700f, 110f));
        title.Gradient = TextGradient.Gold;

        var (musicIcon, music) = VolumeRow("Music", panel, art, "ui_music_on", 150f);
        var (soundIcon, sound) = VolumeRow("Sound", panel, art, "ui_sound_on", 10f);
        // The offers' x of -180 and 180 must agree with `OfferSpacing` in `MenuUIPause`, which
        // rewrites x at each pause and centres an offer that stands alone; y stays as set in
        // `Offer`.
        var replay = Offer("ButtonReplay", panel, art, "ui_button_blue", ReplayCaption, -180f);
        var showMe = Offer("ButtonShowMe", panel, art, "ui_button_yellow", ShowMeCaption, 180f);

        var exit = UiArt.RoundButton("ButtonExit", panel, art, "ui_exit", 150f, Alignment.Bottom, new Vector2(-230f, 50f));
        var restart = UiArt.RoundButton("ButtonRestart", panel, art, "ui_restart", 150f, Alignment.Bottom, new Vector2(0f, 50f));
        var resume = UiArt.RoundButton("ButtonResume", panel, art, "ui_play", 150f, Alignment.Bottom, new Vector2(230f, 50f));
        var notice = UiArt.Label("FocusNotice", panel, FocusNoticeText, 40f, Alignment.Top, new Vector2(0f, -150f), new Vector2(800f, 56f));
        notice.Color = UiArt.TextDark;
        notice.OutlineWidth = 0f;
        notice.ShadowOffset = Vector2.Zero;
        // The label's parent is the object to switch, here and in the returned record. It starts
        // hidden because `MenuUIPause.PausedByFocus` reads its active state, and an ordinary pause
        // never hides it.
        notice.Transform.Parent!.SceneObject.SetActive(false);
        return new Pause(holder.SceneObject, music, sound, musicIcon, soundIcon, resume, restart, exit)
        {
            FocusNotice = notice.Transform.Parent!.SceneObject,
            Replay = replay,
            ShowMe = showMe,
        };
    }

    private static Button Offer(string name, RectTransform panel, ISpriteSource art, string sprite, string caption, float x)
    {
        var button = UIFactory.CreateButton(name, panel, art.Get(sprite), OfferSize, caption, 46f);
        button.RectTransform.SetAnchor(Alignment.Center);
        button.RectTransform.AnchoredPosition = new Vector2(x, -130f);
        // The lookup depends on the factory naming the caption's object "Label".
        button.RectTransform.Find<Text>("Label").ShrinkToFit = true;
        return button;
    }

    /// <summary>
    /// Icon (104), slider (520) and right inset (30) take 654 of the row's 720, so widening one
    /// uses up the remaining 66.
    /// </summary>
    private static (Image Icon, Slider Slider) VolumeRow(string name, RectTransform panel, ISpriteSource art, string icon, float y)
    {
        var row = UiArt.Rect(name, panel, Alignment.Center, new Vector2(0f, y), new Vector2(720f, 110f));
        var image = UiArt.Icon($"{name}Icon", row, art.Get(icon), Alignment.Left, Vector2.Zero, new Vector2(104f));
        image.Color = UiArt.TextDark;
        var slider = UIFactory.CreateSlider($"{name}Slider", row, SliderSize, art.Get("ui_bar_bg"), art.Get("ui_bar_fill"), art.Get("ui_button_round"));
        slider.RectTransform.SetAnchor(Alignment.Right);
        slider.RectTransform.AnchoredPosition = new Vector2(-30f, 0f);
        return (image, slider);
    }
}
