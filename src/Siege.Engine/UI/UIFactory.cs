using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// Builds the usual interface pieces as small object trees. Every piece starts centred in its parent; place it
/// with <see cref="RectTransform.SetAnchor"/>, <see cref="RectTransform.AnchoredPosition"/> and
/// <see cref="RectTransform.SizeDelta"/>, or <see cref="RectTransform.Stretch"/>.
/// </summary>
public static class UIFactory
{
    /// <summary>A screen canvas on a new object (at the scene root unless a plain holder <paramref name="parent"/> is given).</summary>
    public static Canvas CreateCanvas(string name, int sortOrder = 0, Transform? parent = null)
    {
        var canvas = new SceneObject(name, parent).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rectangle: a panel or a group to lay out and slide as one.</summary>
    public static RectTransform CreateRect(string name, RectTransform parent, Vector2? size = null)
    {
        var rect = new SceneObject(name, parent.Transform).AddComponent<RectTransform>();
        if (size is { } s) rect.SizeDelta = s;
        return rect;
    }

    /// <summary>An image; a simple image with a sprite takes the sprite's size, a sliced one keeps 100 × 100 until sized.</summary>
    public static Image CreateImage(string name, RectTransform parent, Sprite? sprite, ImageType type = ImageType.Simple)
    {
        var image = new SceneObject(name, parent.Transform).AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        if (type != ImageType.Sliced) image.SetNativeSize();
        return image;
    }

    /// <summary>A label stretched over its parent, so the parent's rectangle is its box.</summary>
    public static Text CreateText(string name, RectTransform parent, string value, float fontSize, Alignment alignment = Alignment.Center)
    {
        var text = new SceneObject(name, parent.Transform).AddComponent<Text>();
        text.RectTransform.Stretch();
        text.Value = value;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A button: its image (the tinted target and the press area) and, with <paramref name="label"/>, a centred label child named "Label".</summary>
    public static Button CreateButton(string name, RectTransform parent, Sprite? sprite, Vector2 size, string? label = null, float fontSize = 48f)
    {
        var image = CreateImage(name, parent, sprite, SlicedIfBordered(sprite));
        image.RectTransform.SizeDelta = size;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (label is not null)
        {
            var text = CreateText("Label", image.RectTransform, label, fontSize);
            text.OutlineWidth = fontSize * 0.06f;
            text.OutlineColor = new Color(0f, 0f, 0f, 0.55f);
        }
        return button;
    }

    /// <summary>
    /// A horizontal bar: background image, a "Fill Area" holding the "Fill" image that the value stretches and,
    /// with a <paramref name="handle"/> sprite, a "Handle Slide Area" holding the "Handle" image. 0..1 to start.
    /// </summary>
    public static Slider CreateSlider(string name, RectTransform parent, Vector2 size, Sprite? background, Sprite? fill, Sprite? handle = null)
    {
        var back = CreateImage(name, parent, background, SlicedIfBordered(background));
        back.RectTransform.SizeDelta = size;
        var slider = back.SceneObject.AddComponent<Slider>();

        var fillArea = CreateRect("Fill Area", back.RectTransform);
        fillArea.Stretch();
        var fillImage = CreateImage("Fill", fillArea, fill, SlicedIfBordered(fill));
        fillImage.RaycastTarget = false;
        fillImage.RectTransform.Stretch();
        slider.FillRect = fillImage.RectTransform;

        if (handle is null)
        {
            slider.TargetGraphic = back;
            slider.PressedColor = Color.White;
            return slider;
        }
        var handleSize = size.Y * 1.6f;
        var slideArea = CreateRect("Handle Slide Area", back.RectTransform);
        slideArea.Stretch(handleSize * 0.5f, 0f, handleSize * 0.5f, 0f);
        var handleImage = CreateImage("Handle", slideArea, handle);
        handleImage.RectTransform.AnchorMin = new Vector2(0f, 0f);
        handleImage.RectTransform.AnchorMax = new Vector2(0f, 1f);
        handleImage.RectTransform.SizeDelta = new Vector2(handleSize, handleSize - size.Y);
        handleImage.RectTransform.AnchoredPosition = Vector2.Zero;
        handleImage.PreserveAspect = true;
        slider.HandleRect = handleImage.RectTransform;
        slider.TargetGraphic = handleImage;
        return slider;
    }

    /// <summary>A toggle: its box image and a "Checkmark" child image shown while on.</summary>
    public static Toggle CreateToggle(string name, RectTransform parent, Vector2 size, Sprite? box, Sprite? checkmark)
    {
        var background = CreateImage(name, parent, box, SlicedIfBordered(box));
        background.RectTransform.SizeDelta = size;
        var toggle = background.SceneObject.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        var check = CreateImage("Checkmark", background.RectTransform, checkmark);
        check.RaycastTarget = false;
        check.RectTransform.Stretch();
        check.PreserveAspect = true;
        toggle.Graphic = check;
        return toggle;
    }

    private static ImageType SlicedIfBordered(Sprite? sprite) =>
        sprite is not null && sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
}
