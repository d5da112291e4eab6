/*
 * Drives behaviours from registration to destruction. Register places a behaviour in a list sorted
 * by execution order and then serial, Refresh compares the activation state with what was last
 * delivered and calls the missing hooks, and Destroy delivers the closing ones. StartPending and
 * the phase runners walk the sorted list. While a walk is running the list keeps its length:
 * newcomers wait in a side list and removed entries become null, and the outermost EndIteration
 * settles both.
 */
namespace Siege.Engine;

/// <summary>
/// Keeps every behaviour in execution order, delivers Awake/OnEnable/OnDisable/OnDestroy as activation changes,
/// and runs the per-frame phases. Behaviours added while a phase runs join after it.
/// </summary>
internal sealed class Lifecycle
{
    private readonly List<Behaviour?> _ordered = new(1024);
    private readonly List<Behaviour> _joining = new();
    private readonly List<Behaviour> _awakeQueue = new();
    private readonly Runtime _runtime;
    private long _serial;
    private int _deferDepth;
    /// <summary>
    /// A depth, not a flag, so a walk started inside another walk does not settle the list too
    /// early.
    /// </summary>
    private int _iterating;
    private bool _hasHoles;

    public Lifecycle(Runtime runtime) => _runtime = runtime;

    public int Count => _ordered.Count;

    public void Register(Behaviour b)
    {
        b.Serial = ++_serial;
        b.Registered = true;
        if (_iterating > 0) _joining.Add(b);
        else Insert(b);
    }

    /// <summary>Holds Awake/OnEnable until the returned scope ends, then delivers them in execution order.</summary>
    public DeferScope Defer()
    {
        _deferDepth++;
        return new DeferScope(this);
    }

    /// <summary>
    /// Inner scopes just lower the depth; the outermost one delivers. Each batch is copied and the
    /// queue cleared before callbacks run, because an Awake that opens its own scope fills and
    /// drains the same queue.
    /// </summary>
    public void EndDefer()
    {
        if (--_deferDepth > 0) return;
        while (_awakeQueue.Count > 0)
        {
            var batch = _awakeQueue.ToArray();
            _awakeQueue.Clear();
            Array.Sort(batch, CompareOrder);
            foreach (var b in batch)
            {
                b.Queued = false;
                Refresh(b);
            }
        }
    }

    /// <summary>Brings a behaviour's delivered state in line with its object's activation and its Enabled flag.</summary>
    public void Refresh(Behaviour b)
    {
        if (!b.Registered) return;
        var obj = b.SceneObject;
        if (!b.Awoken)
        {
            if (!obj.ActiveInHierarchy) return;
            if (_deferDepth > 0)
            {
                Enqueue(b);
                return;
            }
            // Set before the call, so an Awake that toggles its own object's activation cannot run
            // Awake twice. Enabled plays no part here: a disabled behaviour on an active object
            // still gets Awake, but no OnEnable.
            b.Awoken = true;
            b.Awake();
            // Awake may have destroyed this behaviour, in which case no further hook may follow.
            if (!b.Registered) return;
        }
        var live = b.Enabled && obj.ActiveInHierarchy && !obj.IsDestroyed;
        // Deactivation stops routines even of a behaviour that was already disabled (disabling alone does not).
        if (!obj.ActiveInHierarchy) _runtime.Routines.StopAll(b);
        if (live == b.Live) return;
        if (live && _deferDepth > 0)
        {
            Enqueue(b);
            return;
        }
        // Recorded before the hook, so an OnEnable that deactivates its object re-enters Refresh,
        // finds Live true against a wanted false, and gets its OnDisable.
        b.Live = live;
        if (live) b.OnEnable();
        else b.OnDisable();
    }

