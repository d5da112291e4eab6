using System.Globalization;
using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// A label: one string in the interface font, sized in canvas units, aligned in its rectangle by one of nine
/// anchors, with an optional top-to-bottom gradient, outline and drop shadow. Assigning the same string object
/// again costs nothing, so counters that pick from cached number strings never allocate; a counter of any number
/// writes it with <see cref="SetNumber"/>, which makes no string at all.
/// </summary>
public sealed class Text : Graphic
{
    // Null while the text is the number in _digits; made from them only when someone reads Value.
    private string? _value = "";
    private char[]? _digits;
    private int _digitCount;
    private float _fontSize = 36f;
    private float _lineSpacing = 1.1f;

    /// <summary>A label that lets presses through to what lies beneath (not a raycast target).</summary>
    public Text() => RaycastTarget = false;

    /// <summary>The string shown; lines break at '\n' (and at spaces when <see cref="Wrap"/> is on).</summary>
    public string Value
    {
        get => _value ??= new string(_digits!, 0, _digitCount);
        set => _value = value ?? "";
    }

    /// <summary>The characters shown, read without making a string; the host draws from them.</summary>
    public ReadOnlySpan<char> Chars => _value is { } value ? value.AsSpan() : _digits.AsSpan(0, _digitCount);

    /// <summary>Shows <paramref name="number"/> in decimal digits (invariant culture), written into a buffer the text keeps.</summary>
    public void SetNumber(int number)
    {
        _digits ??= new char[11];
        number.TryFormat(_digits, out _digitCount, default, CultureInfo.InvariantCulture);
        _value = null;
    }

    /// <summary>Height of a line's glyph box in canvas units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Font size of text '{Name}' must be finite and 0 or more.");
            _fontSize = value;
        }
    }

    /// <summary>Where the lines sit in the rectangle; centred by default.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Line advance as a multiple of <see cref="FontSize"/>.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Line spacing of text '{Name}' must be positive.");
            _lineSpacing = value;
        }
    }

    /// <summary>Top and bottom colours, multiplied by <see cref="Graphic.Color"/>; null draws plain colour.</summary>
    public TextGradient? Gradient { get; set; }

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Colour of the outline; black by default.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shadow offset in canvas units (x right, y up, so (3, -3) falls right and down); zero draws none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>Colour of the shadow; half-transparent black by default.</summary>
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Breaks lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Draws smaller when the longest line is wider than the rectangle, instead of spilling over.</summary>
    public bool ShrinkToFit { get; set; }
}
