using Siege.Game.Controls;
using Siege.Game.Levels;

namespace Siege.Game.LevelInterface;

/// <summary>Which level buttons the Back, Pause and Restart controls press.</summary>
internal static class LevelShortcuts
{
    public static void Add(HudPanelsBuilder.Hud hud, PausePanelBuilder.Pause pause, LevelButtonsBuilder.Buttons buttons)
    {
        ShortcutButton.Add(hud.ButtonPause, ControlAction.Pause, ControlAction.Back);
        ShortcutButton.Add(pause.Resume, ControlAction.Pause);
        ShortcutButton.Add(pause.Exit, ControlAction.Back);
        // During play the restart control works at once, as pause and restart would.
        ShortcutButton.Add(pause.Restart, null, () => GameState.ModeInGame && hud.ButtonPause.IsInteractable(), ControlAction.Restart);
        ShortcutButton.Add(buttons.Restart, ControlAction.Restart);
        ShortcutButton.Add(buttons.Exit, ControlAction.Back);
    }
}
