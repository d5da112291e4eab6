using System.Numerics;
using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Slingshot;

/// <summary>A band of the slingshot, stretched each frame from one anchor to another as a tiled strip of the given thickness (in its own units).</summary>
public sealed class ElasticBand : Behaviour
{
    private readonly Transform _from;
    private readonly Transform _to;
    private readonly SpriteRenderer _renderer;
    private readonly float _thickness;

    public ElasticBand(Transform from, Transform to, SpriteRenderer renderer, float thickness)
    {
        _from = from;
        _to = to;
        _renderer = renderer;
        _thickness = thickness;
    }

    protected override void Start() => Stretch();

    protected override void LateUpdate() => Stretch();

    private void Stretch()
    {
        var start = _from.Position;
        var end = _to.Position;
        var delta = new Vector2(end.X - start.X, end.Y - start.Y);
        var length = delta.Length();
        Transform.Position = start with { Z = 0f };
        Transform.EulerAngles = new Vector3(0f, 0f, MathF.Atan2(delta.Y, delta.X) * AngleConstants.Rad2Deg);
        var scale = MathF.Max(MathF.Abs(Transform.LossyScale.X), 1e-4f);
        _renderer.Size = new Vector2(MathF.Max(length / scale, 0.01f), _thickness);
    }
}
