using Siege.Engine;
using Siege.Game.Controls;
using Siege.Game.Saves;
using Siege.Game.Services;
using Siege.Game.Startup;

namespace Siege.Game.Menu;

/// <summary>
/// The options' two ways back to a clean slate: the settings alone, or the whole game as on its first start (the four
/// save records with their backups and any unfinished change to them, and every preference: settings, controls,
/// tutorials seen, the sponsor-card answer).
/// </summary>
public static class StartOver
{
    public static readonly ConfirmQuestion ResetSettingsQuestion = new("Reset settings?",
        "Volumes, frame rate, display, vertical sync, the sponsor-card answer and every control go back to their defaults. Your progress stays.",
        "Reset", "ui_button_blue");

    public static readonly ConfirmQuestion EraseProgressQuestion = new("Erase all progress?",
        "Every level, star, coin, diamond, slingshot and battle-pass reward goes, with the backups and every setting. " +
        "The game starts over as on its first day. This cannot be undone.",
        "Erase", "ui_button_red");

    /// <summary>Forgets everything the player has done and opens the menu again on a new game.</summary>
    public static void EraseProgress()
    {
        DataSaver<DataSaveMain>.Instance.Erase();
        DataSaver<DataSaveGame>.Instance.Erase();
        DataSaver<DataSaveLevels>.Instance.Erase();
        DataSaver<DataSaveSkins>.Instance.Erase();
        // A change left half-written would otherwise be finished, old records and all, at the next start.
        AtomicFile.Delete(Path.Combine(Runtime.Current.DataFolder, FileJournal.FileName));
        Runtime.Current.Prefs.Erase();
        GameControls.Reload();
        GameSettings.LoadAndApply(TextWriter.Null);
        SponsorConsent.Reset();
        if (TransitionScenes.HasInstance) TransitionScenes.Instance.Transition(SceneIndex.Menu);
    }
}
