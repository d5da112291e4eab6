namespace Siege.Engine;

/// <summary>The span of <see cref="Tween.Recycling"/>: disposing it ends the recycling of new tweens.</summary>
public readonly ref struct RecyclingScope
{
    private readonly TweenManager? _manager;

    internal RecyclingScope(TweenManager manager) => _manager = manager;

    /// <summary>Ends the scope; tweens made after it are not recycled.</summary>
    public void Dispose() => _manager?.EndRecycling();
}
