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

    /// <summary>Number of control points.</summary>
    public int PointCount => _points.Count;

    /// <summary>Open splines draw edges only; closed ones (the default) join the last point to the first and are filled.</summary>
    public bool IsOpenEnded
    {
        get => _isOpenEnded;
        set { if (_isOpenEnded != value) { _isOpenEnded = value; Changed?.Invoke(); } }
    }

    /// <summary>Removes every point.</summary>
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

    /// <summary>Removes the point at <paramref name="index"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    public void RemovePointAt(int index)
    {
        Check(index);
        _points.RemoveAt(index);
        Changed?.Invoke();
    }

    /// <summary>Position of point <paramref name="index"/> in the shape's local units.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    public Vector3 GetPosition(int index) => _points[Check(index)].Position;
    /// <summary>Moves point <paramref name="index"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    /// <exception cref="ArgumentException">The position is not finite.</exception>
    public void SetPosition(int index, Vector3 value)
    {
        GuardFinite(value, nameof(value));
        At(index).Position = value;
        Changed?.Invoke();
    }

    /// <summary>How the curve passes point <paramref name="index"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    public ShapeTangentMode GetTangentMode(int index) => _points[Check(index)].Mode;
    /// <summary>Sets how the curve passes point <paramref name="index"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>, or the mode is undefined.</exception>
    public void SetTangentMode(int index, ShapeTangentMode value)
    {
        if (!Enum.IsDefined(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Tangent mode must be 0 linear, 1 continuous or 2 broken.");
        At(index).Mode = value;
        Changed?.Invoke();
    }

    /// <summary>Left tangent of point <paramref name="index"/>, an offset from the point.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    public Vector3 GetLeftTangent(int index) => _points[Check(index)].LeftTangent;
    /// <summary>Sets the left tangent of point <paramref name="index"/>, an offset from the point.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    /// <exception cref="ArgumentException">The tangent is not finite.</exception>
    public void SetLeftTangent(int index, Vector3 value)
    {
        GuardFinite(value, nameof(value));
        At(index).LeftTangent = value;
        Changed?.Invoke();
    }

    /// <summary>Right tangent of point <paramref name="index"/>, an offset from the point.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    public Vector3 GetRightTangent(int index) => _points[Check(index)].RightTangent;
    /// <summary>Sets the right tangent of point <paramref name="index"/>, an offset from the point.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    /// <exception cref="ArgumentException">The tangent is not finite.</exception>
    public void SetRightTangent(int index, Vector3 value)
    {
        GuardFinite(value, nameof(value));
        At(index).RightTangent = value;
        Changed?.Invoke();
    }

    /// <summary>Which of the profile's edge sprites the segment leaving this point uses; out of range draws no edge there.</summary>
    public int GetSpriteIndex(int index) => _points[Check(index)].SpriteIndex;
    /// <summary>Sets the edge sprite of the segment leaving point <paramref name="index"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
    public void SetSpriteIndex(int index, int value)
    {
        At(index).SpriteIndex = value;
        Changed?.Invoke();
    }

    /// <summary>All of point <paramref name="index"/> at once.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No point at <paramref name="index"/>.</exception>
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
    /// <summary>Position in the shape's local units.</summary>
    public Vector3 Position;
    /// <summary>Offset from the position that shapes the curve arriving at the point.</summary>
    public Vector3 LeftTangent;
    /// <summary>Offset from the position that shapes the curve leaving the point.</summary>
    public Vector3 RightTangent;
    /// <summary>How the curve passes the point.</summary>
    public ShapeTangentMode Mode;
    /// <summary>Edge sprite of the segment leaving the point.</summary>
    public int SpriteIndex;
}
