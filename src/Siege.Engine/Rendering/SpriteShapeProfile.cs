namespace Siege.Engine;

/// <summary>The look of a sprite shape: a repeating fill, edge sprites laid along the outline, and how they sit.</summary>
public sealed class SpriteShapeProfile
{
    /// <summary>Picture repeated across the inside of a closed shape (the whole texture or one atlas rectangle); null leaves it unfilled.</summary>
    public Sprite? FillSprite { get; set; }

    /// <summary>Multiplies the fill (and the edges).</summary>
    public Color FillColor { get; set; } = Color.White;

    /// <summary>Edge sprites, chosen per segment by the spline point's sprite index; each repeats along its segment.</summary>
    public IList<Sprite> EdgeSprites { get; } = new List<Sprite>();

    /// <summary>Edge thickness in world units; 0 uses the edge sprite's own height.</summary>
    public float EdgeHeight { get; set; }

    /// <summary>Part of the edge's thickness that lies inside the outline (0 all outside, 1 all inside).</summary>
    public float EdgePivot { get; set; } = 0.5f;

    /// <summary>Pieces of outline whose outward side turns more than this many degrees from straight up get no edge; 180 edges everything.</summary>
    public float EdgeMaxAngle { get; set; } = 180f;

    /// <summary>Samples per curved segment.</summary>
    public int SplineDetail { get; set; } = 16;
}
