using Siege.Engine;
using Siege.Game.Startup;

namespace Siege.Tools.Soak;

/// <summary>
/// Proves there is a way back to the main menu from wherever the monkey left the game, the way a player finds it:
/// pressing the visible buttons that pause, exit, go back or close, one at a time, until the menu scene shows no
/// such button any more.
/// </summary>
internal static class WayHome
{
    private const string QuitButton = "ButtonExit";

    private static readonly string[] Leading = ["Exit", "Back", "Close", "Pause", "Home", "Cancel"];

    /// <summary>True once home; <paramref name="step"/> runs the frames between presses.</summary>
    public static bool Find(Runtime runtime, ScriptedInput input, Action<float> step, int attempts, out string where)
    {
        for (var i = 0; i < attempts; i++)
        {
            var buttons = Candidates(runtime);
            if (IsHome(runtime, buttons))
            {
                where = "home";
                return true;
            }
            if (buttons.Count > 0)
            {
                var pick = buttons[i % buttons.Count];
                var centre = pick.RectTransform.LocalToScreen(pick.RectTransform.Rect.Center);
                input.Press(centre);
                step(1f / 60f);
                input.Release();
            }
            step(1.2f);
        }
        var left = Candidates(runtime);
        where = $"{runtime.Scenes.ActiveScene} with {(left.Count == 0 ? "no way-back button" : string.Join(", ", left.Select(b => b.SceneObject.Name)))}";
        return IsHome(runtime, left);
    }

    private static bool IsHome(Runtime runtime, List<Button> wayBack) =>
        runtime.Scenes.ActiveScene.BuildIndex == SceneIndex.Menu && wayBack.Count == 0
        && (!TransitionScenes.HasInstance || TransitionScenes.Instance.IsIdle);

    private static List<Button> Candidates(Runtime runtime)
    {
        var all = new List<Button>();
        foreach (var root in runtime.Scenes.ActiveScene.RootObjects) root.GetComponentsInChildren(all);
        foreach (var root in runtime.Scenes.PersistentScene.RootObjects) root.GetComponentsInChildren(all);
        var inMenu = runtime.Scenes.ActiveScene.BuildIndex == SceneIndex.Menu;
        var found = new List<Button>();
        foreach (var button in all)
        {
            var name = button.SceneObject.Name;
            // The main menu's own exit quits the game: it leads out, not home.
            if (inMenu && name == QuitButton) continue;
            if (button.Interactable && button.SceneObject.ActiveInHierarchy && Leading.Any(w => name.Contains(w, StringComparison.OrdinalIgnoreCase)))
                found.Add(button);
        }
        // Exit and back before pause: pausing only opens the panel that holds the exit.
        found.Sort((a, b) => Rank(a).CompareTo(Rank(b)));
        return found;
    }

    private static int Rank(Button b)
    {
        for (var i = 0; i < Leading.Length; i++)
            if (b.SceneObject.Name.Contains(Leading[i], StringComparison.OrdinalIgnoreCase)) return i;
        return Leading.Length;
    }
}
