/*
 * Drives a generated interface through a repeating pointer script and measures time and allocation
 * per frame. Run creates the headless host, has Build make the canvases, then calls its local
 * Frame function for a warm-up and again for the measured loop; each call sends one input and
 * steps the host once. The exit code is 1 if the measured loop allocated anything on this thread,
 * so the run can serve as a check.
 */
using System.Diagnostics;
using System.Numerics;
using Siege.Engine;

namespace Siege.Bench;

/// <summary>
/// Interface cost per frame, headless: a menu-sized interface (a 42-button level grid with labels, sliders,
/// a HUD and an overlay) while the pointer hovers, presses, drags a slider and clicks. Prints the time of a
/// frame's layout and routing and the bytes allocated per frame after warm-up (the budget is zero).
/// </summary>
public static class UiBench
{
    public static int Run(string[] args)
    {
        // The mode word is still at args[0], so the frame count is args[1]; a missing or
        // unreadable count means 6000.
        var frames = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 6000;
        var folder = Path.Combine(Path.GetTempPath(), "siege-ui-bench");
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = folder, ScreenWidth = 1920, ScreenHeight = 1080 });
        var (slider, buttons) = Build();
        var clicks = 0;
        foreach (var button in buttons) button.OnClick.AddListener(() => clicks++);

        // These positions are read once, before the first step, so the script relies on the slider
        // and button 20 staying where they are.
        var sliderRect = slider.RectTransform.GetScreenRect();
        var buttonCentre = buttons[20].RectTransform.GetScreenRect().Center;
        void Frame(int i)
        {
            // One cycle lasts 120 frames: a press and release on button 20 at 0 and 10, then a
            // slider drag from 30 to 90, with wandering moves in between. During the drag, step 60
            // puts the pointer at (60 - 30) / 60, half the slider's width.
            switch (i % 120)
            {
                case 0: host.Input.Press(buttonCentre); break;
                case 10: host.Input.Release(buttonCentre); break;
                case 30: host.Input.Press(new Vector2(sliderRect.XMin + 5f, sliderRect.Center.Y)); break;
                case < 90 and > 30: host.Input.MoveTo(new Vector2(sliderRect.XMin + sliderRect.Width * ((i % 120) - 30) / 60f, sliderRect.Center.Y)); break;
                case 90: host.Input.Release(); break;
                default: host.Input.MoveTo(new Vector2(200f + i % 1500, 300f + i % 400)); break;
            }
            host.Step();
        }

        // 600 frames are five whole cycles, so the warm-up ends with the pointer released and the
        // measured loop starts its script cleanly from 0. Clicks made here are included in the
        // printed total.
        for (var i = 0; i < 600; i++) Frame(i);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++) Frame(i);
        var elapsed = Stopwatch.GetElapsedTime(start);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        var graphics = 0;
        foreach (var canvas in host.Runtime.EventSystem.Canvases) graphics += canvas.Graphics.Count;
        Console.WriteLine($"ui: {graphics} graphics on {host.Runtime.EventSystem.Canvases.Count} canvases, {frames} frames, {clicks} clicks");
        Console.WriteLine($"ui: {elapsed.TotalMilliseconds * 1000.0 / frames:F1} us per frame (engine frame with layout and routing)");
        Console.WriteLine($"ui: {(double)allocated / frames:F2} bytes allocated per frame (budget 0)");
        return allocated == 0 ? 0 : 1;
    }

    private static (Slider Slider, List<Button> Buttons) Build()
    {
        var buttons = new List<Button>();
        var menu = UIFactory.CreateCanvas("Menu");
        var grid = UIFactory.CreateRect("Grid", menu.RectTransform, new Vector2(1400f, 700f));
        for (var i = 0; i < 42; i++)
        {
            var button = UIFactory.CreateButton($"Level{i}", grid, null, new Vector2(180f, 100f), (i + 1).ToString(), 48f);
            button.RectTransform.SetAnchor(Alignment.TopLeft);
            // Seven columns and six rows, with y going down as negative values: button 20 is in
            // column 6, row 2, at (1210, -240).
            button.RectTransform.AnchoredPosition = new Vector2(10f + i % 7 * 200f, -10f - i / 7 * 115f);
            var star = UIFactory.CreateImage("Stars", button.RectTransform, null);
            star.RectTransform.SetAnchor(Alignment.Bottom);
            star.RaycastTarget = false;
            buttons.Add(button);
        }
        var hud = UIFactory.CreateCanvas("Hud", sortOrder: 1);
        var top = UIFactory.CreateImage("Top", hud.RectTransform, null);
        top.RectTransform.SetAnchor(Alignment.TopLeft);
        UIFactory.CreateText("Coins", top.RectTransform, "12500", 40f).Gradient = TextGradient.Gold;
        var slider = UIFactory.CreateSlider("Music", hud.RectTransform, new Vector2(600f, 40f), null, null);
        slider.RectTransform.SetAnchor(Alignment.Bottom);
        slider.RectTransform.AnchoredPosition = new Vector2(0f, 60f);
        var overlay = UIFactory.CreateCanvas("Overlay", sortOrder: 10);
        var curtain = UIFactory.CreateSlider("Curtain", overlay.RectTransform, new Vector2(1920f, 1080f), null, null);
        curtain.RectTransform.Stretch();
        curtain.Value = 0f;
        // The curtain covers the screen on the highest canvas; without this it would stand between
        // the pointer and the menu and slider below.
        curtain.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        return (slider, buttons);
    }
}
