/*
 * Gives physics tests a headless runtime and short builders for placed objects, bodies and ground,
 * with a behaviour that logs the callbacks an object receives. A test places its bodies, advances
 * time with Step, then reads positions or the log. xUnit creates the fixture anew for each test
 * case and disposes it afterwards, so no body carries over from one case to the next.
 */
using System.Numerics;
using Siege.Engine;

namespace Siege.Tests.Engine.Physics;

/// <summary>A fresh headless runtime per test plus small builders for bodies and ground.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected readonly HeadlessHost Host = new(new RuntimeOptions { DataFolder = Path.Combine(Path.GetTempPath(), "siege-physics-tests") });

    public void Dispose() => Host.Dispose();

    protected PhysicsWorld World => Host.Runtime.Physics;

    /// <summary>One frame of 1/60 s: exactly one fixed step.</summary>
    protected void Step(int frames = 1) => Host.Step(frames);

    /// <summary>
    /// Degrees turn the object about the z axis, which is the rotation within the 2D plane.
    /// </summary>
    protected static SceneObject Place(string name, Vector2 position, float degrees = 0f)
    {
        var obj = new SceneObject(name);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return obj;
    }

    /// <summary>A static slab whose top face is at y = <paramref name="top"/>.</summary>
    protected static BoxCollider2D Ground(float top = 0f, float width = 60f) =>
        Place("ground", new Vector2(0f, top - 0.5f)).AddComponent(new BoxCollider2D { Size = new Vector2(width, 1f) });

    /// <summary>
    /// Returns the body rather than the collider, so tests reach the collider through GetComponent.
    /// The body is added before its collider, as in Box.
    /// </summary>
    protected static Rigidbody2D Ball(string name, Vector2 position, float radius = 0.25f, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var obj = Place(name, position);
        var body = obj.AddComponent(new Rigidbody2D { BodyType = type });
        obj.AddComponent(new CircleCollider2D { Radius = radius });
        return body;
    }

    protected static Rigidbody2D Box(string name, Vector2 position, Vector2 size, float degrees = 0f, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var obj = Place(name, position, degrees);
        var body = obj.AddComponent(new Rigidbody2D { BodyType = type });
        obj.AddComponent(new BoxCollider2D { Size = size });
        return body;
    }
}

/// <summary>Records every physics callback its object receives and can run a reaction inside them.</summary>
public sealed class ContactLog : Behaviour
{
    /// <summary>
    /// Values are taken out of the collision during the callback, so a test can check them after
    /// the step has ended.
    /// </summary>
    public readonly List<(Collider2D Other, Collider2D Own, Vector2 RelativeVelocity, Vector2 Normal, int Points)> Enters = new();
    public readonly List<Collider2D> Exits = new();
    public readonly List<Collider2D> Triggers = new();
    public int PointerDowns;
    public Action<Collision2D>? OnEnter;
    public Action<Collider2D>? OnTrigger;

    protected internal override void OnCollisionEnter2D(Collision2D collision)
    {
        // The contact is logged before the reaction runs, so a reaction already finds it in the
        // list and an exception thrown there does not lose it.
        Enters.Add((collision.Collider, collision.OtherCollider, collision.RelativeVelocity, collision.Normal, collision.ContactCount));
        OnEnter?.Invoke(collision);
    }

    protected internal override void OnCollisionExit2D(Collision2D collision) => Exits.Add(collision.Collider);

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        // Logged before the reaction, as for collisions.
        Triggers.Add(other);
        OnTrigger?.Invoke(other);
    }

    protected internal override void OnPointerDown() => PointerDowns++;
}
