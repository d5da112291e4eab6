/*
 * Takes a pooled ball through Init, activation and Launch, in that order. A hard enough contact
 * puts its trail out while the body moves on, and touching the limit trigger deactivates the
 * object. OnDisable then parks the body as kinematic until the next Init makes it dynamic again.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Utilities;

namespace Siege.Game.Characters;

/// <summary>One of the three balls the black kind splits into: thrown straight ahead, it then lies in the level like any body.</summary>
public sealed class CharacterSkill3 : Behaviour
{
    /// <summary>The ball's launch speed along +x; not exactly 30.</summary>
    public const float Speed = 30.000002f;

    /// <summary>
    /// Compared with a squared speed, so the trail goes out above about 1.52 units per second.
    /// </summary>
    private const float TrailOffImpact = 2.3f;

    private readonly TrailRenderer _trailRenderer;
    private readonly Rigidbody2D _rb;

    public CharacterSkill3(TrailRenderer trailRenderer, Rigidbody2D rb)
    {
        _trailRenderer = trailRenderer;
        _rb = rb;
    }

    public Rigidbody2D Rb => _rb;

    public bool TrailShown => _trailRenderer.Enabled;

    public void Init(Vector2 position, bool enablePowerUp)
    {
        Transform.LocalPosition = new Vector3(position.X, position.Y, 0f);
        _rb.BodyType = RigidbodyType2D.Dynamic;
        _rb.Mass = 1f;
        Transform.LocalEulerAngles = Vector3.Zero;
        _trailRenderer.Clear();
        _trailRenderer.Enabled = true;
        _trailRenderer.Emitting = true;
        Transform.LocalScale = enablePowerUp ? new Vector3(1.6f, 1.6f, 0f) : new Vector3(1f, 1f, 0f);
    }

    /// <summary>
    /// Sets the velocity outright, so neither mass nor earlier motion changes the launch speed.
    /// </summary>
    public void Launch() => _rb.Velocity = new Vector2(Speed, 0f);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (_trailRenderer.Enabled && collision.RelativeVelocity.LengthSquared() > TrailOffImpact)
        {
            _trailRenderer.Enabled = false;
            _trailRenderer.Emitting = false;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.SceneObject.Tag == TagsManager.TAG_LIMIT) SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        _rb.Sleep();
        _rb.BodyType = RigidbodyType2D.Kinematic;
    }
}
