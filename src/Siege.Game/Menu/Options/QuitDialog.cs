/*
 * Asks for confirmation before the game quits. Offer is the way in: it quits at once when no
 * services host exists, and otherwise has the host show a dialog laid out by Build. Build ties the
 * two buttons to Quit and Stay, and both play a sound and close the dialog, with Quit going on to
 * end the app.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;
using Siege.Game.Services;

namespace Siege.Game.Menu;

/// <summary>The question the back key asks on the main menu: quit the game, or stay.</summary>
public sealed class QuitDialog : ServiceDialog
{
    public const string TitleText = "Quit Slingshot Siege?";
    public const string BodyText = "Your progress is saved.";

    public Button ButtonQuit { get; private set; } = null!;
    public Button ButtonStay { get; private set; } = null!;

    /// <summary>Shows the question over everything; without the services host (a menu built on its own) the game just quits.</summary>
    public static void Offer()
    {
        if (!ServicesHost.HasInstance)
        {
            Runtime.Current.App.Quit();
            return;
        }
        var host = ServicesHost.Instance;
        // A dialog already open wins: the request is dropped, not queued, so the question never
        // stacks on another.
        if (host.OpenDialog is null) host.ShowDialog(root => Build(root, host.Sprites));
    }

    public static QuitDialog Build(RectTransform canvasRoot, ISpriteSource sprites)
    {
        var (root, panel) = DialogLayout.Frame("QuitDialog", canvasRoot, sprites, new Vector2(1000f, 520f));
        var dialog = root.AddComponent<QuitDialog>();
        DialogLayout.Title(panel, TitleText);
        DialogLayout.Body(panel, BodyText, new Vector2(0f, 40f), new Vector2(860f, 120f), 44f);
        dialog.ButtonQuit = DialogLayout.Button(panel, "ButtonQuit", "ui_button_blue", sprites, "Quit", new Vector2(-230f, 70f), dialog.Quit);
        dialog.ButtonStay = DialogLayout.Button(panel, "ButtonStay", "ui_button_green", sprites, "Stay", new Vector2(230f, 70f), dialog.Stay);
        // The Back action is tied to Stay, so pressing back again answers the question without
        // quitting.
        ShortcutButton.Add(dialog.ButtonStay, ControlAction.Back);
        return dialog;
    }

    private void Quit()
    {
        PlayUISound(0);
        Close();
        Runtime.Current.App.Quit();
    }

    private void Stay()
    {
        PlayUISound(1);
        Close();
    }
}
