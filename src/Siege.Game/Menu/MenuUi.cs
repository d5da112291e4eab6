using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>The menu's own building blocks over the shared <see cref="UiArt"/> ones: titles, read-only bars, arrow buttons.</summary>
internal static class MenuUi
{
    public const float RoundButtonSize = 132f;

    /// <summary>A big gold title.</summary>
    public static Text Title(string name, RectTransform parent, string value, float fontSize, Alignment anchor, Vector2 position, Vector2 size)
    {
        var text = UiArt.Label(name, parent, value, fontSize, anchor, position, size);
        text.Gradient = TextGradient.Gold;
        return text;
    }

    /// <summary>
    /// The title of a menu screen, at the top left beside its back button (the currency panel holds the top right),
    /// with the screen's emblem before it when one is given.
    /// </summary>
    public static Text ScreenTitle(RectTransform panel, ISpriteSource art, string value, string? emblem = null)
    {
        var x = 200f;
        if (emblem is not null)
        {
            Icon(panel, art, emblem, new Vector2(x, -40f));
            x += 130f;
        }
        var text = Title("Title", panel, value, 96f, Alignment.TopLeft, new Vector2(x, -40f), new Vector2(860f - (x - 200f), 130f));
        text.Alignment = Alignment.Left;
        return text;
    }

    private static void Icon(RectTransform panel, ISpriteSource art, string emblem, Vector2 position) =>
        UiArt.Icon("Emblem", panel, art.Get(emblem), Alignment.TopLeft, position, new Vector2(120f)).RaycastTarget = false;

    /// <summary>A read-only progress bar: presses go through it to the button it sits on.</summary>
    public static Slider Bar(string name, RectTransform parent, ISpriteSource art, Alignment anchor, Vector2 position, Vector2 size)
    {
        var slider = UIFactory.CreateSlider(name, parent, size, art.Get("ui_bar_bg"), art.Get("ui_bar_fill"));
        slider.RectTransform.SetAnchor(anchor);
        slider.RectTransform.AnchoredPosition = position;
        slider.Interactable = false;
        slider.DisabledColor = Color.White;
        var images = new List<Image>();
        slider.SceneObject.GetComponentsInChildren(images, includeInactive: true);
        foreach (var image in images) image.RaycastTarget = false;
        return slider;
    }

    /// <summary>A round button with an arrow pointing right, or left when <paramref name="back"/>.</summary>
    public static Button ArrowButton(string name, RectTransform parent, ISpriteSource art, bool back, Alignment anchor, Vector2 position)
    {
        var button = UiArt.RoundButton(name, parent, art, "ui_arrow", RoundButtonSize, anchor, position);
        if (back) button.RectTransform.Find<Image>("Icon").Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        return button;
    }

    /// <summary>A component of the child named <paramref name="child"/>.</summary>
    public static T Find<T>(this RectTransform parent, string child) where T : class =>
        parent.Transform.Find(child)?.SceneObject.GetComponent<T>()
        ?? throw new InvalidOperationException($"'{parent.Name}' has no child '{child}' with a {typeof(T).Name}.");
}
