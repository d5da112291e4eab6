using System.Numerics;

namespace Siege.Engine;

/// <summary>
/// A ribbon behind a moving object: a point is dropped whenever the object has moved <see cref="MinVertexDistance"/>
/// and each point fades out after <see cref="Time"/> seconds of game time. Drawn as a triangle strip from the
/// object (start width and colour) to the oldest point (end width and colour).
/// </summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>Points kept at most; the oldest is dropped beyond it.</summary>
    public const int MaxPoints = 256;

    private readonly Vector3[] _positions = new Vector3[MaxPoints];
    private readonly float[] _ages = new float[MaxPoints];
    private int _head;
    private int _count;
    private float _time = 5f;

    /// <summary>Seconds a point lives.</summary>
    public float Time
    {
        get => _time;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, "Trail time must be finite and not negative.");
            _time = value;
        }
    }

    /// <summary>Width at the object in world units; 0.3 by default.</summary>
    public float StartWidth { get; set; } = 0.3f;
    /// <summary>Width at the tail in world units; 0 by default.</summary>
    public float EndWidth { get; set; }

    /// <summary>Colour along the trail, 0 at the object and 1 at the tail; null is opaque white fading to transparent.</summary>
    public ColorGradient? ColorGradient { get; set; }

    /// <summary>Smallest move (world units) that drops a new point.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>Drops new points while true; existing points age out either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <inheritdoc/>
    public override Texture2D? BatchTexture => null;

    /// <summary>Points in the trail, the newest first (the object's own position is not among them).</summary>
    public int PointCount => _count;

    /// <summary>Point <paramref name="index"/>, 0 the newest.</summary>
    public Vector3 GetPosition(int index) => _positions[Slot(index)];

    /// <summary>Seconds point <paramref name="index"/> has lived.</summary>
    public float GetAge(int index) => _ages[Slot(index)];

    /// <summary>Removes every point now.</summary>
    public void Clear() => _count = 0;

    /// <summary>Colour at <paramref name="t"/> along the trail, 0 at the object and 1 at the tail.</summary>
    public Color EvaluateColor(float t) => ColorGradient?.Evaluate(t) ?? new Color(1f, 1f, 1f, 1f - Math.Clamp(t, 0f, 1f));

    /// <summary>Width at <paramref name="t"/> along the trail, from <see cref="StartWidth"/> to <see cref="EndWidth"/>; <paramref name="t"/> is clamped to 0..1.</summary>
    public float EvaluateWidth(float t) => StartWidth + (EndWidth - StartWidth) * Math.Clamp(t, 0f, 1f);

    /// <summary>
    /// The strip's centre line, newest first: the object's position (while emitting) then each point, with each
    /// vertex's 0..1 place along the trail by age. Returns how many were written.
    /// </summary>
    public int GetStrip(Span<Vector3> positions, Span<float> along)
    {
        var written = 0;
        if (Emitting && _count > 0 && written < positions.Length)
        {
            positions[written] = Transform.Position;
            along[written++] = 0f;
        }
        for (var i = 0; i < _count && written < positions.Length; i++)
        {
            positions[written] = GetPosition(i);
            along[written++] = _time > 0f ? Math.Clamp(GetAge(i) / _time, 0f, 1f) : 1f;
        }
        return written;
    }

    internal void Advance(float deltaTime)
    {
        for (var i = 0; i < _count; i++) _ages[Slot(i)] += deltaTime;
        while (_count > 0 && _ages[Slot(_count - 1)] >= _time) _count--;
        if (!Emitting) return;
        var position = Transform.Position;
        if (_count > 0 && Vector3.DistanceSquared(position, _positions[_head]) < MinVertexDistance * MinVertexDistance) return;
        _head = (_head + MaxPoints - 1) % MaxPoints;
        _positions[_head] = position;
        _ages[_head] = 0f;
        if (_count < MaxPoints) _count++;
    }

    private int Slot(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), index, $"The trail has {_count} points.");
        return (_head + index) % MaxPoints;
    }

    /// <summary>A pooled object comes back elsewhere; never draw a streak from where it was.</summary>
    protected override void OnRegistered() => Clear();
}
