namespace Siege.Engine;

/// <summary>
/// Something the host draws in the world. Active renderers are kept by the <see cref="RenderWorld"/> and drawn by
/// sorting layer, then sorting order (higher on top); within one order they are grouped by material and texture
/// so they batch, so give overlapping pictures distinct orders.
/// </summary>
public abstract class Renderer : Component
{
    private static long _nextSerial;

    private bool _enabled = true;
    private int _sortingLayer;
    private int _sortingOrder;
    private Material? _sharedMaterial;
    private RenderWorld? _world;

    internal int WorldIndex = -1;
    internal long Serial { get; } = Interlocked.Increment(ref _nextSerial);

    /// <summary>Drawn only while enabled (and its object is active).</summary>
    public bool Enabled
    {
        get => _enabled;
        set => _enabled = value;
    }

    /// <summary>Coarse draw group; lower layers draw first.</summary>
    public int SortingLayer
    {
        get => _sortingLayer;
        set { if (_sortingLayer != value) { _sortingLayer = value; MarkOrderDirty(); } }
    }

    /// <summary>Order within the layer; higher draws on top.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set { if (_sortingOrder != value) { _sortingOrder = value; MarkOrderDirty(); } }
    }

    /// <summary>The material shared with other renderers; null draws with the default sprite material.</summary>
    public Material? SharedMaterial
    {
        get => _sharedMaterial;
        set { if (_sharedMaterial != value) { _sharedMaterial = value; MarkOrderDirty(); } }
    }

    /// <summary>True while the renderer is enabled and its object is active in the hierarchy.</summary>
    public bool IsVisible => _enabled && _world is not null;

    /// <summary>Texture the renderer draws from, for batching; null when it has none.</summary>
    public abstract Texture2D? BatchTexture { get; }

    /// <inheritdoc/>
    protected internal override void OnActiveInHierarchyChanged(bool active)
    {
        if (active)
        {
            _world = Runtime.Current.Rendering;
            _world.Add(this);
            OnRegistered();
        }
        else if (_world is not null)
        {
            OnUnregistered();
            _world.Remove(this);
            _world = null;
        }
    }

    /// <summary>Called when the renderer joins the live world.</summary>
    protected virtual void OnRegistered() { }

    /// <summary>Called when the renderer leaves the live world.</summary>
    protected virtual void OnUnregistered() { }

    /// <summary>Call when something that decides the draw order (texture included) changed.</summary>
    protected void MarkOrderDirty() => _world?.MarkOrderDirty();
}
