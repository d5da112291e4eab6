/*
 * Checks the level data itself, without playing it, in three theories that run once per shipped
 * level. The first rebuilds the drawn ground from its spline and measures the collision line
 * against it. The second turns each piece into a four-cornered outline, then tests the outlines
 * pairwise and against the ground height beneath them. The third works out the visible area from
 * the camera angle and checks positions against it. The levels are loaded once into a static array
 * that the tests only read, and LevelNumbers and BlockSize also serve other test classes.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Levels;
using Siege.Tests.Engine.Storage;
using Xunit;

namespace Siege.Tests.Game.Levels.Shipped;

/// <summary>
/// The shipped levels of every map as a player sees them on a 1920 × 1080 screen: ground collision where the
/// ground is drawn, every piece resting clear of the others, and all of it inside the opening view.
/// </summary>
public sealed class ShippedLevelLayoutTests
{
    /// <summary>
    /// Bottom of the visible area in the opening view check; heights there are counted upwards from
    /// it.
    /// </summary>
    private const float GroundLine = -8.5f;
    /// <summary>
    /// Indexed by the overall level number that the theories receive. A failed load would surface
    /// as a type initialisation error in the tests that use this class.
    /// </summary>
    private static readonly LevelDataSo[] Levels = LoadLevels();

    public static TheoryData<int> LevelNumbers()
    {
        var data = new TheoryData<int>();
        for (var l = 0; l < Levels.Length; l++) data.Add(l);
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Ground_collision_follows_the_drawn_terrain(int level)
    {
        var data = Levels[level];
        using var host = new HeadlessHost(new RuntimeOptions { DataFolder = Path.Combine(Path.GetTempPath(), "siege-level-layout-tests") });
        var shapes = data.DataLevelSpriteShapes!;
        // Colliders and shapes are paired by index below, so their counts must agree first.
        Assert.Equal(data.DataLevelEdgeCollider2DPoints.Length, shapes.Length);
        for (var i = 0; i < shapes.Length; i++)
        {
            // Collision points 44.9 or more from the centre are left out of the distance check.
            // For the others, an edge radius of 1 would allow distances from 0.99 to about 1.42.
            var outline = Outline(shapes[i]);
            // The collision line runs one rim below the drawn ground, so the rim's top is the grass line; at a sharp
            // corner of the ground the lowered point sits on the mitre, up to a rim's diagonal away.
            foreach (var point in data.DataLevelEdgeCollider2DPoints[i].ColliderEdges.Where(p => MathF.Abs(p.X) < 44.9f))
                Assert.InRange(Polyline.DistanceTo(outline, point), PoolEdgeColliders2D.EdgeRadius - 0.01f, PoolEdgeColliders2D.EdgeRadius * MathF.Sqrt(2f) + 0.01f);
            // The surface runs the whole level, so nothing rolls off an unseen edge.
            Assert.True(data.DataLevelEdgeCollider2DPoints[i].ColliderEdges[0].X <= -40f);
            Assert.True(data.DataLevelEdgeCollider2DPoints[i].ColliderEdges[^1].X >= 40f);
        }
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Pieces_stand_clear_of_each_other_and_of_the_ground(int level)
    {
        var data = Levels[level];
        var boxes = new List<(string What, Vector2[] Outline)>();
        for (var i = 0; i < data.DataLevelsBlocks.Length; i++)
        {
            var b = data.DataLevelsBlocks[i];
            // A block is tested with its rotation, as the box of its unturned bounds turned round
            // its position.
            boxes.Add(($"block {i}", Turned(new Vector2(b.Position.X, b.Position.Y), BlockSize(b.IndexType) / 2f, b.RotationZ)));
        }
        for (var i = 0; i < data.DataLevelsEnemies.Length; i++)
        {
            var e = data.DataLevelsEnemies[i];
            // An enemy becomes an unturned square whose half side comes from the X size alone: at
            // size 1 that is 0.4619 for type 2 and 0.5 for the others.
            var r = (e.Type == 2 ? 0.4619f : 0.5f) * e.SizeEnemy.X;
            var c = new Vector2(e.Position.X, e.Position.Y);
            boxes.Add(($"enemy {i}", Turned(c, new Vector2(r), 0f)));
        }
        // A balloon's capsule and a tank's box, as the level templates build them.
        for (var i = 0; i < data.DataLevelsBalloons.Length; i++)
            boxes.Add(Box($"balloon {i}", data.DataLevelsBalloons[i].Position, new Vector2(0.425f, 0.475f)));
        for (var i = 0; i < data.DataLevelsTanksExplosives.Length; i++)
            boxes.Add(Box($"tank {i}", data.DataLevelsTanksExplosives[i].Position, new Vector2(0.45f, 0.625f)));
        // Clearance is measured against the level's first edge collider, which must exist.
        var ground = data.DataLevelEdgeCollider2DPoints[0].ColliderEdges;
        for (var i = 0; i < boxes.Count; i++)
        {
            var (what, outline) = boxes[i];
            // Starting at i + 1 compares each pair once and no piece with itself. The 0.01
            // allowance lets pieces that rest on one another pass despite rounding.
            for (var j = i + 1; j < boxes.Count; j++)
                Assert.False(Overlap(outline, boxes[j].Outline) > 0.01f, $"level {Name(level)}: {what} overlaps {boxes[j].What}");
            var bottom = outline.Min(p => p.Y);
            // The collider is thickened by its radius, so pieces stand that much above its line.
            // The ground is sampled only under the middle of the piece, while the bottom is its
            // lowest corner.
            var under = SurfaceAt(ground, outline.Average(p => p.X)) + PoolEdgeColliders2D.EdgeRadius;
            Assert.True(bottom >= under - 0.01f, $"level {Name(level)}: {what} sinks into the ground ({bottom} below {under})");
        }
    }

    /// <summary>The corners of a box of half size <paramref name="half"/> turned by <paramref name="degrees"/> round <paramref name="centre"/>.</summary>
    private static Vector2[] Turned(Vector2 centre, Vector2 half, float degrees)
    {
        // The corners are turned round the origin before the centre is added; the other order
        // would swing the piece round the world's origin. They stay in order round the box, as
        // Overlap needs to form sides. A half size of (2, 0.25) turned by 90 degrees sends corner
        // (-2, -0.25) to (0.25, -2).
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f);
        return [.. ((Vector2[])[new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)]).Select(p => Vector2.Transform(p, turn) + centre)];
    }

    /// <summary>How deep two convex outlines overlap: the least overlap of their projections on the sides' normals.</summary>
    private static float Overlap(Vector2[] a, Vector2[] b)
    {
        // Two convex shapes are apart if some side's normal separates their projections, so the
        // first such axis settles the result as 0. Otherwise the smallest overlap is the depth:
        // unit squares 0.9 apart along X overlap by 0.1 on X and 1 on Y, giving 0.1. Sides must
        // have a length, since a zero side has no normal.
        var depth = float.MaxValue;
        foreach (var outline in (ReadOnlySpan<Vector2[]>)[a, b])
            for (var k = 0; k < outline.Length; k++)
            {
                var side = outline[(k + 1) % outline.Length] - outline[k];
                var axis = Vector2.Normalize(new Vector2(-side.Y, side.X));
                var overlap = MathF.Min(a.Max(p => Vector2.Dot(p, axis)), b.Max(p => Vector2.Dot(p, axis))) - MathF.Max(a.Min(p => Vector2.Dot(p, axis)), b.Min(p => Vector2.Dot(p, axis)));
                if (overlap <= 0f) return 0f;
                depth = MathF.Min(depth, overlap);
            }
        return depth;
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Everything_is_inside_the_opening_view(int level)
    {
        var data = Levels[level];
        // Height of the view 10 units from the camera, with SizeCamera as the vertical angle in
        // degrees. At 100 the height is about 23.8 and the half width at 16:9 about 21.2, so the
        // slingshot must lie between about -19.2 and -8.5.
        var height = 2f * 10f * MathF.Tan(data.SizeCamera * 0.5f * MathF.PI / 180f);
        var halfWidth = height * 16f / 9f / 2f;
        Assert.InRange(data.SizeCamera, 100f, 116f);
        Assert.InRange(data.DataLevelCharacter.Length, 1, 8);
        Assert.InRange(data.PositionHonda.X, -halfWidth + 2f, -halfWidth * 0.4f);
        foreach (var b in data.DataLevelsBlocks)
            Assert.InRange(b.Position.X, data.PositionHonda.X + 6f, halfWidth - 1f);
        foreach (var t in data.DataLevelsTanksExplosives)
            Assert.InRange(t.Position.X, data.PositionHonda.X + 6f, halfWidth - 1f);
        // Balloons are checked for height only, blocks and tanks for X only, and enemies for both.
        foreach (var b in data.DataLevelsBalloons)
            Assert.InRange(b.Position.Y, GroundLine, GroundLine + height - 1f);
        foreach (var e in data.DataLevelsEnemies)
        {
            Assert.InRange(e.Position.X, data.PositionHonda.X + 6f, halfWidth - 1f);
            Assert.InRange(e.Position.Y, GroundLine, GroundLine + height - 2f);
        }
        foreach (var c in data.DataLevelCharacter)
            Assert.InRange(c.Position.X, -halfWidth + 0.5f, data.PositionHonda.X);
    }

    private static (string, Vector2[]) Box(string what, Vector3 centre, Vector2 half) => (what, Turned(new Vector2(centre.X, centre.Y), half, 0f));

    /// <summary>
    /// Map and level counted from 1: with 42 levels per map, index 43 is 2-2.
    /// </summary>
    private static string Name(int level) => $"{level / LevelManagerSo.LevelsPerMap + 1}-{level % LevelManagerSo.LevelsPerMap + 1}";

    /// <summary>The bounding box of a block kind unturned: six shapes per material, then the iron square, rect and two planks.</summary>
    internal static Vector2 BlockSize(int kind) => (kind >= 42 ? Math.Min(kind - 42, 2) : kind % 6) switch
    {
        1 => new Vector2(2f, 1f),
        2 => new Vector2(4f, 0.5f),
        5 => new Vector2(0.5f, 0.5f),
        _ => Vector2.One,
    };

    /// <summary>
    /// Lets the renderer compute the curve from the stored points. Each point is inserted before
    /// its tangents are set, and Refresh must run before the geometry is read. The first point is
    /// repeated at the end so that the polyline includes the closing side.
    /// </summary>
    private static Vector2[] Outline(DataLevelSpriteShapes shape)
    {
        var renderer = new SpriteShapeRenderer();
        for (var j = 0; j < shape.Positions.Length; j++)
        {
            renderer.Spline.InsertPointAt(j, shape.Positions[j]);
            renderer.Spline.SetTangentMode(j, (ShapeTangentMode)(int)shape.ShapeTangentMode[j]);
            renderer.Spline.SetLeftTangent(j, shape.LeftTangent[j]);
            renderer.Spline.SetRightTangent(j, shape.RightTangent[j]);
        }
        renderer.Refresh();
        var outline = renderer.Geometry.Outline.ToArray();
        return [.. outline, outline[0]];
    }

    /// <summary>
    /// Height of the line at x, interpolated in the first segment that spans it: from (0, -7) to
    /// (4, -5), x = 1 gives -6.5. Points must run from left to right. A nearly vertical segment
    /// yields its higher end, avoiding a division by almost zero. Beyond the line the result is
    /// float.MinValue, so no piece there counts as sunk.
    /// </summary>
    private static float SurfaceAt(Vector2[] ground, float x)
    {
        for (var i = 0; i + 1 < ground.Length; i++)
            if (x >= ground[i].X && x <= ground[i + 1].X)
            {
                var span = ground[i + 1].X - ground[i].X;
                return span < 1e-6f ? MathF.Max(ground[i].Y, ground[i + 1].Y) : ground[i].Y + (ground[i + 1].Y - ground[i].Y) * (x - ground[i].X) / span;
            }
        return float.MinValue;
    }

    private static LevelDataSo[] LoadLevels()
    {
        var registry = ContentRegistry.Load(RepoPaths.Content, Siege.Tests.Game.Content.ContractSources.Create());
        return registry.LevelManager.LevelsSo;
    }
}
