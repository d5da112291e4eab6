using Siege.Engine;
using Siege.Game.LevelInterface;
using Siege.Game.Utilities;

namespace Siege.Game.Startup;

/// <summary>
/// The transition overlay's part for a game scene opened straight at a level, with no boot or menu scene: UI input is
/// the runtime's event system, the long-lived routines run on a persistent host, and leaving for a scene that this
/// run never defined closes the game instead.
/// </summary>
public sealed class LevelBootTransitions : ISceneTransitions
{
    private readonly RoutineHost _routineHost;

    public LevelBootTransitions()
    {
        var holder = new SceneObject("Level Boot Routines");
        holder.DontDestroyOnLoad();
        _routineHost = holder.AddComponent<RoutineHost>();
    }

    public Behaviour RoutineHost => _routineHost;

    public void SetActiveEventSystem(bool enabled) => Runtime.Current.EventSystem.Enabled = enabled;

    public void Transition(int scene)
    {
        var runtime = Runtime.Current;
        if (runtime.Scenes.IsDefined(scene)) runtime.Scenes.LoadSceneAsync(scene);
        else runtime.App.Quit();
    }
}
