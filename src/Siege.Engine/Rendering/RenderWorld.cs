namespace Siege.Engine;

/// <summary>Everything the host draws: renderers, particles, trails, labels and the main camera.</summary>
public sealed class RenderWorld
{
    internal void Update(float deltaTime, float unscaledDeltaTime) { }

    internal void Clear() { }
}
