namespace Siege.Engine;

/// <summary>
/// Owns and advances the runtime's tweens and sequences, in creation order, once a frame after the timed routines.
/// Storage is preset for <see cref="DefaultTweenCapacity"/> tweens and <see cref="DefaultSequenceCapacity"/> sequences
/// and doubles when a count goes beyond it. Tweens created during the update start advancing next frame.
/// </summary>
public sealed class TweenManager
{
    /// <summary>Tweens the storage is preset for: 128.</summary>
    public const int DefaultTweenCapacity = 128;
    /// <summary>Sequences the storage is preset for: 16.</summary>
    public const int DefaultSequenceCapacity = 16;

    private readonly List<Tween> _active = new(DefaultTweenCapacity + DefaultSequenceCapacity);
    private readonly Dictionary<Type, Stack<Tween>> _recycled = new();
    private bool _hasDetached;
    private int _recyclingDepth;

    internal TweenManager() { }

    /// <summary>Tweens the storage holds before it grows.</summary>
    public int TweenCapacity { get; private set; } = DefaultTweenCapacity;
    /// <summary>Sequences the storage holds before it grows.</summary>
    public int SequenceCapacity { get; private set; } = DefaultSequenceCapacity;

    /// <summary>Live tweens that are not sequences and not inside a sequence.</summary>
    public int TweenCount { get; private set; }

    /// <summary>Live sequences that are not inside another sequence.</summary>
    public int SequenceCount { get; private set; }

    /// <summary>Reserves room for this many live tweens and sequences, so none grows during play.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        if (tweens < 1) throw new ArgumentOutOfRangeException(nameof(tweens), tweens, "Tween capacity must be 1 or more.");
        if (sequences < 1) throw new ArgumentOutOfRangeException(nameof(sequences), sequences, "Sequence capacity must be 1 or more.");
        TweenCapacity = Math.Max(tweens, TweenCount);
        SequenceCapacity = Math.Max(sequences, SequenceCount);
        _active.EnsureCapacity(TweenCapacity + SequenceCapacity);
    }

    /// <summary>True inside a <see cref="Tween.Recycling"/> scope.</summary>
    public bool IsRecycling => _recyclingDepth > 0;

    internal void BeginRecycling() => _recyclingDepth++;

    internal void EndRecycling() => _recyclingDepth = Math.Max(0, _recyclingDepth - 1);

    /// <summary>Inside a recycling scope, a killed recyclable tween of exactly <typeparamref name="T"/>; else null. The caller revives it.</summary>
    internal T? Reuse<T>() where T : Tween =>
        IsRecycling && _recycled.TryGetValue(typeof(T), out var kept) && kept.TryPop(out var tween) ? (T)tween : null;

    /// <summary>Recyclable tweens kept for reuse, of every kind.</summary>
    public int RecycledCount
    {
        get
        {
            var count = 0;
            foreach (var kept in _recycled.Values) count += kept.Count;
            return count;
        }
    }

    internal void Add(Tween tween)
    {
        if (tween is Sequence)
        {
            if (++SequenceCount > SequenceCapacity) SequenceCapacity *= 2;
        }
        else if (++TweenCount > TweenCapacity)
        {
            TweenCapacity *= 2;
        }
        _active.EnsureCapacity(TweenCapacity + SequenceCapacity);
        _active.Add(tween);
    }

    /// <summary>A tween left the manager's care (killed, or placed in a sequence); its slot is reclaimed after the update.</summary>
    internal void Detach(Tween tween)
    {
        if (tween is Sequence) SequenceCount--;
        else TweenCount--;
        _hasDetached = true;
    }

    /// <summary>
    /// True when the last update moved no tween that comes to an end: nothing ran, or only endless loops (idle motion)
    /// and tweens standing still in frozen game time. The host may then draw fewer frames.
    /// </summary>
    public bool Settled { get; private set; } = true;

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        var settled = true;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _active[i];
            if (!tween.IsActive || tween.Parent is not null) continue;
            if (tween.IsTargetGone())
            {
                tween.KillInternal();
                continue;
            }
            if (!tween.IsPlayingOnItsOwn) continue;
            var delta = tween.IsUnscaled ? unscaledDeltaTime : deltaTime;
            if (delta > 0f && !tween.IsEndless) settled = false;
            tween.Advance(delta);
        }
        Settled = settled;
        if (_hasDetached) Compact();
    }

    internal int KillAll(bool complete, ReadOnlySpan<int> spared)
    {
        var killed = 0;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _active[i];
            if (!tween.IsActive || tween.Parent is not null) continue;
            if (tween.Id is { } id && spared.Contains(id)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal int KillTweensOf(object target, bool complete)
    {
        var killed = 0;
        var count = _active.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _active[i];
            if (!tween.IsActive || tween.Parent is not null || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    internal bool IsTweening(object target)
    {
        foreach (var tween in _active)
            if (tween.IsActive && tween.Parent is null && ReferenceEquals(tween.Target, target)) return true;
        return false;
    }

    /// <summary>Kills everything without callbacks (the runtime is going away).</summary>
    internal void Clear()
    {
        for (var i = 0; i < _active.Count; i++)
            if (_active[i].Parent is null) _active[i].KillInternal();
        _active.Clear();
        _recycled.Clear();
        TweenCount = 0;
        SequenceCount = 0;
        _hasDetached = false;
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            var tween = _active[i];
            if (tween.IsActive && tween.Parent is null) _active[kept++] = tween;
            else if (!tween.IsActive && tween.IsRecyclable && tween.Parent is null) Keep(tween);
        }
        _active.RemoveRange(kept, _active.Count - kept);
        _hasDetached = false;
    }

    // Only here, once the tween has left the active list, may another tween take the object over.
    private void Keep(Tween tween)
    {
        tween.Forget();
        var type = tween.GetType();
        if (!_recycled.TryGetValue(type, out var kept))
        {
            kept = new Stack<Tween>();
            _recycled.Add(type, kept);
        }
        kept.Push(tween);
    }
}
