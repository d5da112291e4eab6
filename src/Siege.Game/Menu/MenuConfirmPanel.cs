using System.Numerics;
using Siege.Engine;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>
/// A purchase confirmation: the article's picture, its amount, its price, cancel and confirm. It pops in when shown
/// and shrinks away when hidden; it counts as closed from the moment it starts closing, so a confirm pressed again
/// while it shrinks (or twice in one frame) is not taken for a second purchase.
/// </summary>
public sealed class MenuConfirmPanel : Behaviour
{
    public const float OpenSeconds = 0.15f;
    private const float ClosedScale = 0.85f;

    private readonly RectTransform _window;
    private readonly CanvasGroup _group;
    private Tween? _tween;
    private float _progress;
    private bool _open;

    public MenuConfirmPanel(MenuConfirmPanelViews views)
    {
        ArgumentNullException.ThrowIfNull(views);
        _window = views.Window;
        _group = views.Group;
        Picture = views.Picture;
        TextAmount = views.TextAmount;
        TextPrice = views.TextPrice;
        ButtonConfirm = views.ButtonConfirm;
        ButtonCancel = views.ButtonCancel;
    }

    public Image Picture { get; }
    public Text TextAmount { get; }
    public Text TextPrice { get; }
    public Button ButtonConfirm { get; }
    public Button ButtonCancel { get; }

    /// <summary>Shown and not closing: a confirm now is the player's answer.</summary>
    public bool IsOpen => _open;

    /// <summary>Shows or hides the panel, popping in or shrinking away.</summary>
    public void Enable(bool enable)
    {
        _tween ??= Tween.To(this, static p => p._progress, static (p, v) => p.Apply(v), 1f, OpenSeconds).SetEase(Ease.OutQuad).SetUpdate(true).Reusable();
        if (enable == _open && SceneObject.ActiveSelf == enable) return;
        _open = enable;
        _group.Interactable = enable;
        if (enable)
        {
            SceneObject.SetActive(true);
            _tween.PlayForward();
        }
        else if (SceneObject.ActiveSelf && _progress > 0f)
        {
            _tween.PlayBackwards();
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    private void Apply(float progress)
    {
        _progress = progress;
        var scale = ClosedScale + (1f - ClosedScale) * progress;
        _window.Transform.LocalScale = new Vector3(scale, scale, 1f);
        _group.Alpha = progress;
        _group.Interactable = _open;
        if (!_open && progress <= 0f) SceneObject.SetActive(false);
    }
}

/// <summary>The pieces of a confirmation panel, made by <see cref="MenuConfirmPanelBuilder"/>.</summary>
public sealed record MenuConfirmPanelViews(RectTransform Window, CanvasGroup Group, Image Picture, Text TextAmount, Text TextPrice,
    Button ButtonConfirm, Button ButtonCancel);
