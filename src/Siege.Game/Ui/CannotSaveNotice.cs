using System.Numerics;
using Siege.Engine;
using Siege.Game.Content;

namespace Siege.Game.Ui;

/// <summary>
/// A strip that tells the player, while it is so, that progress is not reaching the disk ("Progress cannot be saved:
/// FOLDER: REASON"), and goes as soon as a save succeeds again. It redraws when the storage layer says the state
/// changed, never by polling.
/// </summary>
public sealed class CannotSaveNotice : Component
{
    private static readonly Color TextColor = Color.FromHex("#FFE2D6");

    private Text _text = null!;
    private StorageNotices? _notices;
    private Action? _refresh;

    /// <summary>Builds the strip under <paramref name="parent"/>, hidden until a save fails.</summary>
    public static CannotSaveNotice Add(RectTransform parent, ISpriteSource art, Alignment anchor, Vector2 position, float width)
    {
        var strip = UiArt.Rect("CannotSaveNotice", parent, anchor, position, new Vector2(width, 96f));
        UiArt.Backdrop(strip, art.Get("ui_panel_dark")).RaycastTarget = false;
        var text = UiArt.Label("Message", strip, "", 32f, Alignment.Center, Vector2.Zero, new Vector2(width - 48f, 80f));
        text.Color = TextColor;
        text.Wrap = true;
        var notice = strip.SceneObject.AddComponent(new CannotSaveNotice { _text = text });
        notice.Refresh();
        return notice;
    }

    /// <summary>The message shown, empty while saving works.</summary>
    public string Message => _text.Value;

    protected override void OnAttached()
    {
        _notices = Runtime.Current.StorageNotices;
        _notices.CannotSaveChanged += _refresh ??= Refresh;
    }

    protected override void OnDetached()
    {
        if (_notices is not null && _refresh is not null) _notices.CannotSaveChanged -= _refresh;
    }

    private void Refresh()
    {
        var message = _notices?.CannotSaveMessage;
        _text.Value = message ?? "";
        SceneObject.SetActive(message is not null);
    }
}
