/*
 * Builds the overlay's object tree and hands its parts to TransitionScenes, whose template calls
 * Build and then adds the behaviour to Root. Only structure and look are set here; slider ranges,
 * starting values, label text and visibility come from TransitionScenes once it wakes. A picture
 * that Build asks for by name belongs in SpriteNames too.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Services;

namespace Siege.Game.Startup;

/// <summary>
/// The overlay's objects: a root that stays active (it hosts the overlay's routines) holding the canvas, the curtain
/// that drops from the top of the screen, and the first load's panel with the title, the bar and its label.
/// </summary>
internal sealed class TransitionLayout
{
    /// <summary>Above every scene's interface and the service dialogs.</summary>
    public const int CanvasSortOrder = 1000;

    public const string Title = "Slingshot Siege";

    /// <summary>Every picture the overlay is drawn with.</summary>
    public static readonly IReadOnlyCollection<string> SpriteNames = ["ui_white", "ui_bar_bg", "ui_bar_fill"];

    private static readonly Color CurtainColor = Color.FromHex("#1B2A4A");
    private static readonly Color HemColor = Color.FromHex("#F2B33D");
    private static readonly Color TitleColor = Color.FromHex("#FFC93C");
    private static readonly Color Outline = Color.FromHex("#0E1628");

    private TransitionLayout(SceneObject root, SceneObject canvas, Slider curtain, SceneObject panelProgress, Slider progressBar, Text progressText)
    {
        Root = root;
        Canvas = canvas;
        Curtain = curtain;
        PanelProgress = panelProgress;
        ProgressBar = progressBar;
        ProgressText = progressText;
    }

    /// <summary>
    /// Carries the behaviour and its routine host, so hiding Canvas beneath it after a transition
    /// leaves the routines running.
    /// </summary>
    public SceneObject Root { get; }
    public SceneObject Canvas { get; }
    public Slider Curtain { get; }
    public SceneObject PanelProgress { get; }
    public Slider ProgressBar { get; }
    public Text ProgressText { get; }

    public static TransitionLayout Build(Transform? parent, ISpriteSource sprites)
    {
        var root = new SceneObject("TransitionScenes", parent);
        var canvas = UIFactory.CreateCanvas("Canvas", CanvasSortOrder, root.Transform);
        var curtain = BuildCurtain(canvas.RectTransform, sprites);

        // Comes after the curtain under the same canvas: in the first load the curtain stands at 1
        // and covers the screen while this panel has to be seen.
        var panel = UIFactory.CreateRect("PanelProgress", canvas.RectTransform);
        panel.Stretch();
        var titleBox = DialogLayout.Box("Title", panel, Alignment.Center, new Vector2(0f, 150f), new Vector2(1600f, 200f));
        var title = UIFactory.CreateText("Text", titleBox, Title, 150f);
        title.Color = TitleColor;
        title.OutlineWidth = 8f;
        title.OutlineColor = Outline;
        title.ShadowOffset = new Vector2(0f, -8f);

        var bar = UIFactory.CreateSlider("SliderProgress", panel, new Vector2(960f, 64f), sprites.Get("ui_bar_bg"), sprites.Get("ui_bar_fill"));
        bar.RectTransform.AnchoredPosition = new Vector2(0f, -120f);
        // Display only: InitRoutine sets the value in whole steps, such as 3 together with the
        // label "30%".
        bar.Interactable = false;
        var labelBox = DialogLayout.Box("TextProgress", panel, Alignment.Center, new Vector2(0f, -210f), new Vector2(400f, 80f));
        // Empty until InitRoutine writes "10%" in its first step.
        var label = UIFactory.CreateText("Text", labelBox, "", 52f);
        label.OutlineWidth = 4f;
        label.OutlineColor = Outline;

        return new TransitionLayout(root, canvas.SceneObject, curtain, panel.SceneObject, bar, label);
    }

    /// <summary>A full-screen slider whose fill hangs from the top edge: value 1 covers the screen.</summary>
    private static Slider BuildCurtain(RectTransform canvas, ISpriteSource sprites)
    {
        var area = UIFactory.CreateRect("Curtain", canvas);
        area.Stretch();
        var curtain = area.SceneObject.AddComponent<Slider>();
        curtain.Interactable = false;
        curtain.Direction = SliderDirection.TopToBottom;

        var fill = UIFactory.CreateImage("Fill", area, sprites.Get("ui_white"));
        fill.RectTransform.Stretch();
        fill.Color = CurtainColor;
        // The slider sizes this rect from its value, so at 0.25 the fill covers the top quarter of
        // the screen.
        curtain.FillRect = fill.RectTransform;

        var hem = UIFactory.CreateImage("Hem", fill.RectTransform, sprites.Get("ui_white"));
        // Both anchors lie on the fill's bottom edge, so the hem spans its width and travels with
        // it. The pivot at the bottom makes its 14 units reach upwards, inside the fill; at value
        // 0 that puts the hem above the screen's top edge, out of sight.
        hem.RectTransform.AnchorMin = Vector2.Zero;
        hem.RectTransform.AnchorMax = new Vector2(1f, 0f);
        hem.RectTransform.Pivot = new Vector2(0.5f, 0f);
        hem.RectTransform.SizeDelta = new Vector2(0f, 14f);
        hem.RectTransform.AnchoredPosition = Vector2.Zero;
        hem.Color = HemColor;
        // Decoration only, so it takes no pointer hits.
        hem.RaycastTarget = false;
        return curtain;
    }
}
