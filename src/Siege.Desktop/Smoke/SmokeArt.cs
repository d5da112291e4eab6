/*
 * Paints the smoke scene's pictures pixel by pixel and cuts them into sprites. The constructor
 * fills one shared RGBA buffer through Paint, which calls a colour function for each pixel of a
 * rectangle, and only then wraps the buffer in the atlas texture that the sprites refer to. The
 * dirt fill gets a texture of its own because it repeats. A rectangle is written twice, once where
 * it is painted and once where its sprite is made, and the two must stay equal.
 */
using System.Numerics;
using Siege.Engine;

namespace Siege.Desktop;

/// <summary>
/// Small pictures painted in code for the smoke scene: one atlas of sprites (kept apart so filtering never bleeds),
/// a repeating dirt fill and the interface pieces, whose rims are thinner than their 9-slice borders so a stretched
/// (unsliced) drawing shows.
/// </summary>
internal sealed class SmokeArt
{
    public static readonly Color Orange = Color.FromBytes(250, 150, 40);
    public static readonly Color Red = Color.FromBytes(220, 40, 35);
    public static readonly Color Grass = Color.FromBytes(70, 180, 60);
    public static readonly Color Dirt = Color.FromBytes(140, 90, 50);
    public static readonly Color Star = Color.FromBytes(255, 220, 60);
    public static readonly Color PanelRim = Color.FromBytes(170, 190, 230);
    public static readonly Color PanelFace = Color.FromBytes(50, 80, 140);
    public static readonly Color ButtonFace = Color.FromBytes(60, 170, 80);
    public static readonly Color ButtonShade = Color.FromBytes(35, 115, 50);
    public static readonly Color BarBack = Color.FromBytes(35, 35, 50);
    public static readonly Color BarFill = Color.FromBytes(255, 190, 40);
    public static readonly Color Knob = Color.FromBytes(245, 245, 245);

    /// <summary>Width of the panel's rim in sprite pixels (its slice border is wider).</summary>
    public const int PanelRimWidth = 12;

    private const int AtlasSize = 256;
    /// <summary>
    /// Row by row, four bytes a pixel in the order R, G, B, A; unpainted pixels stay fully
    /// transparent and form the gaps between sprites.
    /// </summary>
    private readonly byte[] _atlas = new byte[AtlasSize * AtlasSize * 4];

    public Sprite Box { get; }
    public Sprite Ball { get; }
    public Sprite Panel { get; }
    public Sprite Spark { get; }
    public Sprite GrassEdge { get; }
    public Sprite DirtFill { get; }
    public Sprite UiPanel { get; }
    public Sprite UiButton { get; }
    public Sprite UiBarBack { get; }
    public Sprite UiBarFill { get; }
    public Sprite UiKnob { get; }

