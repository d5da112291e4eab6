namespace Siege.Engine;

/// <summary>How an <see cref="Image"/> maps its sprite onto its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>9-slice: corners keep their size, edges and centre stretch (the sprite's <see cref="Sprite.Border"/>).</summary>
    Sliced,

    /// <summary>Only the part given by <see cref="Image.FillAmount"/> is shown (bars, timers).</summary>
    Filled,
}

/// <summary>The shape of a filled image's visible part.</summary>
public enum FillMethod
{
    /// <summary>Fills from one side to the other.</summary>
    Horizontal,
    /// <summary>Fills from the bottom or the top.</summary>
    Vertical,

    /// <summary>A sector swept around the centre.</summary>
    Radial360,
}

/// <summary>Where a fill starts: left or right for horizontal, bottom or top for vertical, the start direction for radial.</summary>
public enum FillOrigin
{
    /// <summary>A horizontal fill from the left; a radial one from the left.</summary>
    Left,
    /// <summary>A vertical fill from the bottom; a radial one from the bottom.</summary>
    Bottom,
    /// <summary>A horizontal fill from the right; a radial one from the right.</summary>
    Right,
    /// <summary>A vertical fill from the top; a radial one from the top.</summary>
    Top,
}
