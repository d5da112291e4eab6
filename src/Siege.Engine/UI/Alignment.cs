namespace Siege.Engine;

/// <summary>One of the nine anchor points of a rectangle: text alignment and anchor presets.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Where each <see cref="Alignment"/> sits in a rectangle, 0..1 with (0, 0) bottom-left.</summary>
public static class AlignmentExtensions
{
    public static System.Numerics.Vector2 ToNormalized(this Alignment alignment)
    {
        var i = (int)alignment;
        return new System.Numerics.Vector2(i % 3 * 0.5f, 1f - i / 3 * 0.5f);
    }
}