    /// <summary>
    /// Sends OnDisable if the behaviour was live, then OnDestroy if it ever woke, and unregisters
    /// it afterwards. A behaviour that never woke leaves without either hook.
    /// </summary>
    public void Destroy(Behaviour b)
    {
        if (!b.Registered) return;
        if (b.Live)
        {
            b.Live = false;
            _runtime.Routines.StopAll(b);
            b.OnDisable();
        }
        _runtime.Routines.StopAll(b);
        if (b.Awoken) b.OnDestroy();
        b.Registered = false;
        if (_iterating > 0 && _joining.Remove(b)) return;
        var index = IndexOf(b);
        if (index < 0) return;
        if (_iterating > 0)
        {
            // Removing the entry would shift later ones down: with the walk at index 5, removing
            // index 2 moves entry 6 to 5 and it would be skipped.
            _ordered[index] = null;
            _hasHoles = true;
        }
        else
        {
            _ordered.RemoveAt(index);
        }
    }

    private void Enqueue(Behaviour b)
    {
        if (b.Queued) return;
        b.Queued = true;
        _awakeQueue.Add(b);
    }

    public void StartPending()
    {
        BeginIteration();
        try
        {
            for (var i = 0; i < _ordered.Count; i++)
            {
                var b = _ordered[i];
                // Needs Live, so a behaviour disabled since creation gets Start on a later pass,
                // once it is enabled.
                if (b is null || b.Started || !b.Live) continue;
                b.Started = true;
                b.Start();
            }
        }
        finally { EndIteration(); }
    }

    public void RunFixedUpdate() => RunPhase(Phase.Fixed);
    public void RunUpdate() => RunPhase(Phase.Update);
    public void RunLateUpdate() => RunPhase(Phase.Late);

    private enum Phase { Fixed, Update, Late }

    private void RunPhase(Phase phase)
    {
        BeginIteration();
        try
        {
            for (var i = 0; i < _ordered.Count; i++)
            {
                var b = _ordered[i];
                // The Started check keeps a behaviour that went live in mid-frame out of the
                // phases until StartPending has called its Start.
                if (b is null || !b.Live || !b.Started) continue;
                switch (phase)
                {
                    case Phase.Fixed: b.FixedUpdate(); break;
                    case Phase.Update: b.Update(); break;
                    default: b.LateUpdate(); break;
                }
            }
        }
        finally { EndIteration(); }
    }

    private void BeginIteration() => _iterating++;

    private void EndIteration()
    {
        if (--_iterating > 0) return;
        if (_hasHoles)
        {
            // Holes must go before the inserts below, since the binary search in Insert reads
            // entries without a null check.
            _ordered.RemoveAll(static b => b is null);
            _hasHoles = false;
        }
        if (_joining.Count == 0) return;
        foreach (var b in _joining) Insert(b);
        _joining.Clear();
    }

    /// <summary>
    /// Finds the first place after entries that compare equal or lower. With orders 0, 0, 10, a new
    /// 0 lands at index 2, because its higher serial sorts it behind the older zeros.
    /// </summary>
    private void Insert(Behaviour b)
    {
        var lo = 0;
        var hi = _ordered.Count;
        while (lo < hi)
        {
            var mid = (lo + hi) >> 1;
            if (CompareOrder(_ordered[mid]!, b) <= 0) lo = mid + 1;
            else hi = mid;
        }
        _ordered.Insert(lo, b);
    }

    private int IndexOf(Behaviour b)
    {
        var lo = 0;
        var hi = _ordered.Count - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            var m = _ordered[mid];
            // A hole has no order to compare, so the search falls back to a linear scan.
            if (m is null) return _ordered.IndexOf(b);
            var c = CompareOrder(m, b);
            if (c == 0) return mid;
            if (c < 0) lo = mid + 1;
            else hi = mid - 1;
        }
        return -1;
    }

    private static int CompareOrder(Behaviour a, Behaviour b)
    {
        var c = a.ExecutionOrder.CompareTo(b.ExecutionOrder);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    }

    public readonly struct DeferScope(Lifecycle owner) : IDisposable
    {
        public void Dispose() => owner.EndDefer();
    }
}
