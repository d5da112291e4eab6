/*
 * Reads `TransitionScenes.Instance` afresh on every call and keeps no reference to it, so the
 * single `Shared` object, which has no state, follows whichever overlay is current.
 */
using Siege.Engine;
using Siege.Game.Startup;

namespace Siege.Game.LevelInterface;

/// <summary>The in-level interface's view of the running <see cref="TransitionScenes"/> overlay.</summary>
public sealed class OverlayTransitions : ISceneTransitions
{
    public static readonly OverlayTransitions Shared = new();

    private OverlayTransitions() { }

    public Behaviour RoutineHost => TransitionScenes.Instance;

    public void SetActiveEventSystem(bool enabled) => TransitionScenes.Instance.SetActiveEventSystem(enabled);

    public void Transition(int scene) => TransitionScenes.Instance.Transition(scene);
}
