/*
 * Draws stored levels as flat diagrams, one PNG each. Run loads the content registry and passes
 * each chosen level to Draw, which paints from back to front on one canvas: grid, terrain, pieces,
 * slingshot, camera frames, then text. P turns world positions into pixels for all the helpers.
 * They also share one fill and one stroke paint, so a colour or width set by one helper stays
 * until another changes it. The layout comes from the content folder, but the theme in the title
 * comes from a newly built draft.
 */
using System.Numerics;
using Siege.Game.Characters;
using Siege.Game.Content;
using Siege.Game.Levels;
using SkiaSharp;

namespace Siege.Tools.Levels;

/// <summary>
/// <c>levels-preview</c>: draws the layout of map-0 levels to PNG files: terrain fill and its collider, blocks by
/// material and shape (pinned ones crossed, frozen ones ringed, hinges as lines), enemies, the slingshot, the
/// waiting characters, and the 16:9 camera frames at the level's field of view and at the widest zoom.
/// </summary>
internal static class LevelsPreview
{
    /// <summary>
    /// With the view corner and picture size below, this fixes the visible world: 1920 / 30 = 64
    /// units across, x from -32 to 32, and 1100 / 30 = about 36.7 units up, y from -13 to about
    /// 23.7.
    /// </summary>
    private const float PixelsPerUnit = 30f;
    private const float ViewLeft = -32f;
    private const float ViewBottom = -13f;
    private const int Width = 1920;
    private const int Height = 1100;
    private const float Aspect = 16f / 9f;
    private const float MaxFieldOfView = 116f;

    /// <summary>
    /// Indexed by the number of the block's BlockType, so the order must follow that enum, and a
    /// new material needs a colour here or DrawBlock fails on the lookup.
    /// </summary>
    private static readonly SKColor[] MaterialColours =
    [
        new(0x5D, 0xAD, 0xE2), new(0xF4, 0xD0, 0x3F), new(0xEB, 0x98, 0x4E), new(0xA5, 0x69, 0xBD),
        new(0x58, 0xD6, 0x8D), new(0x9C, 0x64, 0x3C), new(0x99, 0xA3, 0xA4),
    ];

    /// <summary>
    /// Indexed by the enemy's Type, which must therefore be 0, 1 or 2.
    /// </summary>
    private static readonly SKColor[] EnemyColours = [new(0x7B, 0xC0, 0x43), new(0xF3, 0x77, 0x36), new(0x9B, 0x59, 0xB6)];

