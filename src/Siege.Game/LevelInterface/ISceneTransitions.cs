using Siege.Engine;

namespace Siege.Game.LevelInterface;

/// <summary>What the in-level interface needs of the persistent scene-transition overlay.</summary>
public interface ISceneTransitions
{
    /// <summary>The application's one switch of UI input.</summary>
    void SetActiveEventSystem(bool enabled);

    /// <summary>Closes the curtain and loads the scene with build index <paramref name="scene"/>.</summary>
    void Transition(int scene);

    /// <summary>Hosts the level's routines that must outlive the controller's own stops; every level command stops them all.</summary>
    Behaviour RoutineHost { get; }
}
