namespace Siege.Engine;

/// <summary>
/// Terrain drawn from a spline: a closed spline is filled with the profile's repeating fill (through
/// <see cref="Renderer.SharedMaterial"/>, a <see cref="ShaderNames.TerrainFill"/> material) and edged with its edge
/// sprites (through <see cref="EdgeMaterial"/>). Geometry is in the object's local space and rebuilds on
/// <see cref="Refresh"/>, or by itself at the end of a frame in which the spline, profile or density changed.
/// </summary>
public sealed class SpriteShapeRenderer : Renderer
{
    private readonly SpriteShapeGeometry _geometry = new();
    private SpriteShapeProfile? _profile;
    private float _fillPixelsPerUnit = 100f;
    private bool _dirty = true;

    /// <summary>A renderer with an empty closed spline and no profile.</summary>
    public SpriteShapeRenderer() => Spline.Changed += MarkDirty;

    /// <summary>The outline; any change rebuilds the geometry at the end of the frame.</summary>
    public Spline Spline { get; } = new();

    /// <summary>The fill and edge sprites; null draws nothing.</summary>
    public SpriteShapeProfile? Profile
    {
        get => _profile;
        set
        {
            if (_profile == value) return;
            _profile = value;
            MarkDirty();
            MarkOrderDirty();
        }
    }

    /// <summary>Fill texture pixels per world unit: higher packs the fill picture smaller. 0 or less uses the fill sprite's own.</summary>
    public float FillPixelsPerUnit
    {
        get => _fillPixelsPerUnit;
        set
        {
            if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Fill density must be finite.");
            if (_fillPixelsPerUnit == value) return;
            _fillPixelsPerUnit = value;
            MarkDirty();
        }
    }

    /// <summary>Multiplies fill and edges.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Material of the edge sprites; null draws them with the default sprite material.</summary>
    public Material? EdgeMaterial { get; set; }

    /// <summary>The last built geometry (see <see cref="Refresh"/>).</summary>
    public SpriteShapeGeometry Geometry => _geometry;

    /// <summary>True while a change waits for the geometry to rebuild.</summary>
    public bool IsDirty => _dirty;

    /// <inheritdoc/>
    public override Texture2D? BatchTexture => _profile?.FillSprite?.Texture;

    /// <summary>Rebuilds the geometry now.</summary>
    public void Refresh()
    {
        SplineTessellator.Build(Spline, _profile, _fillPixelsPerUnit, _geometry);
        _dirty = false;
    }

    internal void RebuildIfDirty()
    {
        if (_dirty) Refresh();
    }

    private void MarkDirty() => _dirty = true;
}
