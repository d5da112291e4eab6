namespace Siege.Engine;

/// <summary>
/// A timeline of tweens and callbacks played as one tween. Build it right after <see cref="Tween.Sequence"/>:
/// once it has started it can no longer change. Tweens placed in it are driven by it (their own delay and loops are
/// kept; their play controls may no longer be used). A tween reads its start value when the sequence first reaches
/// it, so tweens appended one after another on the same property chain naturally. Callbacks fire when the playhead
/// crosses them, in either direction.
/// </summary>
public sealed class Sequence : Tween
{
    // Past this many cycle wraps in one update (a very short looping sequence) the playhead jumps without callbacks.
    private const int MaxWrapsPerUpdate = 16;

    private readonly List<Entry> _entries = new(4);
    private int[] _backwardOrder = [];
    private float _lastTweenStart;
    private bool _fresh = true;

    internal Sequence() : base(0f, Ease.Linear) { }

    /// <summary>Places <paramref name="tween"/> at the current end of the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        EnsureEditable();
        return Place(Duration, tween);
    }

    /// <summary>Places <paramref name="tween"/> at the start time of the tween appended or inserted last.</summary>
    public Sequence Join(Tween tween)
    {
        EnsureEditable();
        return Place(_lastTweenStart, tween);
    }

    /// <summary>Places <paramref name="tween"/> at <paramref name="atPosition"/> seconds, leaving the rest in place.</summary>
    public Sequence Insert(float atPosition, Tween tween)
    {
        EnsureEditable();
        TweenGuard.Time(atPosition, nameof(atPosition));
        return Place(atPosition, tween);
    }

    /// <summary>Adds <paramref name="seconds"/> of nothing at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        TweenGuard.Time(seconds, nameof(seconds));
        Extend(Duration + seconds);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the playhead reaches the current end of the sequence.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    /// <summary>Calls <paramref name="callback"/> when the playhead reaches <paramref name="atPosition"/> seconds.</summary>
    public Sequence InsertCallback(float atPosition, Action callback)
    {
        EnsureEditable();
        ArgumentNullException.ThrowIfNull(callback);
        TweenGuard.Time(atPosition, nameof(atPosition));
        Add(new Entry(atPosition, atPosition, null, callback));
        Extend(atPosition);
        return this;
    }

    internal override bool IsTargetGone()
    {
        if (base.IsTargetGone()) return true;
        foreach (var entry in _entries)
            if (entry.Tween is { } tween && tween.IsTargetGone()) return true;
        return false;
    }

    private protected override void OnReset()
    {
        foreach (var entry in _entries) entry.Tween?.ResetNested();
    }

    private protected override void OnKilled()
    {
        foreach (var entry in _entries) entry.Tween?.KillInternal();
    }

    private protected override void Render(double previous, double now, bool fireCallbacks)
    {
        var version = Version;
        Locate(previous, out var fromLoop, out var from);
        Locate(now, out var toLoop, out var to);
        var wraps = Math.Abs(toLoop - fromLoop);
        if (wraps == 0 || !fireCallbacks || wraps > MaxWrapsPerUpdate)
        {
            Pass(Map(from), Map(to), fireCallbacks && wraps == 0, version);
            return;
        }
        var step = toLoop > fromLoop ? 1 : -1;
        var yoyo = LoopType == LoopType.Yoyo;
        var cycle = Cycle;
        var position = from;
        for (var loop = fromLoop; loop != toLoop; loop += step)
        {
            var odd = yoyo && (loop & 1) == 1;
            var boundary = step > 0 == odd ? 0f : cycle;
            if (!Pass(Map(position), Map(boundary), true, version)) return;
            var nextOdd = yoyo && ((loop + step) & 1) == 1;
            var entry = step > 0 == nextOdd ? cycle : 0f;
            // A restarting cycle jumps back across the whole timeline; nothing fires on the way.
            if (entry != boundary && !Pass(Map(boundary), Map(entry), false, version)) return;
            position = entry;
        }
        Pass(Map(position), Map(to), true, version);
    }

    /// <summary>Moves the playhead from <paramref name="from"/> to <paramref name="to"/>, updating the entries it touches
    /// in time order; false when a callback took control of the sequence.</summary>
    private bool Pass(float from, float to, bool fire, int version)
    {
        var includeFrom = fire && _fresh;
        _fresh = !fire && to <= 0f;
        if (to >= from)
        {
            for (var i = 0; i < _entries.Count; i++)
            {
                var entry = _entries[i];
                if (entry.Start > to) break;
                if (entry.Tween is { } tween)
                {
                    if (entry.End >= from) tween.RenderNested(to - entry.Start, fire);
                }
                else if (fire && (entry.Start > from || (includeFrom && entry.Start == from)))
                {
                    entry.Callback!();
                }
                if (Version != version) return false;
            }
        }
        else
        {
            foreach (var index in _backwardOrder)
            {
                var entry = _entries[index];
                if (entry.Tween is { } tween)
                {
                    if (entry.Start <= from && entry.End >= to) tween.RenderNested(to - entry.Start, fire);
                }
                else if (fire && entry.Start >= to && entry.Start < from)
                {
                    entry.Callback!();
                }
                if (Version != version) return false;
            }
        }
        return true;
    }

    private float Map(float cyclePosition) =>
        IsLinear ? Math.Min(cyclePosition, Duration) : Duration * EasedProgress(cyclePosition);

    private Sequence Place(float start, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (ReferenceEquals(tween, this)) throw new ArgumentException("A sequence cannot contain itself.", nameof(tween));
        tween.AttachTo(this);
        var end = start + tween.SpanInSequence;
        Add(new Entry(start, end, tween, null));
        _lastTweenStart = start;
        Extend(end);
        return this;
    }

    private void Add(Entry entry)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Start > entry.Start) index--;
        _entries.Insert(index, entry);
        OrderBackwards();
    }

    // Playing backwards mirrors playing forwards: entries are met by their end, latest first. Worked out while the
    // sequence is built, so its first play allocates nothing.
    private void OrderBackwards()
    {
        _backwardOrder = new int[_entries.Count];
        for (var i = 0; i < _backwardOrder.Length; i++)
        {
            var j = i;
            while (j > 0 && _entries[_backwardOrder[j - 1]].End <= _entries[i].End) j--;
            Array.Copy(_backwardOrder, j, _backwardOrder, j + 1, i - j);
            _backwardOrder[j] = i;
        }
    }

    private void Extend(float end)
    {
        if (end > Duration) SetDuration(end);
    }

    private void EnsureEditable()
    {
        ThrowIfNested("Changing a sequence");
        if (!IsActive) throw new InvalidOperationException("The sequence has been killed.");
        if (HasStarted) throw new InvalidOperationException("The sequence has already started; build it right after creating it.");
    }

    private readonly record struct Entry(float Start, float End, Tween? Tween, Action? Callback);
}
