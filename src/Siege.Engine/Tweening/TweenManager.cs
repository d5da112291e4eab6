namespace Siege.Engine;

/// <summary>Owns and advances every tween and sequence of the runtime.</summary>
public sealed class TweenManager
{
    internal void Update(float deltaTime, float unscaledDeltaTime) { }

    internal void Clear() { }
}
