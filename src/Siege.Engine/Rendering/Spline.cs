using System.Numerics;
using System.Runtime.InteropServices;

namespace Siege.Engine;

/// <summary>
/// The control points of a sprite shape: position, tangent mode, left and right tangents (offsets from the point)
/// and the edge sprite index of the segment that leaves the point. Segments are cubic Béziers from a point along
/// its right tangent to the next point along that point's left tangent.
/// </summary>
public sealed class Spline
{
    private readonly List<SplinePoint> _points = new();
    private bool _isOpenEnded;

    /// <summary>Raised after any change, so the owning shape rebuilds.</summary>
    internal event Action? Changed;

    public int PointCount => _points.Count;

    /// <summary>Open splines draw edges only; closed ones (the default) join the last point to the first and are filled.</summary>
    public bool IsOpenEnded
    {
        get => _isOpenEnded;
        set { if (_isOpenEnded != value) { _isOpenEnded = value; Changed?.Invoke(); } }
    }

    public void Clear()
    {
        _points.Clear();
        Changed?.Invoke();
    }

    /// <summary>Inserts a linear point at <paramref name="index"/> (0..PointCount) with no tangents and edge sprite 0.</summary>
    public void InsertPointAt(int index, Vector3 position)
    {
        if ((uint)index > (uint)_points.Count) throw new ArgumentOutOfRangeException(nameof(index), index, $"Insert index must be 0..{_points.Count}.");
        GuardFinite(position, nameof(position));
        _points.Insert(index, new SplinePoint { Position = position });
        Changed?.Invoke();
    }

    public void RemovePointAt(int index)
    {
        Check(index);
        _points.RemoveAt(index);
        Changed?.Invoke();
    }

    public Vector3 GetPosition(int index) => _points[Check(index)].Position;
    public void SetPosition(int index, Vector3 value)
    {
        GuardFinite(value, nameof(value));
        At(index).Position = value;
        Changed?.Invoke();
    }

    public ShapeTangentMode GetTangentMode(int index) => _points[Check(index)].Mode;
    public void SetTangentMode(int index, ShapeTangentMode value)
    {
        if (!Enum.IsDefined(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Tangent mode must be 0 linear, 1 continuous or 2 broken.");
        At(index).Mode = value;
        Changed?.Invoke();
    }

    public Vector3 GetLeftTangent(int index) => _points[Check(index)].LeftTangent;
    public void SetLeftTangent(int index, Vector3 value)
    {
        GuardFinite(value, nameof(value));
        At(index).LeftTangent = value;
        Changed?.Invoke();
    }

    public Vector3 GetRightTangent(int index) => _points[Check(index)].RightTangent;
    public void SetRightTangent(int index, Vector3 value)
    {
        GuardFinite(value, nameof(value));
        At(index).RightTangent = value;
        Changed?.Invoke();
    }

    /// <summary>Which of the profile's edge sprites the segment leaving this point uses; out of range draws no edge there.</summary>
    public int GetSpriteIndex(int index) => _points[Check(index)].SpriteIndex;
    public void SetSpriteIndex(int index, int value)
    {
        At(index).SpriteIndex = value;
        Changed?.Invoke();
    }

    public SplinePoint GetPoint(int index) => _points[Check(index)];

    private ref SplinePoint At(int index) => ref CollectionsMarshal.AsSpan(_points)[Check(index)];

    private int Check(int index)
    {
        if ((uint)index >= (uint)_points.Count) throw new ArgumentOutOfRangeException(nameof(index), index, $"The spline has {_points.Count} points.");
        return index;
    }

    private static void GuardFinite(Vector3 v, string what)
    {
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z))
            throw new ArgumentException($"Spline {what} must be finite, got {v}.", what);
    }
}

/// <summary>One control point of a <see cref="Spline"/>.</summary>
public struct SplinePoint
{
    public Vector3 Position;
    public Vector3 LeftTangent;
    public Vector3 RightTangent;
    public ShapeTangentMode Mode;
    public int SpriteIndex;
}
