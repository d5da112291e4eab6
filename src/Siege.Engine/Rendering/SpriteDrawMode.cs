namespace Siege.Engine;

/// <summary>How a <see cref="SpriteRenderer"/> fills its area.</summary>
public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>Nine-sliced to <see cref="SpriteRenderer.Size"/>: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>The sprite repeated to cover <see cref="SpriteRenderer.Size"/>; the last row and column are cut.</summary>
    Tiled,
}
