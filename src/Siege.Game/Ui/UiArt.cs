using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Ui;

/// <summary>The building blocks every panel builder of the interface shares, drawn with the baked interface art.</summary>
public static class UiArt
{
    public static readonly Color TextLight = Color.FromHex("#FFFFFF");
    public static readonly Color TextDark = Color.FromHex("#5A3414");
    public static readonly Color Outline = new(0.16f, 0.09f, 0.03f, 0.85f);

    /// <summary>A 9-sliced panel background stretched over <paramref name="parent"/>, inset by the margins.</summary>
    public static Image Backdrop(RectTransform parent, Sprite sprite, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        var image = UIFactory.CreateImage("Background", parent, sprite, ImageType.Sliced);
        image.RectTransform.Stretch(left, bottom, right, top);
        return image;
    }

    /// <summary>A rectangle of <paramref name="size"/> placed by one anchor point of its parent.</summary>
    public static RectTransform Rect(string name, RectTransform parent, Alignment anchor, Vector2 position, Vector2 size)
    {
        var rect = UIFactory.CreateRect(name, parent, size);
        rect.SetAnchor(anchor);
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>An image of <paramref name="size"/> placed by one anchor point of its parent, keeping the sprite's proportions.</summary>
    public static Image Icon(string name, RectTransform parent, Sprite sprite, Alignment anchor, Vector2 position, Vector2 size)
    {
        var image = UIFactory.CreateImage(name, parent, sprite);
        image.PreserveAspect = true;
        image.RectTransform.SizeDelta = size;
        image.RectTransform.SetAnchor(anchor);
        image.RectTransform.AnchoredPosition = position;
        CenterPivot(image.RectTransform);
        return image;
    }

    /// <summary>The "not enough" badge on the corner of a price plate, hidden until the price is out of reach, so that state is not told by the plate's grey alone.</summary>
    public static SceneObject NotEnoughMark(RectTransform plate, ISpriteSource art)
    {
        var mark = Icon("NotEnough", plate, art.Get("ui_not_enough"), Alignment.TopRight, new Vector2(22f, 24f), new Vector2(52f));
        mark.RaycastTarget = false;
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }

    /// <summary>Moves the pivot to the middle without moving the rectangle, so pops and punches grow from the centre.</summary>
    public static void CenterPivot(RectTransform rect)
    {
        var offset = (new Vector2(0.5f) - rect.Pivot) * rect.Size;
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition += offset;
    }

    /// <summary>A label in its own rectangle, outlined so it reads on any background.</summary>
    public static Text Label(string name, RectTransform parent, string value, float fontSize, Alignment anchor, Vector2 position, Vector2 size, Alignment alignment = Alignment.Center)
    {
        var box = Rect(name, parent, anchor, position, size);
        CenterPivot(box);
        var text = UIFactory.CreateText("Text", box, value, fontSize, alignment);
        text.Color = TextLight;
        text.OutlineWidth = fontSize * 0.07f;
        text.OutlineColor = Outline;
        text.ShadowOffset = new Vector2(0f, -fontSize * 0.06f);
        text.ShrinkToFit = true;
        return text;
    }

    /// <summary>A round button with a white symbol on it.</summary>
    public static Button RoundButton(string name, RectTransform parent, ISpriteSource art, string icon, float size, Alignment anchor, Vector2 position)
    {
        var button = UIFactory.CreateButton(name, parent, art.Get("ui_button_round"), new Vector2(size));
        button.RectTransform.SetAnchor(anchor);
        button.RectTransform.AnchoredPosition = position;
        var symbol = UIFactory.CreateImage("Icon", button.RectTransform, art.Get(icon));
        symbol.RaycastTarget = false;
        symbol.PreserveAspect = true;
        symbol.RectTransform.SizeDelta = new Vector2(size * 0.56f);
        symbol.RectTransform.AnchoredPosition = Vector2.Zero;
        return button;
    }
}
