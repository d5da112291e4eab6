namespace Siege.Engine;

/// <summary>One of the nine anchor points of a rectangle: text alignment and anchor presets.</summary>
public enum Alignment
{
    /// <summary>The top-left corner.</summary>
    TopLeft,
    /// <summary>The middle of the top edge.</summary>
    Top,
    /// <summary>The top-right corner.</summary>
    TopRight,
    /// <summary>The middle of the left edge.</summary>
    Left,
    /// <summary>The centre.</summary>
    Center,
    /// <summary>The middle of the right edge.</summary>
    Right,
    /// <summary>The bottom-left corner.</summary>
    BottomLeft,
    /// <summary>The middle of the bottom edge.</summary>
    Bottom,
    /// <summary>The bottom-right corner.</summary>
    BottomRight,
}

/// <summary>Where each <see cref="Alignment"/> sits in a rectangle, 0..1 with (0, 0) bottom-left.</summary>
public static class AlignmentExtensions
{
    /// <summary>The anchor point as 0..1 of the rectangle, (0, 0) bottom-left: <see cref="Alignment.TopLeft"/> is (0, 1).</summary>
    public static System.Numerics.Vector2 ToNormalized(this Alignment alignment)
    {
        var i = (int)alignment;
        return new System.Numerics.Vector2(i % 3 * 0.5f, 1f - i / 3 * 0.5f);
    }
}