    public SmokeArt()
    {
        Paint(new RectInt(0, 0, 64, 64), (x, y) => Inside(x, y, 4) ? Orange : Color.FromBytes(120, 60, 10));
        // Starts at 68, not 64, which leaves four clear columns after the box.
        Paint(new RectInt(68, 0, 64, 64), (x, y) =>
        {
            var d = Vector2.Distance(new(x, y), new(32, 32));
            // The highlight sits off centre, so a flipped ball can be told from an unflipped one.
            var highlight = Vector2.Distance(new(x, y), new(19, 19)) < 7f;
            // Alpha falls from 1 to 0 between distances 29.5 and 30.5, which gives a soft edge one
            // pixel wide.
            return (highlight ? Color.White : Red).WithAlpha(Math.Clamp(30.5f - d, 0f, 1f));
        });
        Paint(new RectInt(136, 0, 64, 64), (x, y) => Inside(x, y, 3) ? Color.White : Color.FromBytes(200, 200, 200));
        Paint(new RectInt(204, 0, 32, 32), (x, y) =>
        {
            var p = new Vector2(x - 16f, y - 16f);
            var star = MathF.Abs(p.X) + MathF.Abs(p.Y) < 14f || p.Length() < 8f;
            return Star.WithAlpha(star ? 1f : 0f);
        });
        Paint(new RectInt(0, 72, 128, 32), (x, y) =>
        {
            // Blades along the top, a darker band at the bottom where it meets the dirt.
            var blade = y > 6 + 5 * MathF.Abs(MathF.Sin(x * 0.4f));
            return !blade ? Color.Clear : y > 26 ? Color.FromBytes(40, 120, 40) : Grass;
        });

        // Has to run before the texture is created, since it paints into the same buffer.
        PaintInterface();

        var atlas = new Texture2D("smoke_atlas", AtlasSize, AtlasSize, _atlas);
        Box = new Sprite("box", atlas, new RectInt(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 40f);
        Ball = new Sprite("ball", atlas, new RectInt(68, 0, 64, 64), new Vector2(0.5f, 0.5f), 40f);
        Panel = new Sprite("panel", atlas, new RectInt(136, 0, 64, 64), new Vector2(0.5f, 0.5f), 32f);
        Spark = new Sprite("spark", atlas, new RectInt(204, 0, 32, 32), new Vector2(0.5f, 0.5f), 64f);
        GrassEdge = new Sprite("grass_edge", atlas, new RectInt(0, 72, 128, 32), new Vector2(0.5f, 0.5f), 64f);
        // The border of 20 exceeds both the 16-pixel corner radius and the 12-pixel rim, so the
        // corners and rim lie wholly in the parts that slicing does not stretch.
        UiPanel = Sliced("ui_panel", atlas, new RectInt(0, 112, 64, 64), 20);
        UiButton = Sliced("ui_button", atlas, new RectInt(68, 112, 64, 64), 20);
        UiBarBack = Sliced("ui_bar_bg", atlas, new RectInt(136, 112, 32, 32), 14);
        UiBarFill = Sliced("ui_bar_fill", atlas, new RectInt(172, 112, 32, 32), 14);
        UiKnob = new Sprite("ui_knob", atlas, new RectInt(208, 112, 48, 48), new Vector2(0.5f, 0.5f), 100f);

        var dirt = new byte[64 * 64 * 4];
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
        {
            // Two patterns: scattered single pixels, and 3 by 3 spots in the corner of those
            // 8-pixel cells whose column and row add up to a multiple of 5, such as the cell at x
            // = 40, y = 0.
            var pebble = ((x * 7 + y * 13) % 23 == 0) || ((x / 8 + y / 8) % 5 == 0 && x % 8 < 3 && y % 8 < 3);
            var c = pebble ? Color.FromBytes(100, 62, 35) : Dirt;
            Put(dirt, 64, x, y, c);
        }
        // Repeating wraps a whole texture, so inside the atlas the neighbouring sprites would be
        // tiled along with the dirt.
        var dirtTexture = new Texture2D("smoke_dirt", 64, 64, dirt) { Repeat = true };
        DirtFill = new Sprite("dirt_fill", dirtTexture, new RectInt(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 64f);
    }

    private void PaintInterface()
    {
        Paint(new RectInt(0, 112, 64, 64), (x, y) =>
        {
            var depth = Depth(x, y, 64, 64, 16f);
            return (depth < PanelRimWidth ? PanelRim : PanelFace).WithAlpha(Coverage(depth));
        });
        Paint(new RectInt(68, 112, 64, 64), (x, y) =>
        {
            // A darker lip along the bottom reads as a raised key.
            var depth = Depth(x, y, 64, 64, 14f);
            // The bottom 12 rows take the shade even where they are deeper than the 6-pixel rim.
            return (depth < 6f || y >= 52 ? ButtonShade : ButtonFace).WithAlpha(Coverage(depth));
        });
        Paint(new RectInt(136, 112, 32, 32), (x, y) =>
        {
            var depth = Depth(x, y, 32, 32, 12f);
            return (depth < 3f ? Color.FromBytes(20, 20, 30) : BarBack).WithAlpha(Coverage(depth));
        });
        Paint(new RectInt(172, 112, 32, 32), (x, y) => BarFill.WithAlpha(Coverage(Depth(x, y, 32, 32, 12f))));
        Paint(new RectInt(208, 112, 48, 48), (x, y) =>
        {
            // A disc of radius 22 in a 48-pixel square, which leaves a clear margin of two pixels.
            var depth = 22f - Vector2.Distance(new(x + 0.5f, y + 0.5f), new(24f, 24f));
            return (depth < 4f ? Color.FromBytes(150, 150, 160) : Knob).WithAlpha(Coverage(depth));
        });
    }

    private static Sprite Sliced(string name, Texture2D atlas, RectInt rect, int border) =>
        new(name, atlas, rect, new Vector2(0.5f, 0.5f), 100f) { Border = new Vector4(border) };

    /// <summary>How far a pixel centre lies inside a rounded rectangle of the given size (negative outside).</summary>
    private static float Depth(int x, int y, int width, int height, float radius)
    {
        // Folds the pixel into one quadrant and measures from the centre of the corner arc. For 64
        // by 64 and radius 16, pixel (0, 32) gives q = (15.5, -15.5) and depth 0.5, while corner
        // pixel (0, 0) gives q = (15.5, 15.5) and a depth of about -5.9.
        var half = new Vector2(width, height) * 0.5f;
        var q = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - half) - (half - new Vector2(radius));
        var outside = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f);
        return radius - outside;
    }

    /// <summary>
    /// Turns depth into edge alpha over one pixel: -0.5 gives 0, 0 gives 0.5, and 0.5 or more gives
    /// 1.
    /// </summary>
    private static float Coverage(float depth) => Math.Clamp(depth + 0.5f, 0f, 1f);

    /// <summary>
    /// Fits 64 by 64 pictures only, as the far edges are fixed.
    /// </summary>
    private static bool Inside(int x, int y, int border) => x >= border && y >= border && x < 64 - border && y < 64 - border;

    /// <summary>
    /// The colour function gets coordinates relative to the rectangle, so a picture can be moved in
    /// the atlas without changing its formula.
    /// </summary>
    private void Paint(RectInt rect, Func<int, int, Color> pixel)
    {
        for (var y = 0; y < rect.Height; y++)
        for (var x = 0; x < rect.Width; x++)
            Put(_atlas, AtlasSize, rect.X + x, rect.Y + y, pixel(x, y));
    }

    private static void Put(byte[] pixels, int width, int x, int y, Color c)
    {
        // Adding 0.5 rounds to the nearest byte, so 0.5 becomes 128; channels are expected within
        // 0 to 1, as nothing clamps them here.
        var i = (y * width + x) * 4;
        pixels[i] = (byte)(c.R * 255f + 0.5f);
        pixels[i + 1] = (byte)(c.G * 255f + 0.5f);
        pixels[i + 2] = (byte)(c.B * 255f + 0.5f);
        pixels[i + 3] = (byte)(c.A * 255f + 0.5f);
    }
}
