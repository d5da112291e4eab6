namespace Siege.Engine;

/// <summary>An asynchronous scene load: advances over frames, then swaps scenes.</summary>
public sealed class SceneLoadOperation
{
    internal const int FramesToLoad = 3;

    internal int FramesLeft = FramesToLoad;

    public int BuildIndex { get; }
    public bool IsDone { get; internal set; }

    /// <summary>Load progress 0..1; holds at 0.9 until activation is allowed.</summary>
    public float Progress { get; internal set; }

    /// <summary>When false the load waits at 0.9 before replacing the current scene.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public event Action<SceneLoadOperation>? Completed;

    internal SceneLoadOperation(int buildIndex) => BuildIndex = buildIndex;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
