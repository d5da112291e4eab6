using System.Numerics;
using System.Runtime.InteropServices;

namespace Siege.Engine;

/// <summary>One quad of a shape's edge strip, in the shape's local space, with atlas texture coordinates (v = 0 at the top row).</summary>
public struct EdgeQuad
{
    /// <summary>Start of the piece on the inner side.</summary>
    public Vector2 InnerStart;
    /// <summary>End of the piece on the inner side.</summary>
    public Vector2 InnerEnd;
    /// <summary>End of the piece on the outer side.</summary>
    public Vector2 OuterEnd;
    /// <summary>Start of the piece on the outer side.</summary>
    public Vector2 OuterStart;
    /// <summary>Texture coordinate at <see cref="InnerStart"/>; the opposite corner's is <see cref="UvOuterEnd"/>.</summary>
    public Vector2 UvInnerStart;
    /// <summary>Texture coordinate at <see cref="OuterEnd"/>.</summary>
    public Vector2 UvOuterEnd;
    /// <summary>The edge sprite the piece is cut from.</summary>
    public Sprite Sprite;
}

/// <summary>What a sprite shape draws, in its local space: the sampled outline, the fill triangles and the edge quads.</summary>
public sealed class SpriteShapeGeometry
{
    internal readonly List<Vector2> OutlineList = new();
    internal readonly List<int> SegmentList = new();
    internal readonly List<Vector2> FillVerticesList = new();
    internal readonly List<Vector2> FillUvsList = new();
    internal readonly List<int> FillIndicesList = new();
    internal readonly List<EdgeQuad> EdgeList = new();

    /// <summary>The spline sampled into a polyline (closed shapes do not repeat the first point).</summary>
    public ReadOnlySpan<Vector2> Outline => CollectionsMarshal.AsSpan(OutlineList);

    /// <summary>For each outline point, the spline segment it lies on.</summary>
    public ReadOnlySpan<int> OutlineSegments => CollectionsMarshal.AsSpan(SegmentList);

    /// <summary>Fill triangle corners in local units.</summary>
    public ReadOnlySpan<Vector2> FillVertices => CollectionsMarshal.AsSpan(FillVerticesList);

    /// <summary>Fill texture coordinates in repeats of the fill sprite (position × fill density / sprite pixels); the host wraps them into the sprite.</summary>
    public ReadOnlySpan<Vector2> FillUvs => CollectionsMarshal.AsSpan(FillUvsList);

    /// <summary>Triangles as index triples into <see cref="FillVertices"/>, counter-clockwise.</summary>
    public ReadOnlySpan<int> FillIndices => CollectionsMarshal.AsSpan(FillIndicesList);

    /// <summary>The edge strip's quads.</summary>
    public ReadOnlySpan<EdgeQuad> EdgeQuads => CollectionsMarshal.AsSpan(EdgeList);

    /// <summary>Area covered by the fill triangles.</summary>
    public float FillArea
    {
        get
        {
            var area = 0f;
            var v = FillVertices;
            var idx = FillIndices;
            for (var i = 0; i + 2 < idx.Length; i += 3)
            {
                var a = v[idx[i]];
                var b = v[idx[i + 1]];
                var c = v[idx[i + 2]];
                area += ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) * 0.5f;
            }
            return area;
        }
    }

    internal void Clear()
    {
        OutlineList.Clear();
        SegmentList.Clear();
        FillVerticesList.Clear();
        FillUvsList.Clear();
        FillIndicesList.Clear();
        EdgeList.Clear();
    }
}
