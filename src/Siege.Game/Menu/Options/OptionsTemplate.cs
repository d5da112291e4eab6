/*
 * Lays out the options panel in code and hands the finished controls to the classes that run them.
 * Create wraps the building in a template delegate, which makes the root, the options page and the
 * hidden controls page, then passes the sections to MenuUIOptions through Wire. Nothing here reads
 * a setting or adds a click handler to a choice: that happens in MenuUIOptions.Init, which has to
 * follow the cloning. The private helpers each make one kind of row, button or label, placed
 * relative to the page.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>
/// The options panel template: the options page (volumes and frame rate on the left, display, vertical sync and
/// sponsor cards on the right, the controls, web pages and the two resets along the bottom) and the controls page in its place.
/// </summary>
public static class OptionsTemplate
{
    public const string Name = "MenuUIOptions";
    public static readonly Vector2 PanelSize = new(1680f, 980f);
    private static readonly Vector2 ChoiceSize = new(236f, 96f);
    private static readonly Vector2 WideSize = new(300f, 104f);
    private static readonly Color Dim = new(0.03f, 0.05f, 0.1f, 0.55f);
    /// <summary>
    /// The columns are the x of each row's centre, measured from the page's centre. A row of three
    /// choices is 748 wide, so it spans -774 to -26 on the left and 46 to 794 on the right, within
    /// the panel's 840 to either side.
    /// </summary>
    private const float LeftColumn = -400f;
    private const float RightColumn = 420f;

    /// <summary>
    /// The order matters: a button's position is the index into GameSettings.TargetFrameRates and
    /// is what the preferences store, so reordering changes the meaning of saved choices. A count
    /// that differs from the caps makes the MenuUIOptionsFrames constructor throw.
    /// </summary>
    public static readonly string[] FrameRateNames = ["30 FPS", "60 FPS", "Unlimited"];
    /// <summary>
    /// The position is cast straight to DisplayMode when a button is chosen, so the names have to
    /// follow that enum's values.
    /// </summary>
    public static readonly string[] DisplayNames = ["Window", "Borderless", "Fullscreen"];
    /// <summary>
    /// Position 1 has to stay "On": the desktop section reads index 1 as true for both vertical
    /// sync and consent.
    /// </summary>
    public static readonly string[] OnOffNames = ["Off", "On"];

    public static Template Create(ISpriteSource art, SpritesSo soundIcons, AudioManager audioManager, Uri policyHost, Func<string, bool> openUrl) =>
        new(Name, parent =>
        {
            var holder = UIFactory.CreateRect(Name, Rect(parent));
            holder.Stretch();
            var dim = UIFactory.CreateImage("Dim", holder, null);
            dim.RectTransform.Stretch();
            dim.Color = Dim;
            var panel = UiArt.Rect("Panel", holder, Alignment.Center, Vector2.Zero, PanelSize);
            UiArt.Backdrop(panel, art.Get("ui_panel"));
            // The component is added before its sections exist and gets them from Wire below. Its
            // change handler allows for a missing desktop section, so a setting changed in between
            // is ignored.
            var options = holder.SceneObject.AddComponent<MenuUIOptions>();

            var page = UiArt.Rect("PageOptions", panel, Alignment.Center, Vector2.Zero, PanelSize);
            MenuUi.Title("Title", page, "OPTIONS", 96f, Alignment.Top, new Vector2(0f, -30f), new Vector2(900f, 120f));

            SectionLabel(page, "Music", new Vector2(LeftColumn, 290f));
            var (musicIcon, music) = VolumeRow("Music", page, art, "ui_music_on", new Vector2(LeftColumn, 210f));
            SectionLabel(page, "Effects", new Vector2(LeftColumn, 120f));
            var (soundIcon, sound) = VolumeRow("Sound", page, art, "ui_sound_on", new Vector2(LeftColumn, 40f));
            SectionLabel(page, "Frame rate", new Vector2(LeftColumn, -60f));
            // These stay as plain arrays because MenuUIOptionsFrames builds its own OptionChoice
            // from them, unlike the three rows on the right.
            var (frameButtons, frameTicks) = Choices(page, art, "FrameRate", FrameRateNames, new Vector2(LeftColumn, -150f));

            SectionLabel(page, "Display", new Vector2(RightColumn, 290f));
            var display = Choice(Choices(page, art, "Display", DisplayNames, new Vector2(RightColumn, 200f)));
            SectionLabel(page, "Vertical sync", new Vector2(RightColumn, 100f));
            var vsync = Choice(Choices(page, art, "VSync", OnOffNames, new Vector2(RightColumn, 10f)));
            SectionLabel(page, "Sponsor cards for rewards", new Vector2(RightColumn, -90f));
            var consent = Choice(Choices(page, art, "Consent", OnOffNames, new Vector2(RightColumn, -180f)));

            // The bottom row's centres are 320 apart and each button is 300 wide, which leaves
            // gaps of 20 and ends the row at 790 on either side.
            var controls = Wide(page, art, "ButtonControls", "Controls", "ui_button_yellow", new Vector2(-640f, 70f));
            var terms = Wide(page, art, "ButtonTermsService", "Terms of service", "ui_button_blue", new Vector2(-320f, 70f));
            var privacy = Wide(page, art, "ButtonPrivacyPolicy", "Privacy policy", "ui_button_blue", new Vector2(0f, 70f));
            var reset = Wide(page, art, "ButtonReset", "Reset settings", "ui_button_blue", new Vector2(320f, 70f));
            var erase = Wide(page, art, "ButtonErase", "Erase progress", "ui_button_red", new Vector2(640f, 70f));

            // Empty until a web page is asked for; MenuUIOptionsTerms then writes the address here
            // and clears it on Refresh.
            var pageNotice = UiArt.Label("PageNotice", page, "", 34f, Alignment.Bottom, new Vector2(0f, 178f), new Vector2(1500f, 56f));
            Ink(pageNotice);
            // The exit button belongs to the panel, not to the options page, so hiding the page
            // does not hide it; MenuUIOptions switches it off separately while the controls show.
            var exit = UiArt.RoundButton("ButtonExit", panel, art, "ui_close", 120f, Alignment.TopRight, new Vector2(-30f, -30f));
            ShortcutButton.Add(exit, ControlAction.Back);

            var controlsPage = ControlsPage(panel, art);
            options.Wire(
                new MenuUIOptionsSound(music, sound, musicIcon, soundIcon, soundIcons, audioManager),
                new MenuUIOptionsFrames(frameButtons, frameTicks),
                new MenuUIOptionsTerms(terms, privacy, pageNotice, policyHost, openUrl),
                new MenuUIOptionsDesktop(display, vsync, consent, controls, reset, erase),
                controlsPage, page.SceneObject, exit);
            // The root is returned because it carries the MenuUIOptions component that the
            // listener asks for when it clones the template.
            return holder.SceneObject;
        });

    /// <summary>
    /// Builds one row per bindable action in two columns, with the page lying exactly over the
    /// options page, since only one of the two is shown at a time.
    /// </summary>
    private static MenuUIControls ControlsPage(RectTransform panel, ISpriteSource art)
    {
        var page = UiArt.Rect("PageControls", panel, Alignment.Center, Vector2.Zero, PanelSize);
        MenuUi.Title("Title", page, "CONTROLS", 96f, Alignment.Top, new Vector2(0f, -30f), new Vector2(900f, 120f));
        var actions = ControlBindings.Actions;
        var rows = new ControlsRow[actions.Length];
        // Rounds up, so an odd count puts the extra row on the left: 7 actions give 4 and 3. With
        // no actions this is 0, but the loop that divides by it is not entered.
        var perColumn = (actions.Length + 1) / 2;
        for (var i = 0; i < actions.Length; i++)
        {
            var x = i / perColumn == 0 ? -410f : 410f;
            // With 4 rows per column, index 3 sits at 268 - 3 * 74 = 46 on the left, and index 4
            // starts the right column at 268 again. The step of 74 leaves 10 between slots 64
            // high.
            var y = 268f - (i % perColumn) * 74f;
            // True for the first row of a column, so each column gets its own pair of headers.
            if (i % perColumn == 0)
            {
                Header(page, "Keyboard", new Vector2(x + 60f, 326f));
                Header(page, "Gamepad", new Vector2(x + 280f, 326f));
            }
            // Around x, the name covers -400 to -60, the key slot -40 to 160 and the pad slot 180
            // to 380, so the parts of a row do not overlap.
            var name = UiArt.Label($"Action{actions[i]}", page, ActionNames.Long(actions[i]), 34f, Alignment.Center, new Vector2(x - 230f, y), new Vector2(340f, 68f), Alignment.Left);
            Ink(name);
            var (key, keyLabel) = Slot(page, art, $"Key{actions[i]}", new Vector2(x + 60f, y));
            var (pad, padLabel) = Slot(page, art, $"Pad{actions[i]}", new Vector2(x + 280f, y));
            rows[i] = new ControlsRow(actions[i], key, keyLabel, pad, padLabel);
        }
        var notes = UiArt.Label("Notes", page, "Hold Aim and pull, let go to launch. Esc always goes back; arrows, Tab and Enter (D-pad and A) move through menus. " +
            "The left stick pulls, the right stick pans and zooms.", 30f, Alignment.Bottom, new Vector2(0f, 200f), new Vector2(1560f, 80f));
        notes.Wrap = true;
        Ink(notes);
        var message = UiArt.Label("Message", page, MenuUIControls.HintText, 38f, Alignment.Bottom, new Vector2(0f, 140f), new Vector2(1500f, 56f));
        message.Color = UiArt.TextDark;
        message.OutlineWidth = 0f;
        var reset = Wide(page, art, "ButtonResetControls", "Reset controls", "ui_button_blue", new Vector2(-220f, 36f));
        var back = Wide(page, art, "ButtonBack", "Back", "ui_button_green", new Vector2(220f, 36f));
        var controls = page.SceneObject.AddComponent(new MenuUIControls(rows, message, reset, back));
        // Hidden from the outset, so the options page is the one seen first; MenuUIOptions shows
        // this page on request.
        page.SceneObject.SetActive(false);
        return controls;
    }

    /// <summary>
    /// Returns the label along with the button, because ControlsRow needs both; the "-" is only the
    /// text it is created with.
    /// </summary>
    private static (Button, Text) Slot(RectTransform page, ISpriteSource art, string name, Vector2 position)
    {
        var button = UIFactory.CreateButton(name, page, art.Get("ui_button_blue"), new Vector2(200f, 64f), "-", 32f);
        button.RectTransform.SetAnchor(Alignment.Center);
        button.RectTransform.AnchoredPosition = position;
        var label = button.RectTransform.Find<Text>("Label");
        label.ShrinkToFit = true;
        return (button, label);
    }

    private static void Header(RectTransform page, string value, Vector2 position) =>
        Ink(UiArt.Label($"Header{value}{position.X}", page, value, 36f, Alignment.Center, position, new Vector2(220f, 56f)));

    private static void SectionLabel(RectTransform page, string value, Vector2 position) =>
        Ink(UiArt.Label($"Label{value}", page, value, 46f, Alignment.Center, position, new Vector2(720f, 64f)));

    private static void Ink(Text text)
    {
        text.Color = UiArt.TextDark;
        text.OutlineWidth = 0f;
        text.ShadowOffset = Vector2.Zero;
    }

    /// <summary>
    /// The slider's range and value are not set here: MenuUIOptionsSound.Init sets them and
    /// replaces the icon's sprite to suit the volume.
    /// </summary>
    private static (Image Icon, Slider Slider) VolumeRow(string name, RectTransform page, ISpriteSource art, string icon, Vector2 position)
    {
        var row = UiArt.Rect(name, page, Alignment.Center, position, new Vector2(720f, 96f));
        var image = UiArt.Icon($"{name}Icon", row, art.Get(icon), Alignment.Left, Vector2.Zero, new Vector2(92f));
        image.Color = UiArt.TextDark;
        var slider = UIFactory.CreateSlider($"{name}Slider", row, new Vector2(560f, 56f), art.Get("ui_bar_bg"), art.Get("ui_bar_fill"), art.Get("ui_button_round"));
        slider.RectTransform.SetAnchor(Alignment.Right);
        slider.RectTransform.AnchoredPosition = new Vector2(-20f, 0f);
        return (image, slider);
    }

    /// <summary>
    /// Both arrays follow the order of the labels, so one index names a button and its tick, as
    /// OptionChoice expects.
    /// </summary>
    private static (Button[] Buttons, SceneObject[] Ticks) Choices(RectTransform page, ISpriteSource art, string name, string[] labels, Vector2 centre)
    {
        var buttons = new Button[labels.Length];
        var ticks = new SceneObject[labels.Length];
        var step = ChoiceSize.X + 20f;
        for (var i = 0; i < labels.Length; i++)
        {
            var button = UIFactory.CreateButton($"{name}{i}", page, art.Get("ui_button_blue"), ChoiceSize, labels[i], 38f);
            button.RectTransform.SetAnchor(Alignment.Center);
            // Centres the row on the given point whatever its length: with a step of 256, three
            // buttons sit at -256, 0 and 256, and two at -128 and 128.
            button.RectTransform.AnchoredPosition = centre + new Vector2((i - (labels.Length - 1) * 0.5f) * step, 0f);
            button.RectTransform.Find<Text>("Label").ShrinkToFit = true;
            var tick = UiArt.Icon("Tick", button.RectTransform, art.Get("ui_tick"), Alignment.TopRight, new Vector2(-4f, 10f), new Vector2(52f));
            // The tick overlaps the button's corner, so it must not catch the pointer, or clicks
            // there would miss the button.
            tick.RaycastTarget = false;
            buttons[i] = button;
            ticks[i] = tick.SceneObject;
        }
        return (buttons, ticks);
    }

    private static OptionChoice Choice((Button[] Buttons, SceneObject[] Ticks) row) => new(row.Buttons, row.Ticks);

    private static Button Wide(RectTransform page, ISpriteSource art, string name, string label, string sprite, Vector2 position)
    {
        var button = UIFactory.CreateButton(name, page, art.Get(sprite), WideSize, label, 40f);
        button.RectTransform.SetAnchor(Alignment.Bottom);
        button.RectTransform.AnchoredPosition = position;
        var text = button.RectTransform.Find<Text>("Label");
        text.ShrinkToFit = true;
        // A long label shrinks to keep clear of the button's rounded ends.
        text.RectTransform.Stretch(20f, 0f, 20f, 0f);
        return button;
    }

    /// <summary>
    /// A null parent and a parent without a RectTransform end in the same exception, since the
    /// panel stretches to fill its container and needs one to measure against.
    /// </summary>
    private static RectTransform Rect(Transform? parent) =>
        parent?.SceneObject.GetComponent<RectTransform>() ?? throw new InvalidOperationException("The options panel is cloned into a container of the interface.");
}
