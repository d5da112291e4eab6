using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Services;

/// <summary>The shared look of the service dialogs: a dimmed screen that catches every press, a panel, a title, a body and buttons.</summary>
internal static class DialogLayout
{
    public static readonly Vector2 ButtonSize = new(400f, 124f);
    private static readonly Color Dim = new(0.04f, 0.06f, 0.12f, 0.62f);
    private static readonly Color Ink = Color.FromHex("#3A2A1A");
    private static readonly Color Gold = Color.FromHex("#FFC93C");

    /// <summary>A full-screen root under <paramref name="canvasRoot"/>: the dimmer, then a centred panel of <paramref name="size"/>.</summary>
    public static (SceneObject Root, RectTransform Panel) Frame(string name, RectTransform canvasRoot, ISpriteSource sprites, Vector2 size)
    {
        var root = UIFactory.CreateRect(name, canvasRoot);
        root.Stretch();
        var dimmer = UIFactory.CreateImage("Dimmer", root, null);
        dimmer.RectTransform.Stretch();
        dimmer.Color = Dim;
        var panel = UIFactory.CreateImage("Panel", root, sprites.Get("ui_panel"), ImageType.Sliced);
        panel.RectTransform.SizeDelta = size;
        return (root.SceneObject, panel.RectTransform);
    }

    /// <summary>A title across the top of the panel.</summary>
    public static Text Title(RectTransform panel, string value)
    {
        var box = Box("Title", panel, Alignment.Top, new Vector2(0f, -48f), new Vector2(panel.SizeDelta.X - 120f, 96f));
        var text = UIFactory.CreateText("Text", box, value, 68f);
        text.Color = Gold;
        text.OutlineWidth = 4f;
        text.OutlineColor = Ink;
        text.ShrinkToFit = true;
        return text;
    }

    /// <summary>Wrapped body text in a box of <paramref name="size"/> at <paramref name="position"/> from the panel's centre.</summary>
    public static Text Body(RectTransform panel, string value, Vector2 position, Vector2 size, float fontSize = 40f)
    {
        var box = Box("Body", panel, Alignment.Center, position, size);
        var text = UIFactory.CreateText("Text", box, value, fontSize);
        text.Color = Ink;
        text.Wrap = true;
        return text;
    }

    /// <summary>A labelled button at <paramref name="position"/> from the panel's bottom centre.</summary>
    public static Button Button(RectTransform panel, string name, string sprite, ISpriteSource sprites, string label, Vector2 position, Action onClick)
    {
        var button = UIFactory.CreateButton(name, panel, sprites.Get(sprite), ButtonSize, label, 50f);
        button.RectTransform.SetAnchor(Alignment.Bottom);
        button.RectTransform.AnchoredPosition = position;
        button.OnClick.AddListener(onClick);
        return button;
    }

    public static RectTransform Box(string name, RectTransform parent, Alignment anchor, Vector2 position, Vector2 size)
    {
        var box = UIFactory.CreateRect(name, parent, size);
        box.SetAnchor(anchor);
        box.AnchoredPosition = position;
        return box;
    }
}
