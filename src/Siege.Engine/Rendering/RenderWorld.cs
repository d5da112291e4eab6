namespace Siege.Engine;

/// <summary>
/// Everything the host draws: the active renderers in draw order, the main camera, and the simulation of
/// particles, trails and sprite shapes, advanced once per frame after LateUpdate.
/// </summary>
public sealed class RenderWorld
{
    private static readonly Comparison<Renderer> DrawOrderComparison = CompareDrawOrder;

    /// <summary>
    /// Renderers on this sorting layer or above draw over the interface: after the canvases whose sort order is below
    /// <see cref="OverInterfaceCanvasOrder"/> (a level's HUD), before the others (dialogs, the focus frame, the curtain).
    /// </summary>
    public const int OverInterfaceLayer = 100;

    /// <summary>Canvases from this sort order up draw over the renderers of <see cref="OverInterfaceLayer"/>.</summary>
    public const int OverInterfaceCanvasOrder = 100;

    private readonly List<Renderer> _renderers = new(1024);
    private readonly List<Camera> _cameras = new(2);
    // Room for a busy level's live effects, so a hit that lights more of them than ever before grows no list.
    private readonly List<ParticleSystem> _particleSystems = new(256);
    private readonly List<TrailRenderer> _trails = new(64);
    private readonly List<SpriteShapeRenderer> _shapes = new(64);
    private Renderer[] _drawOrder = new Renderer[1024];
    private bool _orderDirty;
    private uint _effectSeeds;
    private readonly System.Collections.Concurrent.ConcurrentQueue<Texture2D> _uploadsAhead = new();

    /// <summary>
    /// Asks the host to take <paramref name="textures"/> ahead of their first draw, a few a frame, so their bytes can be
    /// given up before a scene needs them. Safe from any thread (a start-up load calls it from its worker).
    /// </summary>
    public void UploadAhead(IEnumerable<Texture2D> textures)
    {
        ArgumentNullException.ThrowIfNull(textures);
        foreach (var texture in textures) _uploadsAhead.Enqueue(texture);
    }

    /// <summary>The next texture asked for by <see cref="UploadAhead"/>, for the host.</summary>
    public bool TryTakeUploadAhead([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Texture2D? texture) => _uploadsAhead.TryDequeue(out texture);

    /// <summary>
    /// A seed for a new effect's own random numbers. Effects count their seeds here rather than draw them from the game's
    /// random numbers, so making an effect never shifts what the game draws next.
    /// </summary>
    internal uint NextEffectSeed() => ++_effectSeeds * 0x9E3779B9u;

    /// <summary>The first active, enabled camera; the host draws the world through it.</summary>
    public Camera? MainCamera { get; private set; }

    /// <summary>Active renderers, in no particular order.</summary>
    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>Number of active renderers.</summary>
    public int RendererCount => _renderers.Count;

    /// <summary>
    /// Active renderers sorted for drawing: sorting layer, sorting order, then material and texture (so equal
    /// orders batch), then creation. Disabled renderers are included; the host skips them.
    /// </summary>
    public ReadOnlySpan<Renderer> GetDrawOrder()
    {
        var count = _renderers.Count;
        if (_orderDirty)
        {
            if (_drawOrder.Length < count) _drawOrder = new Renderer[Math.Max(count, _drawOrder.Length * 2)];
            _renderers.CopyTo(_drawOrder);
            Array.Clear(_drawOrder, count, _drawOrder.Length - count);
            _drawOrder.AsSpan(0, count).Sort(DrawOrderComparison);
            _orderDirty = false;
        }
        return _drawOrder.AsSpan(0, count);
    }

    /// <summary>How many renderers at the front of <see cref="GetDrawOrder"/> draw under the interface; the rest draw over it.</summary>
    public int UnderInterfaceCount()
    {
        var order = GetDrawOrder();
        var count = order.Length;
        while (count > 0 && order[count - 1].SortingLayer >= OverInterfaceLayer) count--;
        return count;
    }

    /// <summary>True when <paramref name="renderer"/> draws over the canvases of sort order <paramref name="canvasOrder"/>.</summary>
    public static bool DrawsOver(Renderer renderer, int canvasOrder) =>
        renderer.SortingLayer >= OverInterfaceLayer && canvasOrder < OverInterfaceCanvasOrder;

    internal void MarkOrderDirty() => _orderDirty = true;

    internal void Add(Renderer renderer)
    {
        renderer.WorldIndex = _renderers.Count;
        _renderers.Add(renderer);
        switch (renderer)
        {
            case ParticleSystem particles: _particleSystems.Add(particles); break;
            case TrailRenderer trail: _trails.Add(trail); break;
            case SpriteShapeRenderer shape: _shapes.Add(shape); break;
        }
        _orderDirty = true;
    }

    internal void Remove(Renderer renderer)
    {
        var index = renderer.WorldIndex;
        if (index < 0 || index >= _renderers.Count || _renderers[index] != renderer) return;
        var last = _renderers.Count - 1;
        if (index != last)
        {
            _renderers[index] = _renderers[last];
            _renderers[index].WorldIndex = index;
        }
        _renderers.RemoveAt(last);
        renderer.WorldIndex = -1;
        switch (renderer)
        {
            case ParticleSystem particles: _particleSystems.Remove(particles); break;
            case TrailRenderer trail: _trails.Remove(trail); break;
            case SpriteShapeRenderer shape: _shapes.Remove(shape); break;
        }
        _orderDirty = true;
    }

    internal void Add(Camera camera)
    {
        _cameras.Add(camera);
        RefreshMainCamera();
    }

    internal void Remove(Camera camera)
    {
        _cameras.Remove(camera);
        RefreshMainCamera();
    }

    internal void RefreshMainCamera()
    {
        MainCamera = null;
        foreach (var camera in _cameras)
        {
            if (!camera.Enabled) continue;
            MainCamera = camera;
            return;
        }
    }

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        for (var i = 0; i < _particleSystems.Count; i++)
        {
            var particles = _particleSystems[i];
            particles.Advance(particles.UseUnscaledTime ? unscaledDeltaTime : deltaTime);
        }
        for (var i = 0; i < _trails.Count; i++) _trails[i].Advance(deltaTime);
        for (var i = 0; i < _shapes.Count; i++) _shapes[i].RebuildIfDirty();
    }

    internal void Clear()
    {
        _renderers.Clear();
        _cameras.Clear();
        _particleSystems.Clear();
        _trails.Clear();
        _shapes.Clear();
        Array.Clear(_drawOrder);
        MainCamera = null;
        _orderDirty = false;
    }

    private static int CompareDrawOrder(Renderer a, Renderer b)
    {
        var c = a.SortingLayer.CompareTo(b.SortingLayer);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = (a.SharedMaterial?.Id ?? 0).CompareTo(b.SharedMaterial?.Id ?? 0);
        if (c != 0) return c;
        c = (a.BatchTexture?.Id ?? 0).CompareTo(b.BatchTexture?.Id ?? 0);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    }
}
