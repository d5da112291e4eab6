using System.Numerics;
using Siege.Engine;
using Siege.Game.Characters;

namespace Siege.Game.Slingshot;

/// <summary>
/// The slingshot: holds the seat of the character that flies next and publishes the switches the camera, the
/// characters and the powers read. Its pouch (<see cref="Cuero"/>) does the aiming.
/// </summary>
public sealed class Honda : Behaviour
{
    private readonly Transform _respawn;
    private readonly Cuero _cuero;

    public Honda(Transform respawn, Cuero cuero)
    {
        _respawn = respawn;
        _cuero = cuero;
    }

    /// <summary>The slingshot of the current scene.</summary>
    public static Honda Instance
    {
        get => RunState.Current.Honda!;
        private set => RunState.Current.Honda = value;
    }

    /// <summary>Laser power: the preview shows 25 dots instead of 7 until the next reset.</summary>
    public static bool EnableLaser
    {
        get => RunState.Current.EnableLaser;
        set => RunState.Current.EnableLaser = value;
    }

    /// <summary>The pouch may be grabbed: a character sits in the seat and nothing else is going on.</summary>
    public static bool IsPickable
    {
        get => RunState.Current.IsPickable;
        set => RunState.Current.IsPickable = value;
    }

    /// <summary>The pouch is being dragged; the camera ignores the pointer meanwhile.</summary>
    public static bool UsingHonda
    {
        get => RunState.Current.UsingHonda;
        set => RunState.Current.UsingHonda = value;
    }

    /// <summary>A replay's hand on the pouch and the skill; null while the player plays. Rebuilds keep it.</summary>
    public static PouchScript? Script
    {
        get => RunState.Current.PouchScript;
        set => RunState.Current.PouchScript = value;
    }

    /// <summary>Seat point: the next character moves here and becomes its child.</summary>
    public Transform Respawn => _respawn;

    public Cuero Cuero => _cuero;

    /// <summary>Local scale of the slingshot's root; a character growing in the seat divides by it.</summary>
    public Vector3 LocalScale => Transform.LocalScale;

    protected override void Awake()
    {
        Instance = this;
        EnableLaser = false;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null!;
    }

    /// <summary>Called once when the slingshot is created.</summary>
    public void InitValues(PoolCharactersSo poolCharactersSo)
    {
        ResetValues();
        _cuero.InitValues(poolCharactersSo);
    }

    /// <summary>Back to the empty state at every level build, next level and restart.</summary>
    public void ResetValues()
    {
        UsingHonda = false;
        EnableLaser = false;
        IsPickable = false;
        _cuero.ResetValues();
    }

    public void SetActivePointsTrajectory(bool enabled) => _cuero.SetActivePointsTrajectory(enabled);

    /// <summary>Lets go of any pull and stays unpickable, also when the pouch is still gliding home from a cancelled pull.</summary>
    public void Hold()
    {
        IsPickable = false;
        UsingHonda = false;
        _cuero.Hold();
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;
}
