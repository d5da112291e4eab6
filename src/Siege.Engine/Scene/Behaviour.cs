using System.Collections;
using System.Reflection;

namespace Siege.Engine;

/// <summary>A component with the lifecycle hooks the frame loop calls.</summary>
public abstract class Behaviour : Component
{
    private static readonly Dictionary<Type, int> OrderCache = new();
    private bool _enabled = true;

    internal long Serial;
    internal bool Awoken;
    internal bool Live;
    internal bool Started;
    internal bool Registered;
    internal bool Queued;

    /// <summary>Execution order of this behaviour's class (see <see cref="ExecutionOrderAttribute"/>).</summary>
    public int ExecutionOrder { get; }

    /// <summary>Reads the class's execution order once; the behaviour joins the frame loop when it is attached.</summary>
    protected Behaviour()
    {
        ExecutionOrder = OrderOf(GetType());
    }

    /// <summary>Whether the frame loop calls this behaviour's hooks; <see cref="OnEnable"/> and <see cref="OnDisable"/> follow its changes.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed) Runtime.Current.Lifecycle.Refresh(this);
        }
    }

    /// <summary>True when the behaviour is enabled, awake and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    /// <summary>Execution order of <paramref name="type"/>: its <see cref="ExecutionOrderAttribute"/>, else 0; read once per type.</summary>
    public static int OrderOf(Type type)
    {
        lock (OrderCache)
        {
            if (!OrderCache.TryGetValue(type, out var order))
            {
                order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
                OrderCache[type] = order;
            }
            return order;
        }
    }

    /// <summary>Starts a timed routine hosted by this behaviour; it dies when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot start a routine on destroyed behaviour {GetType().Name}.");
        if (!SceneObject.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start a routine on {GetType().Name} because '{SceneObject.Name}' is inactive.");
        return Runtime.Current.Routines.Start(this, routine);
    }

    /// <summary>Stops <paramref name="routine"/> if it still runs; null does nothing.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is not null) Runtime.Current.Routines.Stop(routine);
    }

    /// <summary>Stops every routine this behaviour hosts, which is how a staging is cancelled.</summary>
    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Called once, when the behaviour is first attached to an active object (or its template build ends).</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called each time the behaviour becomes enabled on an object active in the hierarchy.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Called once, before the first <see cref="Update"/> of the frame after the behaviour became live.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called every fixed step of 1/60 s of game time, before the physics step.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Called once a frame, after input is read, in execution order.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called once a frame after routines and tweens have advanced.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Called when the behaviour is disabled or its object leaves the hierarchy.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Called when the behaviour's object is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Contact began between one of this object's colliders and <paramref name="collision"/>'s collider. Raised after
    /// the physics step, also on disabled behaviours of active objects; the collision object is reused afterwards.
    /// </summary>
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }

    /// <summary>A contact of this object stopped touching during the last physics step (not when a collider was switched off).</summary>
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }

    /// <summary>Another collider entered one of this object's trigger colliders, or this object entered a trigger; raised after the physics step.</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>The primary pointer was pressed on one of this object's colliders.</summary>
    protected internal virtual void OnPointerDown() { }
}
