using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Ui;

namespace Siege.Game.LevelInterface;

/// <summary>
/// The four level buttons. Each waits just outside its screen edge (Next Level and Next at the right, Restart at the
/// bottom, Exit at the left) and slides 10 units inside it when its tween plays forwards; backwards slides it out.
/// </summary>
public sealed class MenuUIPanelButtons
{
    private const float Margin = 10f;
    private const float SlideDuration = 0.3f;

    private readonly Button _buttonNext;
    private readonly Button _buttonNextLevel;
    private readonly Button _buttonRestart;
    private readonly Button _buttonExit;
    private readonly Ease _ease;
    private Tween? _tweenButtonNextLevel;
    private Tween? _tweenButtonNext;
    private Tween? _tweenButtonRestart;
    private Tween? _tweenButtonExit;

    /// <param name="ease">Easing of the slides.</param>
    public MenuUIPanelButtons(Button buttonNext, Button buttonNextLevel, Button buttonRestart, Button buttonExit, Ease ease = Ease.OutCirc)
    {
        _buttonNext = buttonNext ?? throw new ArgumentNullException(nameof(buttonNext));
        _buttonNextLevel = buttonNextLevel ?? throw new ArgumentNullException(nameof(buttonNextLevel));
        _buttonRestart = buttonRestart ?? throw new ArgumentNullException(nameof(buttonRestart));
        _buttonExit = buttonExit ?? throw new ArgumentNullException(nameof(buttonExit));
        _ease = ease;
    }

    public Tween TweenButtonNextLevel => _tweenButtonNextLevel ?? throw NotInitialised();
    public Tween TweenButtonNext => _tweenButtonNext ?? throw NotInitialised();
    public Tween TweenButtonRestart => _tweenButtonRestart ?? throw NotInitialised();
    public Tween TweenButtonExit => _tweenButtonExit ?? throw NotInitialised();

    public Button ButtonNext => _buttonNext;
    public Button ButtonNextLevel => _buttonNextLevel;
    public Button ButtonRestart => _buttonRestart;
    public Button ButtonExit => _buttonExit;

    /// <summary>Places the buttons off screen, builds their slides and makes the four actions their click handlers.</summary>
    public void Init(Action next, Action nextLevel, Action restart, Action exit)
    {
        var nextRect = _buttonNext.RectTransform;
        var nextLevelRect = _buttonNextLevel.RectTransform;
        var restartRect = _buttonRestart.RectTransform;
        var exitRect = _buttonExit.RectTransform;
        nextLevelRect.AnchoredPosition = nextLevelRect.AnchoredPosition with { X = nextLevelRect.Size.X + Margin };
        nextRect.AnchoredPosition = nextRect.AnchoredPosition with { X = nextRect.Size.X + Margin };
        restartRect.AnchoredPosition = restartRect.AnchoredPosition with { Y = -Margin - restartRect.Size.Y };
        exitRect.AnchoredPosition = exitRect.AnchoredPosition with { X = -Margin - exitRect.Size.X };

        _tweenButtonNextLevel = nextLevelRect.DOAnchorPosX(-Margin, SlideDuration).SetEase(_ease).Reusable();
        _tweenButtonNext = nextRect.DOAnchorPosX(-Margin, SlideDuration).SetEase(_ease).Reusable();
        _tweenButtonRestart = restartRect.DOAnchorPosY(Margin, SlideDuration).SetEase(_ease).Reusable();
        _tweenButtonExit = exitRect.DOAnchorPosX(Margin, SlideDuration).SetEase(_ease).Reusable();

        _buttonNext.OnClick.AddListener(next);
        _buttonNextLevel.OnClick.AddListener(nextLevel);
        _buttonRestart.OnClick.AddListener(restart);
        _buttonExit.OnClick.AddListener(exit);
    }

    /// <summary>
    /// Hides the Next Level button for good on the last level: when <see cref="Level.LevelCurrent"/> + 1 reaches
    /// <paramref name="lengthLevel"/> maps of 42, or the levels that exist, <paramref name="levelCount"/>.
    /// </summary>
    public void Next(int lengthLevel, int levelCount)
    {
        var last = Math.Min(lengthLevel * LevelManagerSo.LevelsPerMap, levelCount);
        if (Level.LevelCurrent + 1 >= last) _buttonNextLevel.SceneObject.SetActive(false);
    }

    private static InvalidOperationException NotInitialised() => new("The level buttons' tweens are built by Init.");
}
