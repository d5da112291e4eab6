using Vector2 = System.Numerics.Vector2;

namespace Siege.Engine;

/// <summary>The body's part in each fixed step: pulling code moves in, borrowing velocities for moves, writing poses out, drawing blended poses.</summary>
public sealed partial class Rigidbody2D
{
    /// <summary>Before a step or query: teleports the body if code moved its transform, and reshapes colliders that changed.</summary>
    internal void PullTransform()
    {
        var transform = Transform;
        if (transform.Version != SyncedVersion)
        {
            AetherMath.ReadPose(transform, out var position, out var angle);
            if (!AetherMath.SamePose(_body!.Position.ToNumerics(), _body.Rotation, position, angle))
            {
                _body.SetTransform(position.ToAether(), angle);
                if (_bodyType == RigidbodyType2D.Dynamic && _body.Enabled) _body.Awake = true;
                Snap(position, angle);
            }
            SyncedVersion = AetherMath.CleanVersion(transform);
            for (var i = 0; i < _colliders.Count; i++) _colliders[i].RefreshFrame();
            return;
        }
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if (collider.Transform != transform && collider.Transform.Version != collider.SyncedVersion) collider.RefreshFrame();
        }
    }

    /// <summary>Turns pending moves into velocities for one step and applies scaled gravity.</summary>
    internal void BeforeStep(float deltaTime, Vector2 gravity)
    {
        var body = _body!;
        if (_hasMoveTarget)
        {
            _hasMoveTarget = false;
            _savedVelocity = body.LinearVelocity.ToNumerics();
            _restoreVelocity = true;
            body.LinearVelocity = ((_moveTarget - body.Position.ToNumerics()) / deltaTime).ToAether();
        }
        if (_hasRotationTarget)
        {
            _hasRotationTarget = false;
            _savedAngularVelocity = body.AngularVelocity;
            _restoreAngularVelocity = true;
            var delta = AetherMath.ShortestDeltaDegrees(body.Rotation * AetherMath.Rad2Deg, _rotationTarget);
            body.AngularVelocity = delta * AetherMath.Deg2Rad / deltaTime;
        }
        if (_gravityScale != 1f && _gravityScale != 0f && _bodyType == RigidbodyType2D.Dynamic && body.Awake)
            body.ApplyForce((gravity * (_gravityScale * body.Mass)).ToAether());
    }

    /// <summary>After a step: restores velocities borrowed by moves and writes the new pose to the transform.</summary>
    internal void AfterStep()
    {
        var body = _body!;
        if (_restoreVelocity)
        {
            _restoreVelocity = false;
            body.LinearVelocity = _savedVelocity.ToAether();
        }
        if (_restoreAngularVelocity)
        {
            _restoreAngularVelocity = false;
            body.AngularVelocity = _savedAngularVelocity;
        }
        _previousPosition = _currentPosition;
        _previousAngle = _currentAngle;
        var position = body.Position.ToNumerics();
        var angle = body.Rotation;
        var angleChanged = angle != _currentAngle;
        _moved = angleChanged || position != _currentPosition;
        if (!_moved) return;
        _currentPosition = position;
        _currentAngle = angle;
        AetherMath.WritePose(Transform, position, angle, angleChanged);
        SyncedVersion = AetherMath.CleanVersion(Transform);
    }

    /// <summary>Shows the pose blended <paramref name="alpha"/> of the way from the previous step to the last one.</summary>
    internal void BeginDraw(float alpha)
    {
        if (!_moved || Interpolation == RigidbodyInterpolation2D.None) return;
        var transform = Transform;
        if (transform.Version != SyncedVersion) return;
        var position = Vector2.Lerp(_previousPosition, _currentPosition, alpha);
        var angle = _previousAngle + (_currentAngle - _previousAngle) * alpha;
        AetherMath.WritePose(transform, position, angle, _previousAngle != _currentAngle);
        _drawn = true;
    }

    internal void EndDraw()
    {
        if (!_drawn) return;
        _drawn = false;
        AetherMath.WritePose(Transform, _currentPosition, _currentAngle, _previousAngle != _currentAngle);
        SyncedVersion = AetherMath.CleanVersion(Transform);
    }

    private void Snap(Vector2 position, float angle)
    {
        _previousPosition = _currentPosition = position;
        _previousAngle = _currentAngle = angle;
        _moved = false;
    }
}
