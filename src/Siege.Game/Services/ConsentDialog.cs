/*
 * Asks the player whether sponsor cards may be offered and reports the answer through a callback.
 * Build lays out the panel with DialogLayout and wires both buttons to Answer, which closes the
 * dialog and then passes on true or false. Nothing is stored here: LocalConsentService supplies a
 * callback that writes the choice to the preferences.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;

namespace Siege.Game.Services;

/// <summary>The one-time question whether the game may offer sponsor cards for rewards.</summary>
public sealed class ConsentDialog : ServiceDialog
{
    public const string TitleText = "Sponsor cards";

    public const string BodyText =
        "The reward buttons can open a short sponsor card that pays coins or diamonds when it has run to the end. " +
        "The cards come with the game: nothing about you is collected or sent anywhere.\nMay the game offer them?";

    private Action<bool>? _answered;

    public Button ButtonAllow { get; private set; } = null!;
    public Button ButtonDecline { get; private set; } = null!;

    /// <summary>Builds the dialog; <paramref name="answered"/> gets true for "Allow", false for "No thanks".</summary>
    public static ConsentDialog Build(RectTransform canvasRoot, ISpriteSource sprites, Action<bool> answered)
    {
        var (root, panel) = DialogLayout.Frame("ConsentDialog", canvasRoot, sprites, new Vector2(1160f, 680f));
        var dialog = root.AddComponent<ConsentDialog>();
        dialog._answered = answered;
        DialogLayout.Title(panel, TitleText);
        DialogLayout.Body(panel, BodyText, new Vector2(0f, 40f), new Vector2(1000f, 330f));
        dialog.ButtonAllow = DialogLayout.Button(panel, "ButtonAllow", "ui_button_green", sprites, "Allow", new Vector2(230f, 70f), () => dialog.Answer(true));
        dialog.ButtonDecline = DialogLayout.Button(panel, "ButtonDecline", "ui_button_blue", sprites, "No thanks", new Vector2(-230f, 70f), () => dialog.Answer(false));
        // Back is tied to the declining button, so backing out is reported as a refusal.
        ShortcutButton.Add(dialog.ButtonDecline, ControlAction.Back);
        return dialog;
    }

    private void Answer(bool allowed)
    {
        PlayUISound(allowed ? 0 : 1);
        // Taking the callback and clearing the field first means a second press finds null and
        // reports nothing, so one dialog gives at most one answer.
        var answered = _answered;
        _answered = null;
        Close();
        answered?.Invoke(allowed);
    }
}
