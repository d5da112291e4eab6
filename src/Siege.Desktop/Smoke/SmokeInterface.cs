using System.Numerics;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>
/// The smoke scene's interface: a 9-sliced panel anchored to the canvas's bottom-left corner, holding a gradient
/// title anchored to its top, a volume slider in its middle and a labelled button anchored to its bottom.
/// Built the same way by the scene and by the window test, which reads the laid-out rectangles back.
/// </summary>
internal sealed record SmokeInterface(Canvas Canvas, Image Panel, Text Title, Slider Slider, Button Button)
{
    public const string TitleText = "PAUSED";
    public const string ButtonLabel = "RESUME";
    public const float SliderValue = 0.6f;
    public static readonly Color TitleOutline = Color.FromBytes(70, 35, 10);

    public static SmokeInterface Build(SmokeArt art)
    {
        var canvas = UIFactory.CreateCanvas("Interface");

        var panel = UIFactory.CreateImage("Panel", canvas.RectTransform, art.UiPanel, ImageType.Sliced);
        panel.RectTransform.SetAnchor(Alignment.BottomLeft);
        panel.RectTransform.AnchoredPosition = new Vector2(32f, 32f);
        panel.RectTransform.SizeDelta = new Vector2(600f, 330f);

        var title = UIFactory.CreateText("Title", panel.RectTransform, TitleText, 72f);
        title.RectTransform.SetAnchor(Alignment.Top);
        title.RectTransform.AnchoredPosition = new Vector2(0f, -20f);
        title.RectTransform.SizeDelta = new Vector2(540f, 90f);
        title.Gradient = TextGradient.Gold;
        title.OutlineWidth = 5f;
        title.OutlineColor = TitleOutline;

        var slider = UIFactory.CreateSlider("Volume", panel.RectTransform, new Vector2(480f, 36f), art.UiBarBack, art.UiBarFill, art.UiKnob);
        slider.RectTransform.AnchoredPosition = new Vector2(0f, 5f);
        slider.Value = SliderValue;

        var button = UIFactory.CreateButton("Resume", panel.RectTransform, art.UiButton, new Vector2(320f, 90f), ButtonLabel, 44f);
        button.RectTransform.SetAnchor(Alignment.Bottom);
        button.RectTransform.AnchoredPosition = new Vector2(0f, 28f);

        return new SmokeInterface(canvas, panel, title, slider, button);
    }
}
