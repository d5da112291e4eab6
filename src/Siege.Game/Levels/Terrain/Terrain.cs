using System.Numerics;

namespace Siege.Game.Levels;

/// <summary>
/// The ground of one level: a top profile from left to right, drawn as one closed spline shape down to the base slab
/// and collided by one edge polyline sampled from the very curve the shape draws, so the grass is where things land.
/// </summary>
public sealed class Terrain
{
    public const float Left = -45f;
    public const float Right = 45f;
    public const float Bottom = -11.5f;

    /// <summary>The grass line of flat ground.</summary>
    public const float FlatGround = -7f;

    // The shape renderer samples every curved segment into this many pieces; the collider uses the same samples.
    private const int SplineDetail = 16;

    private readonly List<TerrainPoint> _points = new();

    public string Kind { get; }

    private Terrain(string kind) => Kind = kind;

    public IReadOnlyList<TerrainPoint> Points => _points;

    /// <summary>Flat ground at <paramref name="y"/> from edge to edge.</summary>
    public static Terrain Flat(float y = FlatGround) => new Terrain("flat").Corner(Left, y).Corner(Right, y);

    /// <summary>A profile built point by point; call <see cref="Corner"/> and <see cref="Smooth"/> from left to right.</summary>
    public static Terrain Profile(string kind) => new(kind);

    /// <summary>A sharp point: straight segments meet here.</summary>
    public Terrain Corner(float x, float y) => Add(new TerrainPoint(x, y, false));

    /// <summary>A rounded point whose tangent is level: hill tops, valley floors and the feet of slopes.</summary>
    public Terrain Smooth(float x, float y) => Add(new TerrainPoint(x, y, true));

    private Terrain Add(TerrainPoint point)
    {
        if (_points.Count > 0 && point.X <= _points[^1].X)
            throw new ArgumentException($"terrain points go left to right: {point.X} after {_points[^1].X}");
        _points.Add(point);
        return this;
    }

    /// <summary>The same profile moved <paramref name="dx"/> along x; the ends stay at the level's edges.</summary>
    public Terrain Shifted(float dx)
    {
        var moved = new Terrain(Kind).Add(_points[0] with { X = Left });
        for (var i = 1; i + 1 < _points.Count; i++)
            if (_points[i].X + dx > Left + 0.5f && _points[i].X + dx < Right - 0.5f) moved.Add(_points[i] with { X = _points[i].X + dx });
        return moved.Add(_points[^1] with { X = Right });
    }

    /// <summary>The top surface as the collider sees it: the drawn curve, sampled.</summary>
    public Vector2[] Surface()
    {
        var surface = new List<Vector2>();
        for (var i = 0; i + 1 < _points.Count; i++)
        {
            var (p0, p1, p2, p3) = Segment(i);
            var steps = p1 == p0 && p2 == p3 ? 1 : SplineDetail;
            for (var k = 0; k < steps; k++) surface.Add(Round(Bezier(p0, p1, p2, p3, (float)k / steps)));
        }
        surface.Add(new Vector2(_points[^1].X, _points[^1].Y));
        return surface.ToArray();
    }

    /// <summary>Height of the surface at <paramref name="x"/> (the highest crossing, for overhangs that never occur here).</summary>
    public float HeightAt(float x)
    {
        var surface = Surface();
        for (var i = 0; i + 1 < surface.Length; i++)
        {
            var a = surface[i];
            var b = surface[i + 1];
            if (x < a.X || x > b.X) continue;
            var t = b.X - a.X < 1e-6f ? 0f : (x - a.X) / (b.X - a.X);
            return a.Y + (b.Y - a.Y) * t;
        }
        return x < surface[0].X ? surface[0].Y : surface[^1].Y;
    }

    /// <summary>
    /// The ground's collision polyline: the drawn surface lowered by the collider's rounded rim, so the rim's top is
    /// the drawn grass line and pieces placed on the drawing rest where they stand.
    /// </summary>
    public DataLevelEdgeCollider2DPoints Collider() => new() { ColliderEdges = Lowered(Surface(), PoolEdgeColliders2D.EdgeRadius) };

    private static Vector2[] Lowered(Vector2[] surface, float depth)
    {
        var lowered = new Vector2[surface.Length];
        for (var i = 0; i < surface.Length; i++)
        {
            var before = i > 0 ? Down(surface[i - 1], surface[i]) : Down(surface[i], surface[i + 1]);
            var after = i + 1 < surface.Length ? Down(surface[i], surface[i + 1]) : before;
            var bend = 1f + Vector2.Dot(before, after);
            lowered[i] = Round(surface[i] + (before + after) * (depth / MathF.Max(bend, 0.5f)));
        }
        // Where the ground folds into a valley, points lowered from either side of the fold come closer to the other
        // side than one rim; those would poke the rim out of the drawn wall, so the fold keeps only its mitre.
        var kept = new List<Vector2>(lowered.Length);
        for (var i = 0; i < lowered.Length; i++)
            if (i == 0 || i == lowered.Length - 1 || Polyline.DistanceTo(surface, lowered[i]) >= depth * 0.95f) kept.Add(lowered[i]);
        return kept.ToArray();
    }

    private static Vector2 Down(Vector2 from, Vector2 to)
    {
        if (Vector2.DistanceSquared(from, to) < 1e-8f) return -Vector2.UnitY;
        var along = Vector2.Normalize(to - from);
        return new Vector2(along.Y, -along.X);
    }

    public DataLevelSpriteShapes Shape()
    {
        var n = _points.Count + 2;
        var positions = new Vector3[n];
        var left = new Vector3[n];
        var right = new Vector3[n];
        var modes = new TerrainTangentMode[n];
        for (var i = 0; i < _points.Count; i++)
        {
            var p = _points[i];
            positions[i] = new Vector3(p.X, p.Y, 0f);
            modes[i] = p.Smooth ? TerrainTangentMode.Continuous : TerrainTangentMode.Linear;
            if (!p.Smooth) continue;
            var before = i > 0 ? (p.X - _points[i - 1].X) / 3f : 0f;
            var after = i + 1 < _points.Count ? (_points[i + 1].X - p.X) / 3f : 0f;
            left[i] = new Vector3(-before, 0f, 0f);
            right[i] = new Vector3(after, 0f, 0f);
        }
        positions[n - 2] = new Vector3(Right, Bottom, 0f);
        positions[n - 1] = new Vector3(Left, Bottom, 0f);
        return new DataLevelSpriteShapes
        {
            SortingOrder = 0,
            ShapeTangentMode = modes,
            Positions = positions,
            LeftTangent = left,
            RightTangent = right,
            IndexSprite = new int[n],
        };
    }

    private (Vector2, Vector2, Vector2, Vector2) Segment(int i)
    {
        var a = _points[i];
        var b = _points[i + 1];
        var p0 = new Vector2(a.X, a.Y);
        var p3 = new Vector2(b.X, b.Y);
        var third = (b.X - a.X) / 3f;
        var p1 = a.Smooth ? p0 + new Vector2(third, 0f) : p0;
        var p2 = b.Smooth ? p3 - new Vector2(third, 0f) : p3;
        return (p0, p1, p2, p3);
    }

    // The same cubic the shape renderer draws between two spline points.
    private static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}

public readonly record struct TerrainPoint(float X, float Y, bool Smooth);
