using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Slingshot;

/// <summary>
/// The dotted preview of a shot: dots on the exact ballistic curve of the launch that the pouch computes, cut at the
/// first obstacle and drifting along the curve so the line seems to flow. Owned by the pouch; its dots are created
/// once and afterwards only moved, scaled and switched on or off.
/// </summary>
public sealed class TrajectoryPrediction
{
    public const int MAX_STEPS = 25;
    public const int SHORT_STEPS = 7;
    public const float TIME_STEP = 0.07f;
    public const float TIME_DURATION = 1f;

    private readonly Transform[] _pointsTrajectory = new Transform[MAX_STEPS];
    private SceneObject? _parentPoints;
    private float _time;
    private readonly float _pointSizeStart;
    private readonly float _pointSizeEnd;
    private readonly float _velocityAnimation;
    private readonly Template _templatePointTrajectory;
    private readonly int _layerMask;

    public TrajectoryPrediction(Template templatePointTrajectory, int layerMask, float pointSizeStart = 1f, float pointSizeEnd = 0.5f, float velocityAnimation = 1f)
    {
        _templatePointTrajectory = templatePointTrajectory;
        _layerMask = layerMask;
        _pointSizeStart = pointSizeStart;
        _pointSizeEnd = pointSizeEnd;
        _velocityAnimation = velocityAnimation;
    }

    /// <summary>The dots in order along the path; empty before <see cref="Initialize"/>.</summary>
    public ReadOnlySpan<Transform> Points => _parentPoints is null ? ReadOnlySpan<Transform>.Empty : _pointsTrajectory;

    /// <summary>True while the line is switched on.</summary>
    public bool IsShown => _parentPoints is { ActiveSelf: true };

    /// <summary>Creates the hidden "Parent Points" object at the world origin and the 25 dots under it.</summary>
    public void Initialize()
    {
        _parentPoints = new SceneObject("Parent Points");
        _parentPoints.SetActive(false);
        for (var i = 0; i < MAX_STEPS; i++)
            _pointsTrajectory[i] = _templatePointTrajectory.Instantiate(_parentPoints.Transform).Transform;
    }

    /// <summary>Hides the line; the short line's dots are ready, the laser's extra dots stay off.</summary>
    public void ResetValues()
    {
        var parent = Parent;
        parent.SetActive(false);
        for (var i = 0; i < MAX_STEPS; i++) _pointsTrajectory[i].SceneObject.SetActive(i < SHORT_STEPS);
    }

    public void SetActivePointsTrajectory(bool enabled)
    {
        var parent = Parent;
        if (parent.ActiveSelf != enabled) parent.SetActive(enabled);
    }

    /// <summary>
    /// Places the dots for a launch from <paramref name="position"/> against the pull <paramref name="direction"/> at
    /// <paramref name="force"/> units per second, under the already halved <paramref name="gravity"/>.
    /// </summary>
    public void Prediction(Vector2 position, Vector2 direction, float force, Vector2 gravity, bool isMaxSteps)
    {
        var length = direction.Length();
        var unit = length > 0.00001f ? direction / length : Vector2.Zero;
        var velocity = -unit * force;
        var steps = isMaxSteps ? MAX_STEPS : SHORT_STEPS;
        _time += Time.DeltaTime * _velocityAnimation;
        var drift = Math.Clamp(_time, 0f, TIME_DURATION);
        var blocked = false;
        for (var i = 0; i < steps; i++)
        {
            var dot = _pointsTrajectory[i];
            var from = Vector2.Zero;
            var to = Vector2.Zero;
            if (!blocked)
            {
                from = PointAt(position, velocity, gravity, (i + 1) * TIME_STEP);
                to = PointAt(position, velocity, gravity, (i + 2) * TIME_STEP);
                if (Physics2D.Linecast(from, to, _layerMask)) blocked = true;
            }
            if (blocked)
            {
                dot.SceneObject.SetActive(false);
                continue;
            }
            dot.SceneObject.SetActive(true);
            var at = from + drift * (to - from);
            dot.LocalPosition = new Vector3(at.X, at.Y, 0f);
            var along = Math.Clamp((_time + i) / steps, 0f, 1f);
            var size = _pointSizeStart + along * (_pointSizeEnd - _pointSizeStart);
            dot.LocalScale = new Vector3(size, size, 0f);
        }
        if (_time > TIME_DURATION) _time = 0f;
    }

    private static Vector2 PointAt(Vector2 position, Vector2 velocity, Vector2 gravity, float t) => position + velocity * t + gravity * (t * t);

    private SceneObject Parent => _parentPoints ?? throw new InvalidOperationException("The trajectory preview is used before Initialize().");
}
