/*
 * Puts a yes-or-no question in front of an action passed in as a callback. Offer decides whether
 * to ask at all and lets the services host show the dialog; Build lays it out and connects the two
 * buttons. Confirm closes the dialog and runs the callback, while Keep only closes it.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Services;

namespace Siege.Game.Menu;

/// <summary>A question the options ask before a step that cannot be taken back: go ahead, or keep things as they are.</summary>
public sealed class ConfirmDialog : ServiceDialog
{
    public const string KeepText = "Keep";

    /// <summary>
    /// Set by Build straight after the component is added, so a dialog has to be created through
    /// Build for Confirm to work.
    /// </summary>
    private Action _confirmed = null!;

    public Text TextTitle { get; private set; } = null!;
    public Button ButtonConfirm { get; private set; } = null!;
    public Button ButtonKeep { get; private set; } = null!;

    /// <summary>Asks <paramref name="question"/>; <paramref name="confirmed"/> runs only on the player's yes.</summary>
    public static void Offer(ConfirmQuestion question, Action confirmed)
    {
        ArgumentNullException.ThrowIfNull(question);
        ArgumentNullException.ThrowIfNull(confirmed);
        // Without a services host there is nothing to show the dialog, so the action runs at once,
        // unasked.
        if (!ServicesHost.HasInstance)
        {
            confirmed();
            return;
        }
        var host = ServicesHost.Instance;
        // While another dialog is open the question is dropped, not queued, and the action does
        // not run.
        if (host.OpenDialog is null) host.ShowDialog(root => Build(root, host.Sprites, question, confirmed));
    }

    public static ConfirmDialog Build(RectTransform canvasRoot, ISpriteSource sprites, ConfirmQuestion question, Action confirmed)
    {
        var (root, panel) = DialogLayout.Frame("ConfirmDialog", canvasRoot, sprites, new Vector2(1120f, 640f));
        var dialog = root.AddComponent<ConfirmDialog>();
        dialog._confirmed = confirmed;
        dialog.TextTitle = DialogLayout.Title(panel, question.Title);
        DialogLayout.Body(panel, question.Body, new Vector2(0f, 50f), new Vector2(980f, 260f), 40f);
        dialog.ButtonConfirm = DialogLayout.Button(panel, "ButtonConfirm", question.ConfirmSprite, sprites, question.Confirm, new Vector2(-240f, 70f), dialog.Confirm);
        dialog.ButtonKeep = DialogLayout.Button(panel, "ButtonKeep", "ui_button_green", sprites, KeepText, new Vector2(240f, 70f), dialog.Keep);
        // The Back control presses Keep, so backing out counts as a no.
        ShortcutButton.Add(dialog.ButtonKeep, ControlAction.Back);
        return dialog;
    }

    private void Confirm()
    {
        PlayUISound(0);
        // Closing comes before the action, which matters if the action asks a further question,
        // because Offer ignores one while a dialog is open.
        Close();
        _confirmed();
    }

    private void Keep()
    {
        PlayUISound(1);
        Close();
    }
}

/// <summary>What a <see cref="ConfirmDialog"/> asks and the words of its yes.</summary>
public sealed record ConfirmQuestion(string Title, string Body, string Confirm, string ConfirmSprite);
