/*
 * Invites the player to rate the game and tells its caller when the prompt closes. Build stores
 * the page address, the opener and the callback before it wires the buttons to Rate and Later.
 * Both end in Close, inherited from ServiceDialog, which calls OnClosing and then destroys the
 * tree. LocalStoreReview relies on that callback to finish its launch operation and to accept
 * another launch.
 */
using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Controls;

namespace Siege.Game.Services;

/// <summary>The in-game review prompt: "Rate it" opens the store page, "Not now" closes it.</summary>
public sealed class ReviewDialog : ServiceDialog
{
    public const string TitleText = "Enjoying Slingshot Siege?";
    public const string BodyText = "A rating on the store page helps other players find the game. It only takes a moment.";

    private Uri _storePage = null!;
    private Func<string, bool> _openUrl = null!;
    private Action? _closed;

    public Button ButtonRate { get; private set; } = null!;
    public Button ButtonLater { get; private set; } = null!;

    /// <param name="closed">Run once the dialog has gone, whichever button closed it.</param>
    public static ReviewDialog Build(RectTransform canvasRoot, ISpriteSource sprites, Uri storePage, Func<string, bool> openUrl, Action closed)
    {
        var (root, panel) = DialogLayout.Frame("ReviewDialog", canvasRoot, sprites, new Vector2(1160f, 620f));
        var dialog = root.AddComponent<ReviewDialog>();
        dialog._storePage = storePage;
        dialog._openUrl = openUrl;
        dialog._closed = closed;
        DialogLayout.Title(panel, TitleText);
        var stars = DialogLayout.Box("Stars", panel, Alignment.Center, new Vector2(0f, 110f), new Vector2(420f, 110f));
        for (var i = 0; i < 5; i++)
        {
            var star = UIFactory.CreateImage($"Star{i}", stars, sprites.Get("ui_star_on"));
            star.RectTransform.SizeDelta = new Vector2(80f, 80f);
            // Centres the row on the middle star: i = 0 gives -168, i = 2 gives 0 and i = 4 gives
            // 168. Stars 80 wide at a step of 84 leave gaps of 4.
            star.RectTransform.AnchoredPosition = new Vector2((i - 2) * 84f, 0f);
            star.PreserveAspect = true;
        }
        DialogLayout.Body(panel, BodyText, new Vector2(0f, -30f), new Vector2(1000f, 150f));
        dialog.ButtonRate = DialogLayout.Button(panel, "ButtonRate", "ui_button_green", sprites, "Rate it", new Vector2(230f, 70f), dialog.Rate);
        dialog.ButtonLater = DialogLayout.Button(panel, "ButtonLater", "ui_button_blue", sprites, "Not now", new Vector2(-230f, 70f), dialog.Later);
        ShortcutButton.Add(dialog.ButtonLater, ControlAction.Back);
        return dialog;
    }

    /// <summary>
    /// Runs inside Close, before the tree is destroyed, so the callback must not count on the
    /// dialog being gone already. Clearing the field first keeps a repeated call from reporting
    /// twice.
    /// </summary>
    protected override void OnClosing()
    {
        var closed = _closed;
        _closed = null;
        closed?.Invoke();
    }

    private void Rate()
    {
        PlayUISound(0);
        // The result is not checked, so the dialog closes the same way when the opener returns
        // false.
        _openUrl(_storePage.AbsoluteUri);
        Close();
    }

    private void Later()
    {
        PlayUISound(1);
        Close();
    }
}
