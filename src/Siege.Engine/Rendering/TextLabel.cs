namespace Siege.Engine;

/// <summary>Horizontal placement of a text label's lines around its object.</summary>
public enum TextAlignment
{
    /// <summary>Lines start at the object.</summary>
    Left,

    /// <summary>Lines are centred on the object.</summary>
    Center,

    /// <summary>Lines end at the object.</summary>
    Right,
}

/// <summary>
/// Text in the world, drawn with the interface font: the block of lines is centred vertically on the object and
/// placed sideways by <see cref="Alignment"/>; it turns and scales with the object.
/// </summary>
public sealed class TextLabel : Renderer
{
    private string _text = "";
    private float _fontSize = 1f;

    /// <summary>The text drawn; newlines break lines, null reads as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Line height in world units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "Font size must be finite and not negative.");
            _fontSize = value;
        }
    }

    /// <summary>Colour of the glyphs; white by default.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Sideways placement of the lines; centred by default.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Colour of an outline around the glyphs; its alpha follows <see cref="Color"/>'s.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness as a fraction of <see cref="FontSize"/>; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <inheritdoc/>
    public override Texture2D? BatchTexture => null;
}
