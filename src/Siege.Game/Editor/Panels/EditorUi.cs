using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Editor;

/// <summary>The editor's interface pieces, built from the game's baked interface art and its shared building blocks.</summary>
internal static class EditorUi
{
    public const float BarHeight = 118f;

    /// <summary>A labelled button of the top bar or the side panels, placed by its centre.</summary>
    public static Button Labelled(string name, RectTransform parent, ISpriteSource art, string face, string label, Alignment anchor, Vector2 position,
        Vector2 size, Action click)
    {
        var button = UIFactory.CreateButton(name, parent, art.Get(face), size);
        button.RectTransform.SetAnchor(anchor);
        button.RectTransform.Pivot = new Vector2(0.5f);
        button.RectTransform.AnchoredPosition = position;
        UiArt.Label("Label", button.RectTransform, label, size.Y * 0.42f, Alignment.Center, new Vector2(0f, 3f), size - new Vector2(24f, 20f));
        button.OnClick.AddListener(click);
        return button;
    }

    /// <summary>The text of a button made by <see cref="Labelled"/>.</summary>
    public static Text LabelOf(Button button) =>
        button.RectTransform.Transform.Find("Label")?.Find("Text")?.SceneObject.GetComponent<Text>()
        ?? throw new InvalidOperationException($"'{button.SceneObject.Name}' has no label.");

    /// <summary>A square palette entry showing a piece's picture, placed by its centre.</summary>
    public static Button Entry(string name, RectTransform parent, ISpriteSource art, Sprite picture, Vector2 position, float size)
    {
        var button = UIFactory.CreateButton(name, parent, art.Get("ui_panel"), new Vector2(size));
        button.RectTransform.SetAnchor(Alignment.TopLeft);
        button.RectTransform.Pivot = new Vector2(0.5f);
        button.RectTransform.AnchoredPosition = position;
        var icon = UiArt.Icon("Icon", button.RectTransform, picture, Alignment.Center, Vector2.Zero, new Vector2(size * 0.72f));
        icon.RaycastTarget = false;
        return button;
    }

    public static RectTransform Panel(string name, RectTransform parent, ISpriteSource art, Alignment anchor, Vector2 position, Vector2 size)
    {
        var panel = UiArt.Rect(name, parent, anchor, position, size);
        UiArt.Backdrop(panel, art.Get("ui_panel_dark"));
        return panel;
    }
}
