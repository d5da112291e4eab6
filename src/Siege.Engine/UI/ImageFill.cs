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
    Horizontal,
    Vertical,

    /// <summary>A sector swept around the centre.</summary>
    Radial360,
}

/// <summary>Where a fill starts: left or right for horizontal, bottom or top for vertical, the start direction for radial.</summary>
public enum FillOrigin
{
    Left,
    Bottom,
    Right,
    Top,
}
