/*
 * Runs the built desktop executable and checks it from outside, by exit code, error output and
 * screenshot pixels. A HeadlessHost in the test process holds a camera set up like the scene's,
 * and the interface test rebuilds the same canvas, so expected positions come from the engine's
 * own projection and layout. The drawing tests call Shoot, then sample single points or count
 * matching colours in a region. The remaining tests check that failed starts end with the right
 * code and message.
 */
using System.Numerics;
using Siege.Desktop;
using Siege.Engine;
using Xunit;
using static Siege.Tests.Desktop.Screenshot;

namespace Siege.Tests.Desktop;

[Trait(TestKinds.Trait, TestKinds.Process)]
public sealed class SmokeWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random name gives each one its own folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"siege-smoke-{Guid.NewGuid():N}");
    private readonly HeadlessHost _host;
    private readonly Camera _camera;

    public SmokeWindowTests()
    {
        Directory.CreateDirectory(_folder);
        // The screen size must match the --window value in Shoot. WorldToScreenPoint depends on
        // it, so another size would shift the sample points off their targets.
        _host = new HeadlessHost(new RuntimeOptions { DataFolder = Path.Combine(_folder, "data"), ScreenWidth = 1280, ScreenHeight = 720 });
        // The same camera the scene draws with, to find where things must be on the screenshot.
        _camera = new SceneObject("camera").AddComponent<Camera>();
        _camera.Transform.Position = SmokeScene.CameraPosition;
        _camera.FieldOfView = SmokeScene.FieldOfView;
    }

    public void Dispose()
    {
        // The host goes first because its data folder lies inside the folder deleted next.
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Projects a point on the z = 0 plane to pixels with y up, the convention Screenshot.At
    /// expects.
    /// </summary>
    private Vector3 Screen(float x, float y) => _camera.WorldToScreenPoint(new Vector3(x, y, 0f));

    /// <summary>Runs the smoke scene for 90 frames in a 1280 × 720 window and reads back its last frame.</summary>
    private Screenshot Shoot()
    {
        var png = Path.Combine(_folder, "smoke.png");
        var result = DesktopProcess.Run(
            ["--scene", SmokeScene.Name, "--frames", "90", "--screenshot", png, "--window", "1280x720", "--data-dir", Path.Combine(_folder, "data")],
            underXvfb: true);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        var shot = new Screenshot(png);
        // Sample points are worked out for this exact size, so a different picture would make the
        // later checks meaningless.
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        return shot;
    }

    [WindowFact]
    public void Smoke_scene_draws_every_kind_of_renderer_where_the_camera_puts_it()
    {
        var shot = Shoot();
        var sky = SmokeScene.Sky;

        Assert.True(Near(shot.At(Screen(5f, -0.5f)), sky), "empty sky is the camera's background colour");
        Assert.True(Near(shot.At(Screen(SmokeScene.BoxPosition.X, SmokeScene.BoxPosition.Y)), SmokeArt.Orange), "box sprite");

        // The ball's highlight sits top-left in its picture; flipped, it shows top-right.
        var ball = SmokeScene.BallPosition;
        Assert.True(Near(shot.At(Screen(ball.X, ball.Y)), SmokeArt.Red), "ball sprite");
        Assert.True(Near(shot.At(Screen(ball.X + 0.325f, ball.Y + 0.325f)), Color.White), "flipped highlight on the right");
        Assert.True(Near(shot.At(Screen(ball.X - 0.325f, ball.Y + 0.325f)), SmokeArt.Red), "no highlight on the left");
        // This point is about 1.07 units from the centre (0.76 × √2), outside the round ball but
        // still in its square quad, so it fails if transparency is lost.
        Assert.True(Near(shot.At(Screen(ball.X + 0.76f, ball.Y + 0.76f)), sky), "transparent corner of the ball's quad");

        var d = SmokeScene.DissolvePosition;
        // Reaching 0.4 of the size each way covers the middle 80 percent and keeps the edges out
        // of the count.
        var half = SmokeScene.DissolveSize * 0.4f;
        var min = new Vector2(d.X - half, d.Y - half);
        var max = new Vector2(d.X + half, d.Y + half);
        // Uses the same rectangle and step as the two counts below, so it is their common
        // denominator.
        var all = shot.Count(_camera, min, max, _ => true);
        var shown = shot.Count(_camera, min, max, p => Near(p, SmokeScene.DissolveTint));
        var holes = shot.Count(_camera, min, max, p => Near(p, sky, 12));
        // Both shares are bounded on both sides: an untouched sprite would show too few holes, a
        // fully dissolved one too little tint.
        Assert.InRange(shown / (float)all, 0.2f, 0.85f);
        Assert.InRange(holes / (float)all, 0.1f, 0.8f);

        var dirt = shot.At(Screen(0f, -5f));
        Assert.True(dirt.R is > 90 and < 165 && dirt.G is > 50 and < 110 && dirt.B is > 20 and < 70, $"terrain fill, got {dirt}");
        var grass = shot.At(Screen(0f, SmokeScene.HillTop - 0.05f));
        Assert.True(grass.G > grass.R + 40 && grass.G > grass.B + 40, $"terrain edge, got {grass}");
        Assert.True(Near(shot.At(Screen(0f, SmokeScene.HillTop + 0.6f)), sky), "sky above the hill");

        var p = SmokeScene.ParticlePosition;
        // Count looks at every second pixel both ways, one in four, so 150 hits stand for roughly
        // 600 spark pixels on the screen.
        var sparks = shot.Count(_camera, new(p.X - 1.8f, p.Y - 1.8f), new(p.X + 1.8f, p.Y + 1.8f), c => c.R > 200 && c.G > 170 && c.B < 150);
        Assert.True(sparks > 150, $"particle burst, {sparks} spark pixels");

        var t = SmokeScene.TrailCentre;
        var r = SmokeScene.TrailRadius + 0.3f;
        // The trail's own colour is not checked; a pixel counts once any channel is more than 20
        // away from the sky.
        var trail = shot.Count(_camera, new(t.X - r, t.Y - r), new(t.X + r, t.Y + r), c => !Near(c, sky, 20));
        Assert.True(trail > 150, $"trail, {trail} pixels off the sky");

        var l = SmokeScene.LabelPosition;
        var white = shot.Count(_camera, new(l.X - 3f, l.Y - 0.7f), new(l.X + 3f, l.Y + 0.7f), c => c.R > 230 && c.G > 230 && c.B > 230);
        // Same rectangle as the white count. Blended greys between letter and outline fall in
        // neither.
        var outline = shot.Count(_camera, new(l.X - 3f, l.Y - 0.7f), new(l.X + 3f, l.Y + 0.7f), c => c.R < 40 && c.G < 40 && c.B < 40);
        Assert.True(white > 300 && outline > 100, $"label: {white} white, {outline} outline pixels");
    }

    [WindowFact]
    public void Smoke_interface_draws_where_the_canvas_lays_it_out()
    {
        var shot = Shoot();
        // The same interface, laid out by the engine for the same screen, gives the screen place of every piece.
        var ui = SmokeInterface.Build(new SmokeArt());
        // The rectangles read below come from this layout pass, so it has to run first.
        ui.Canvas.UpdateLayout();

        // Sliced: the rim keeps its sprite width in canvas units however large the panel; stretched, it would be
        // many times wider.
        var panel = ui.Panel.RectTransform;
        var box = panel.Rect;
        // The rim's thickness in canvas units. Half a rim in from the edge is the middle of the
        // rim, and one and a half rims in is already on the face.
        var rim = SmokeArt.PanelRimWidth / ui.Panel.PixelsPerUnitMultiplier;
        var middle = box.Center.Y;
        AssertColour(shot, At(panel, box.XMin + rim * 0.5f, middle), SmokeArt.PanelRim, "panel rim on the left");
        AssertColour(shot, At(panel, box.XMin + rim * 1.5f, middle), SmokeArt.PanelFace, "panel face inside the left rim");
        AssertColour(shot, At(panel, box.XMax - rim * 0.5f, middle), SmokeArt.PanelRim, "panel rim on the right");
        AssertColour(shot, At(panel, box.XMax - rim * 1.5f, middle), SmokeArt.PanelFace, "panel face inside the right rim");
        AssertColour(shot, At(panel, box.Center.X, box.YMax - rim * 0.5f), SmokeArt.PanelRim, "panel rim at the top");
        AssertColour(shot, At(panel, box.Center.X, box.YMax - rim * 2f), SmokeArt.PanelFace, "panel face below the top rim");
        // Turns 8 screen pixels into canvas units: at a scale factor of 2 that is 4 units.
        var beyond = 8f / ui.Canvas.ScaleFactor;
        foreach (var outside in new[] { At(panel, box.XMax + beyond, middle), At(panel, box.Center.X, box.YMax + beyond) })
        {
            var pixel = shot.At(outside);
            Assert.False(Near(pixel, SmokeArt.PanelRim) || Near(pixel, SmokeArt.PanelFace), $"no panel 8 px past its edge at {outside}, got {pixel}");
        }

        var bar = ui.Slider.RectTransform;
        // The fill must reach 0.45 of the bar and the background must show by 0.75. The fill ends
        // somewhere between, so that stretch is not sampled here.
        foreach (var t in new[] { 0.1f, 0.3f, 0.45f })
            AssertColour(shot, AtFraction(bar, t, 0.5f), SmokeArt.BarFill, $"slider fill at {t:P0} of the bar");
        foreach (var t in new[] { 0.75f, 0.9f })
            AssertColour(shot, AtFraction(bar, t, 0.5f), SmokeArt.BarBack, $"slider background at {t:P0} of the bar");
        AssertColour(shot, AtFraction(ui.Slider.HandleRect!, 0.5f, 0.5f), SmokeArt.Knob, "slider handle at the value");

        var button = ui.Button.RectTransform;
        // Sampled far to the left so that the white label in the middle is not hit.
        AssertColour(shot, AtFraction(button, 0.06f, 0.6f), SmokeArt.ButtonFace, "button face");
        AssertColour(shot, AtFraction(button, 0.5f, 0.05f), SmokeArt.ButtonShade, "button's bottom lip");
        // Each half needs its own share of white, so a label pushed to one side fails even if it
        // is drawn in full.
        var (labelLeft, labelRight) = Halves(button.GetScreenRect());
        var whiteLeft = shot.Count(labelLeft, IsWhite, step: 1);
        var whiteRight = shot.Count(labelRight, IsWhite, step: 1);
        Assert.True(whiteLeft > 150 && whiteRight > 150, $"button label centred on the button: {whiteLeft} white pixels on the left half, {whiteRight} on the right");

        var title = ui.Title.RectTransform.GetScreenRect();
        var (titleLeft, titleRight) = Halves(title);
        var faceLeft = shot.Count(titleLeft, IsGold, step: 1);
        var faceRight = shot.Count(titleRight, IsGold, step: 1);
        var outline = shot.Count(title, p => Near(p, SmokeInterface.TitleOutline, 30), step: 1);
        Assert.True(faceLeft > 300 && faceRight > 300 && outline > 300, $"title: {faceLeft} + {faceRight} gold pixels, {outline} outline pixels");
        // Gold runs pale at the top to deep orange at the bottom, so blue falls off down the letters.
        var face = shot.Pixels(title).Where(p => IsGold(p.Pixel)).ToList();
        var top = face.Max(p => p.Y);
        var bottom = face.Min(p => p.Y);
        // Whole-number division: letters spanning 50 pixels give 12, so each band compares the
        // outer 13 rows.
        var quarter = (top - bottom) / 4;
        var upperBlue = face.Where(p => p.Y >= top - quarter).Average(p => p.Pixel.B);
        var lowerBlue = face.Where(p => p.Y <= bottom + quarter).Average(p => p.Pixel.B);
        Assert.True(upperBlue > lowerBlue + 40, $"title gradient: mean blue {upperBlue:F0} in the top quarter of the letters, {lowerBlue:F0} in the bottom quarter");
    }

    [WindowFact]
    public void A_missing_shader_stops_start_up_with_a_message_naming_it()
    {
        // The shader is deleted from a private copy, because other tests run from the shared build
        // folder.
        var app = Path.Combine(_folder, "app");
        CopyFolder(DesktopProcess.AppFolder, app);
        File.Delete(Path.Combine(app, "shaders", "dissolve.fs"));
        var result = DesktopProcess.Run(["--scene", SmokeScene.Name, "--frames", "5"], underXvfb: true, appFolder: app);
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("dissolve.fs", result.Errors);
    }

    [Fact]
    public void Without_a_display_the_window_fails_clearly_instead_of_hanging()
    {
        // The short timeout turns a hang into a failed test after a minute.
        var result = DesktopProcess.Run(["--scene", SmokeScene.Name, "--frames", "5"], underXvfb: false, withoutDisplay: true, timeoutSeconds: 60);
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("could not open", result.Errors);
    }

    [Theory]
    [InlineData("--frames", "abc", "--frames")]
    [InlineData("--window", "800", "--window")]
    [InlineData("--bogus", "", "--bogus")]
    [InlineData("--scene", "nowhere", "nowhere")]
    public void Bad_flags_exit_2_naming_the_flag(string flag, string value, string named)
    {
        // An empty value means the flag is passed alone, as in the --bogus row.
        string[] args = value.Length > 0 ? [flag, value] : [flag];
        var result = DesktopProcess.Run(args, underXvfb: false, withoutDisplay: true, timeoutSeconds: 60);
        // Bad arguments exit with 2, while a start that fails later exits with 1, as the tests
        // above expect.
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(named, result.Errors);
    }

    /// <summary>
    /// Takes x and y in the rectangle's own canvas units, the space of Rect.
    /// </summary>
    private static Vector3 At(RectTransform rect, float x, float y) => new(rect.LocalToScreen(new Vector2(x, y)), 0f);

    /// <summary>
    /// Takes fractions of the rectangle from its bottom left: (0.5, 0.05) is the middle of the
    /// bottom edge, just inside.
    /// </summary>
    private static Vector3 AtFraction(RectTransform rect, float u, float v) => new(rect.LocalToScreen(rect.Rect.PointAt(new Vector2(u, v))), 0f);

    private static void AssertColour(Screenshot shot, Vector3 screen, Color expected, string what)
    {
        var pixel = shot.At(screen);
        Assert.True(Near(pixel, expected), $"{what} at ({screen.X:F0}, {screen.Y:F0}): got {pixel}");
    }

    private static (Rect Left, Rect Right) Halves(Rect r) =>
        (new Rect(r.X, r.Y, r.Width * 0.5f, r.Height), new Rect(r.X + r.Width * 0.5f, r.Y, r.Width * 0.5f, r.Height));

    private static bool IsWhite((byte R, byte G, byte B) p) => p.R > 230 && p.G > 230 && p.B > 230;

    /// <summary>
    /// The upper limits on green and blue keep pure white out, so white pixels are never taken for
    /// gold.
    /// </summary>
    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 140 && p.G < 252 && p.B < 235;

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy does not create folders, so each subfolder must exist before its files
            // arrive.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
