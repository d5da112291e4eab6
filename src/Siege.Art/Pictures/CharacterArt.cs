using SkiaSharp;

namespace Siege.Art.Pictures;

/// <summary>Where a kind's eyes sit on its body, in canvas pixels; the eye overlays are drawn there.</summary>
internal readonly record struct EyePair(SKPoint Near, SKPoint Far, float Radius);

/// <summary>One character kind: its colours, its eyes and the three layers of its features.</summary>
internal sealed record CharacterLook(SKColor Body, SKColor Brow, EyePair Eyes, Action<SKCanvas> Behind, Action<SKCanvas> Interior, Action<SKCanvas> Front);

/// <summary>
/// The seven round characters, facing +x (their nose follows the velocity). Body and eye overlays share one canvas and
/// one centre pivot, so the eyes renderer needs no offset.
/// </summary>
internal static class CharacterArt
{
    /// <summary>Canvas side in pixels: 1.5 units, room for beaks, ears and tails.</summary>
    public const int Canvas = 192;

    /// <summary>Body radius in pixels: 1.14 units across, the flying collider's size.</summary>
    public const float Radius = 73f;

    public const float C = Canvas / 2f;
    public const float Stroke = 5f;

    private static readonly string[] EyeStates = { "rest", "flight", "blink", "hit" };

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        var looks = CharacterLooks.All;
        for (var k = 0; k < looks.Length; k++)
        {
            var look = looks[k];
            yield return new SpriteRecipe($"char_{k}", Canvas, Canvas, c => PaintBody(c, look));
            foreach (var state in EyeStates)
                yield return new SpriteRecipe($"char_{k}_eyes_{state}", Canvas, Canvas, c => EyeArt.Paint(c, look.Eyes, look.Body, look.Brow, state));
        }
    }

    public static void PaintBody(SKCanvas canvas, CharacterLook look)
    {
        look.Behind(canvas);
        using var body = Ink.Circle(C, C, Radius);
        Ink.Body(canvas, body, look.Body, Stroke, 0.5f, look.Interior);
        look.Front(canvas);
    }

    /// <summary>A shaded, outlined part (beak, ear, snout) in the body's style.</summary>
    public static void Part(SKCanvas canvas, SKPath path, SKColor colour, float gloss = 0f)
    {
        Ink.Body(canvas, path, colour, Stroke * 0.8f, gloss);
    }

    /// <summary>A tapered feather or tuft from its base to its tip.</summary>
    public static void Feather(SKCanvas canvas, SKPoint from, SKPoint to, float width, SKColor colour)
    {
        using var path = FeatherPath(from, to, width);
        Ink.Fill(canvas, path, Ink.Linear(from, to, Ink.Darker(colour, 0.15f), Ink.Lighter(colour, 0.2f)));
        Ink.Outline(canvas, path, Stroke * 0.7f, Ink.OutlineOf(colour));
    }

    public static SKPath FeatherPath(SKPoint from, SKPoint to, float width)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var nx = -dy / len * width / 2;
        var ny = dx / len * width / 2;
        var mid = new SKPoint(from.X + dx * 0.45f, from.Y + dy * 0.45f);
        return Ink.Path(path =>
        {
            path.MoveTo(from.X + nx * 0.6f, from.Y + ny * 0.6f);
            path.QuadTo(mid.X + nx * 1.4f, mid.Y + ny * 1.4f, to.X, to.Y);
            path.QuadTo(mid.X - nx * 1.4f, mid.Y - ny * 1.4f, from.X - nx * 0.6f, from.Y - ny * 0.6f);
            path.Close();
        });
    }

    /// <summary>A soft blob of colour inside the body (belly, blush), edge feathered.</summary>
    public static void Patch(SKCanvas canvas, SKRect oval, SKColor colour, float softness)
    {
        using var paint = Ink.Blurred(colour, softness);
        canvas.DrawOval(oval, paint);
    }

    public static SKPoint P(float dx, float dy) => new(C + dx, C + dy);
}
