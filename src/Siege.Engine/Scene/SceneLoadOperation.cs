namespace Siege.Engine;

/// <summary>An asynchronous scene load: advances over frames, then swaps scenes.</summary>
public sealed class SceneLoadOperation
{
    internal const int FramesToLoad = 3;

    internal int FramesLeft = FramesToLoad;

    /// <summary>The build index being loaded.</summary>
    public int BuildIndex { get; }
    /// <summary>True once the new scene replaced the old one.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Load progress 0..1; holds at 0.9 until activation is allowed.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false the load waits at 0.9 before replacing the current scene.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Raised once, right after the new scene is built.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal SceneLoadOperation(int buildIndex) => BuildIndex = buildIndex;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
