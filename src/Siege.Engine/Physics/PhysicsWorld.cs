namespace Siege.Engine;

/// <summary>The runtime's 2D physics world: steps bodies in the fixed step and dispatches queued contact events after it.</summary>
public sealed class PhysicsWorld : IDisposable
{
    internal void Step(float deltaTime) { }

    internal void DispatchEvents() { }

    /// <summary>Delivers a pointer press to the behaviours of the collider under the pointer.</summary>
    internal void RoutePointerPress(Runtime runtime) { }

    public void Dispose() { }
}