    public static int Run(string[] args)
    {
        var output = "levels-preview";
        // World height of the ground line, on which the bottom edge of both camera frames rests.
        var anchor = -7.5f;
        int? only = null;
        var map = 0;
        for (var i = 1; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--out" when i + 1 < args.Length:
                    output = args[++i];
                    break;
                // Parsed with the invariant culture, so -7.5 reads the same on a machine that uses
                // a decimal comma.
                case "--anchor" when i + 1 < args.Length && float.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var a):
                    anchor = a;
                    i++;
                    break;
                case "--map" when i + 1 < args.Length && int.TryParse(args[i + 1], out var m) && m is >= 0 and < LevelsBuild.Maps:
                    map = m;
                    i++;
                    break;
                case "--only" when i + 1 < args.Length && int.TryParse(args[i + 1], out var l):
                    only = l;
                    i++;
                    break;
                default:
                    Console.Error.WriteLine("usage: Siege.Tools levels-preview [--map M] [--only LEVEL] [--out DIR] [--anchor Y]");
                    return 2;
            }
        }
        var content = ToolPaths.FindContentFolder();
        if (content is null)
        {
            Console.Error.WriteLine("levels-preview: no content folder found above the current directory");
            return 1;
        }
        var registry = ContentLoading.Load(content);
        Directory.CreateDirectory(output);
        var levels = registry.LevelManager.LevelsSo;
        for (var l = 0; l < LevelManagerSo.LevelsPerMap; l++)
        {
            if (only is { } o && o != l) continue;
            // The name carries the level within its map but not the map, so use a separate --out
            // for each map to keep their pictures side by side.
            var path = Path.Combine(output, $"level{l:00}.png");
            // The levels of all maps lie in one run, map after map: with 42 per map, map 1 level 3
            // is entry 45. The title counts both from one, "2-4", while the file name counts from
            // zero, "level03".
            Draw(levels[map * LevelManagerSo.LevelsPerMap + l], registry, $"{map + 1}-{l + 1}  level{l:00}  {LevelsBuild.Draft(map, l).Theme}", anchor, path);
            Console.WriteLine(path);
        }
        return 0;
    }

    /// <summary>
    /// World y grows upwards and picture y downwards, so the height is subtracted from the bottom
    /// edge. World (0, 0) gives x = 32 * 30 = 960 and y = 1100 - 13 * 30 = 710.
    /// </summary>
    private static SKPoint P(float x, float y) => new((x - ViewLeft) * PixelsPerUnit, Height - (y - ViewBottom) * PixelsPerUnit);

    private static SKPoint P(Vector2 v) => P(v.X, v.Y);

    /// <summary>The picture rectangle of a piece of <paramref name="size"/> centred on <paramref name="centre"/>.</summary>
    private static SKRect Box(Vector3 centre, Vector2 size)
    {
        // The flip in P gives the lower world corner the larger picture y, so the top of the
        // rectangle comes from the high corner. A 2 by 1 piece at the world origin becomes left
        // 930, top 695, right 990, bottom 725.
        var low = P(centre.X - size.X * 0.5f, centre.Y - size.Y * 0.5f);
        var high = P(centre.X + size.X * 0.5f, centre.Y + size.Y * 0.5f);
        return new SKRect(low.X, high.Y, high.X, low.Y);
    }

    /// <summary>
    /// The order of the calls is the stacking order: whatever is drawn later covers what came
    /// before, so the frames and the text stay readable over the pieces.
    /// </summary>
    private static void Draw(LevelDataSo level, ContentRegistry registry, string title, float anchor, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var c = surface.Canvas;
        c.Clear(new SKColor(0xCF, 0xEB, 0xF7));
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = SKColors.Black };

        DrawGrid(c, stroke);
        // Terrain shapes may be null and are then left out; the other lists are read without such
        // a check and must be present.
        if (level.DataLevelSpriteShapes is { } shapes)
            foreach (var shape in shapes) DrawShape(c, shape, fill, stroke);
        // Set again because the grid and the terrain leave their own colour and width on the
        // shared stroke.
        stroke.Color = SKColors.Red;
        stroke.StrokeWidth = 2f;
        // Each edge is an open line: n points give n - 1 segments, and an edge with fewer than two
        // points draws nothing.
        foreach (var edge in level.DataLevelEdgeCollider2DPoints)
            for (var i = 0; i + 1 < edge.ColliderEdges.Length; i++) c.DrawLine(P(edge.ColliderEdges[i]), P(edge.ColliderEdges[i + 1]), stroke);

        for (var i = 0; i < level.DataLevelsBlocks.Length; i++) DrawBlock(c, level, i, registry, fill, stroke);
        foreach (var enemy in level.DataLevelsEnemies) DrawEnemy(c, enemy, fill, stroke);
        foreach (var item in level.DataLevelsCollectables)
        {
            fill.Color = new SKColor(0x3D, 0xD6, 0xF5);
            c.DrawCircle(P(item.Position.X, item.Position.Y), 0.35f * PixelsPerUnit, fill);
        }
        foreach (var balloon in level.DataLevelsBalloons)
        {
            fill.Color = new SKColor(0xF2, 0x5C, 0x8A);
            var box = Box(balloon.Position, LevelDraft.BalloonSize);
            c.DrawOval(box, fill);
            // The outline uses the stroke as it was left by the pieces before; after an enemy that
            // is black and 2 pixels wide.
            c.DrawOval(box, stroke);
        }
        foreach (var tank in level.DataLevelsTanksExplosives)
        {
            fill.Color = new SKColor(0xD9, 0x3A, 0x2B);
            var box = Box(tank.Position, LevelDraft.TankSize);
            c.DrawRect(box, fill);
            c.DrawRect(box, stroke);
            // A pinned tank gets one diagonal, where a pinned block gets a full cross.
            if (tank.IsKinematic) c.DrawLine(box.Left, box.Top, box.Right, box.Bottom, stroke);
        }
        foreach (var tuft in level.DataLevelsGrassInteractive)
        {
            fill.Color = new SKColor(0x2E, 0x8B, 0x3A);
            c.DrawCircle(P(tuft.Position.X, tuft.Position.Y), 0.2f * PixelsPerUnit, fill);
        }
        DrawSlingshot(c, level, fill, stroke);
        // Both frames share the ground line and the slingshot's x, so they differ only by field of
        // view.
        DrawFrame(c, level.SizeCamera, anchor, level.PositionHonda.X, new SKColor(0x20, 0x20, 0xC0), stroke, dashed: false);
        DrawFrame(c, MaxFieldOfView, anchor, level.PositionHonda.X, new SKColor(0x80, 0x80, 0x80), stroke, dashed: true);

        using var font = new SKFont(SKTypeface.Default, 28f);
        fill.Color = SKColors.Black;
        c.DrawText(title, 16f, 36f, SKTextAlign.Left, font, fill);
        using var small = new SKFont(SKTypeface.Default, 20f);
        c.DrawText($"characters {level.DataLevelCharacter.Length}, enemies {level.DataLevelsEnemies.Length}, blocks {level.DataLevelsBlocks.Length}, field of view {level.SizeCamera}, ground line {anchor}",
            16f, 64f, SKTextAlign.Left, small, fill);

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a picture of the same name from an earlier run.
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Faint lines every 2 world units, with a darker one at x = 0, for reading positions off the
    /// picture. Some ends lie beyond the view and are clipped by the canvas.
    /// </summary>
    private static void DrawGrid(SKCanvas c, SKPaint stroke)
    {
        stroke.Color = new SKColor(0, 0, 0, 24);
        stroke.StrokeWidth = 1f;
        for (var x = -30; x <= 32; x += 2) c.DrawLine(P(x, ViewBottom), P(x, 30f), stroke);
        for (var y = -12; y <= 24; y += 2) c.DrawLine(P(ViewLeft, y), P(40f, y), stroke);
        stroke.Color = new SKColor(0, 0, 0, 60);
        c.DrawLine(P(0f, ViewBottom), P(0f, 30f), stroke);
    }

    /// <summary>
    /// Builds a closed outline from the shape's points, then fills it and strokes a wide green
    /// border along it. Positions, tangent modes and both tangent lists run in parallel, one entry
    /// per point.
    /// </summary>
    private static void DrawShape(SKCanvas c, DataLevelSpriteShapes shape, SKPaint fill, SKPaint stroke)
    {
        using var builder = new SKPathBuilder();
        var n = shape.Positions.Length;
        for (var i = 0; i < n; i++)
        {
            var a = shape.Positions[i];
            // The remainder joins the last point to the first: with 4 points, segment 3 runs from
            // point 3 to point 0.
            var b = shape.Positions[(i + 1) % n];
            if (i == 0) builder.MoveTo(P(a.X, a.Y));
            // A segment is straight only when both of its ends are linear; one curved end is
            // enough to make it a cubic.
            var curved = shape.ShapeTangentMode[i] != TerrainTangentMode.Linear || shape.ShapeTangentMode[(i + 1) % n] != TerrainTangentMode.Linear;
            if (!curved) { builder.LineTo(P(b.X, b.Y)); continue; }
            // Tangents are offsets from their point, hence the addition. A segment leaves its
            // start by the right tangent and reaches its end by the left one; a linear end uses
            // the point itself as control point, which adds no bend there.
            var p1 = shape.ShapeTangentMode[i] == TerrainTangentMode.Linear ? a : a + shape.RightTangent[i];
            var p2 = shape.ShapeTangentMode[(i + 1) % n] == TerrainTangentMode.Linear ? b : b + shape.LeftTangent[(i + 1) % n];
            builder.CubicTo(P(p1.X, p1.Y), P(p2.X, p2.Y), P(b.X, b.Y));
        }
        builder.Close();
        using var path = builder.Detach();
        fill.Color = new SKColor(0x8D, 0x6E, 0x4A);
        c.DrawPath(path, fill);
        stroke.Color = new SKColor(0x4C, 0xAF, 0x50);
        stroke.StrokeWidth = 8f;
        c.DrawPath(path, stroke);
    }

    /// <summary>
    /// Moves the canvas origin to the block's centre and turns it, so that outline and marks can be
    /// drawn in the block's own coordinates. The collider sizes come from the registry entry for
    /// IndexType, so the picture shows the collider and not the sprite.
    /// </summary>
    private static void DrawBlock(SKCanvas c, LevelDataSo level, int index, ContentRegistry registry, SKPaint fill, SKPaint stroke)
    {
        var b = level.DataLevelsBlocks[index];
        var kind = registry.Blocks[b.IndexType];
        c.Save();
        var centre = P(b.Position.X, b.Position.Y);
        c.Translate(centre);
        // Negated because a positive angle turns clockwise on the canvas, where y points down, but
        // anticlockwise in the world.
        c.RotateDegrees(-b.RotationZ);
        fill.Color = MaterialColours[(int)kind.BlockType];
        stroke.Color = SKColors.Black;
        stroke.StrokeWidth = 2f;
        var u = PixelsPerUnit;
        // The first collider flag that is set decides the outline, and a kind with neither flag is
        // drawn as a box. The circle's size is used as a radius, the box's as full width and
        // height.
        if (kind.CircleCollider)
        {
            c.DrawCircle(0f, 0f, kind.CircleColliderSize * u, fill);
            c.DrawCircle(0f, 0f, kind.CircleColliderSize * u, stroke);
        }
        else if (kind.PolyCollider)
        {
            using var builder = new SKPathBuilder();
            for (var i = 0; i < kind.PolyColliderSize.Length; i++)
            {
                // Only scaled and flipped, not passed through P: the translation has already
                // placed the origin, and P would add the view offset a second time.
                var p = new SKPoint(kind.PolyColliderSize[i].X * u, -kind.PolyColliderSize[i].Y * u);
                if (i == 0) builder.MoveTo(p); else builder.LineTo(p);
            }
            builder.Close();
            using var path = builder.Detach();
            c.DrawPath(path, fill);
            c.DrawPath(path, stroke);
        }
        else
        {
            var rect = SKRect.Create(-kind.BoxColliderSize.X * u / 2f, -kind.BoxColliderSize.Y * u / 2f, kind.BoxColliderSize.X * u, kind.BoxColliderSize.Y * u);
            c.DrawRect(rect, fill);
            c.DrawRect(rect, stroke);
        }
        stroke.Color = SKColors.Red;
        stroke.StrokeWidth = 3f;
        // The marks are in pixels, so they keep one size on small and large blocks; the cross
        // turns with the block.
        if (b.IsKinematic)
        {
            c.DrawLine(-8f, -8f, 8f, 8f, stroke);
            c.DrawLine(-8f, 8f, 8f, -8f, stroke);
        }
        if (b.FreezeRotationZ) c.DrawCircle(0f, 0f, 8f, stroke);
        // Must come before the hinge line, whose two ends are picture coordinates and would be
        // moved and turned again under the block's transform.
        c.Restore();
        // A negative value means no hinge; otherwise it is the index of the partner in this same
        // block list.
        if (b.HingeFrictionRigidbody >= 0)
        {
            var other = level.DataLevelsBlocks[b.HingeFrictionRigidbody].Position;
            stroke.Color = SKColors.Magenta;
            c.DrawLine(centre, P(other.X, other.Y), stroke);
        }
    }

    private static void DrawEnemy(SKCanvas c, DataLevelEnemies enemy, SKPaint fill, SKPaint stroke)
    {
        var centre = P(enemy.Position.X, enemy.Position.Y);
        // Only the x size counts, so an enemy is shown as a true circle. At size 2 the radius is
        // 0.5 * 2 * 30 = 30 pixels, or about 27.7 for type 2.
        var radius = (enemy.Type == 2 ? 0.4619f : 0.5f) * enemy.SizeEnemy.X * PixelsPerUnit;
        fill.Color = EnemyColours[enemy.Type];
        c.DrawCircle(centre, radius, fill);
        stroke.Color = SKColors.Black;
        stroke.StrokeWidth = 2f;
        c.DrawCircle(centre, radius, stroke);
        fill.Color = SKColors.White;
        // Two white eyes, placed and sized by the radius so they scale with the enemy; subtracting
        // from y moves them up.
        c.DrawCircle(centre.X - radius * 0.35f, centre.Y - radius * 0.2f, radius * 0.22f, fill);
        c.DrawCircle(centre.X + radius * 0.35f, centre.Y - radius * 0.2f, radius * 0.22f, fill);
    }

    /// <summary>
    /// Draws a Y standing on the level's slingshot position: a post of 1.6 units, then two arms
    /// that end 2.6 units above the foot and half a unit to either side. The waiting characters are
    /// drawn at their own stored positions.
    /// </summary>
    private static void DrawSlingshot(SKCanvas c, LevelDataSo level, SKPaint fill, SKPaint stroke)
    {
        var foot = level.PositionHonda;
        stroke.Color = new SKColor(0x6D, 0x4C, 0x2F);
        stroke.StrokeWidth = 7f;
        c.DrawLine(P(foot.X, foot.Y), P(foot.X, foot.Y + 1.6f), stroke);
        c.DrawLine(P(foot.X, foot.Y + 1.6f), P(foot.X - 0.5f, foot.Y + 2.6f), stroke);
        c.DrawLine(P(foot.X, foot.Y + 1.6f), P(foot.X + 0.5f, foot.Y + 2.6f), stroke);
        foreach (var ch in level.DataLevelCharacter)
        {
            fill.Color = CharacterColour(ch.TypeCharacter);
            c.DrawCircle(P(ch.Position), LevelDraft.CharacterRadius * PixelsPerUnit, fill);
            stroke.Color = SKColors.Black;
            stroke.StrokeWidth = 2f;
            c.DrawCircle(P(ch.Position), LevelDraft.CharacterRadius * PixelsPerUnit, stroke);
        }
    }

    /// <summary>
    /// A kind without an arm gets light grey instead of an exception, so a level with a new
    /// character can still be drawn.
    /// </summary>
    private static SKColor CharacterColour(TypeCharacter kind) => kind switch
    {
        TypeCharacter.BirdYellow => new SKColor(0xFF, 0xD6, 0x00),
        TypeCharacter.BirdBrowHorse => new SKColor(0x8D, 0x55, 0x24),
        TypeCharacter.BirdWhiteChiken => SKColors.White,
        TypeCharacter.BirdBlackGorilla => new SKColor(0x30, 0x30, 0x30),
        TypeCharacter.BirdGreen => new SKColor(0x2E, 0xCC, 0x40),
        TypeCharacter.BirdPinkPig => new SKColor(0xFF, 0x8F, 0xB1),
        _ => new SKColor(0xE0, 0xE0, 0xE0),
    };

    // The view at a field of view: bottom on the ground line, centred where the rig sits at that zoom.
    private static void DrawFrame(SKCanvas c, float fov, float anchor, float hondaX, SKColor colour, SKPaint stroke, bool dashed)
    {
        // The field of view settles the height, and the width follows from the aspect: a view 18
        // units high is 32 wide, or 960 by 540 pixels here.
        var height = CameraFrame.VisibleHeight(fov);
        var width = height * Aspect;
        var x = CameraFrame.RestX(fov, hondaX);
        stroke.Color = colour;
        stroke.StrokeWidth = 3f;
        using var effect = dashed ? SKPathEffect.CreateDash([14f, 10f], 0f) : null;
        stroke.PathEffect = effect;
        // The frame reaches from the ground line upwards by the full height; it isn't centred on
        // the line.
        var topLeft = P(x - width / 2f, anchor + height);
        var bottomRight = P(x + width / 2f, anchor);
        c.DrawRect(new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), stroke);
        // Cleared because the paint is shared: later strokes would come out dashed, and the effect
        // is disposed when this method returns.
        stroke.PathEffect = null;
    }
}
