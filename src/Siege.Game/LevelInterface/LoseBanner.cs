using System.Numerics;
using Siege.Engine;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>
/// The note that the last shot has been taken, shown beside the Restart button when it slides in after a loss. It
/// takes no input, so the level stays playable while the last character may still win.
/// </summary>
public sealed class LoseBanner
{
    private const float PopDuration = 0.35f;
    private const float PopFrom = 0.6f;

    private readonly RectTransform _banner;
    private Tween? _tweenShow;

    public LoseBanner(RectTransform banner) => _banner = banner ?? throw new ArgumentNullException(nameof(banner));

    public bool IsShown => _banner.SceneObject.ActiveSelf;

    public RectTransform Rect => _banner;

    public void Init()
    {
        _banner.SceneObject.SetActive(false);
        _tweenShow = _banner.Transform.DOScale(Vector3.One, PopDuration).From(new Vector3(PopFrom, PopFrom, 1f)).SetEase(Ease.OutBack).Reusable();
    }

    public void Show()
    {
        _banner.SceneObject.SetActive(true);
        _tweenShow?.Restart();
    }

    public void Hide() => _banner.SceneObject.SetActive(false);
}
