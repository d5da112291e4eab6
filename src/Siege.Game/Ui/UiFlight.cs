using System.Numerics;
using Siege.Engine;

namespace Siege.Game.Ui;

/// <summary>
/// Flies an interface element in world space to the centre of a target rectangle, following the target if it moves
/// meanwhile (a counter still sliding in), so the element always lands on it. One instance per flying element, reused.
/// </summary>
public sealed class UiFlight
{
    private readonly Transform _flyer;
    private Vector3 _start;
    private RectTransform? _target;
    private float _progress;

    public UiFlight(Transform flyer) => _flyer = flyer ?? throw new ArgumentNullException(nameof(flyer));

    public Transform Flyer => _flyer;

    /// <summary>Starts a flight from where the element stands now to <paramref name="target"/>'s centre over <paramref name="duration"/> seconds.</summary>
    public Tweener<float> FlyTo(RectTransform target, float duration)
    {
        _target = target ?? throw new ArgumentNullException(nameof(target));
        _start = _flyer.Position;
        _progress = 0f;
        return Tween.To(this, static f => f._progress, static (f, p) => f.Step(p), 1f, duration).SetTarget(_flyer);
    }

    private void Step(float progress)
    {
        _progress = progress;
        if (_target is null || _target.IsDestroyed) return;
        _flyer.Position = Vector3.Lerp(_start, _target.WorldCenter, progress);
    }
}
