using Siege.Engine;

namespace Siege.Game.Ui;

/// <summary>The main menu's side panels: they wait just outside the screen and slide in when the menu opens; also the quit action.</summary>
public sealed class MenuUIAnimation : Behaviour
{
    private const float SlideDuration = 1f;

    private readonly RectTransform _panelLeft;
    private readonly RectTransform _panelRight;
    private readonly Ease _ease;

    public MenuUIAnimation(RectTransform panelLeft, RectTransform panelRight, Ease ease = Ease.OutBack)
    {
        _panelLeft = panelLeft ?? throw new ArgumentNullException(nameof(panelLeft));
        _panelRight = panelRight ?? throw new ArgumentNullException(nameof(panelRight));
        _ease = ease;
    }

    /// <summary>Quits the application; the main menu's quit button runs it.</summary>
    public void ButtonExit() => Runtime.Current.App.Quit();

    protected override void Awake()
    {
        _panelRight.AnchoredPosition = _panelRight.AnchoredPosition with { X = _panelRight.Size.X };
        _panelLeft.AnchoredPosition = _panelLeft.AnchoredPosition with { X = -_panelLeft.Size.X };
    }

    protected override void Start()
    {
        _panelLeft.DOAnchorPosX(0f, SlideDuration).SetEase(_ease);
        _panelRight.DOAnchorPosX(0f, SlideDuration).SetEase(_ease);
    }
}
