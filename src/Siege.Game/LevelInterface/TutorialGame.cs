using System.Collections;
using System.Globalization;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Levels;
using Siege.Game.Utilities;

namespace Siege.Game.LevelInterface;

/// <summary>
/// On levels whose data carry a tutorial picture, shows that picture and a pulsing hand in the world until the first
/// launch. Once the player has launched while it showed, that level's tutorial never shows again
/// (preference "TutorialSave{level}" = 1).
/// </summary>
public sealed class TutorialGame : Behaviour
{
    public const string PreferenceFormat = "TutorialSave{0}";

    private const float ShowDelay = 0.7f;
    private const float FadeDuration = 0.5f;
    private const float HandPulseDuration = 0.3f;
    private const float HandSmallScale = 0.7f;

    private readonly SpriteRenderer _spriteRendererTutorial;
    private readonly SpriteRenderer _handTutorial;
    private readonly LevelManagerSo _levelManagerSo;
    private readonly Action _onFaded;
    private Tween? _tweenHand;

    /// <param name="spriteRendererTutorial">The picture; its object is the tutorial object that is shown and hidden.</param>
    /// <param name="handTutorial">The hand, a child of the picture's object: its position is in the picture's space.</param>
    public TutorialGame(SpriteRenderer spriteRendererTutorial, SpriteRenderer handTutorial, LevelManagerSo levelManagerSo)
    {
        _spriteRendererTutorial = spriteRendererTutorial ?? throw new ArgumentNullException(nameof(spriteRendererTutorial));
        _handTutorial = handTutorial ?? throw new ArgumentNullException(nameof(handTutorial));
        _levelManagerSo = levelManagerSo ?? throw new ArgumentNullException(nameof(levelManagerSo));
        _onFaded = HideAfterFade;
    }

    /// <summary>True while the tutorial object is shown.</summary>
    public bool Showing => TutorialObject.ActiveSelf;

    private SceneObject TutorialObject => _spriteRendererTutorial.SceneObject;

    /// <summary>The preference key that remembers the tutorial of <paramref name="level"/> as done.</summary>
    public static string PreferenceKey(int level) => string.Format(CultureInfo.InvariantCulture, PreferenceFormat, level);

    /// <summary>After Next Level (the level index has advanced): shows the new level's tutorial, if it has one not yet done.</summary>
    public void NextLevel() => StartRoutine(TutorialRoutine());

    /// <summary>A launch from the slingshot: a showing tutorial fades away and is marked done for good.</summary>
    public void HideTutorial()
    {
        if (!Showing) return;
        Runtime.Current.Prefs.SetInt(PreferenceKey(Level.LevelCurrent), 1);
        Fade(_spriteRendererTutorial).OnComplete(_onFaded);
        Fade(_handTutorial);
    }

    protected override void Start() => StartRoutine(TutorialRoutine());

    private IEnumerator TutorialRoutine()
    {
        yield return TimeRoutines.GetWaitForSeconds(ShowDelay);
        var level = _levelManagerSo.GetLevel(Level.LevelCurrent);
        // A player's own level plays outside the maps: a tutorial copied into it would mark the map's one as seen.
        if (_levelManagerSo.OwnLevel is null && Runtime.Current.Prefs.GetInt(PreferenceKey(Level.LevelCurrent)) <= 0 && level.SpriteTutorial is { } picture)
        {
            _spriteRendererTutorial.Color = Color.White;
            _spriteRendererTutorial.Sprite = picture;
            _spriteRendererTutorial.Transform.LocalPosition = new Vector3(level.PositionSpriteTutorial, 0f);
            _handTutorial.Color = Color.White;
            _handTutorial.Transform.LocalScale = new Vector3(HandSmallScale, HandSmallScale, 1f);
            _handTutorial.Transform.LocalPosition = new Vector3(level.PositionHand, 0f);
            _tweenHand?.Kill();
            // Tagged for the scene so that a Restart, which kills the gameplay tweens, leaves a showing tutorial pulsing.
            _tweenHand = _handTutorial.Transform.DOScale(Vector3.One, HandPulseDuration).SetLoops(-1, LoopType.Yoyo).SetTweenId(TweenId.Scene);
            TutorialObject.SetActive(true);
        }
        else
        {
            HideAfterFade();
        }
    }

    private void HideAfterFade()
    {
        TutorialObject.SetActive(false);
        _tweenHand?.Kill();
        _tweenHand = null;
    }

    private static Tweener<float> Fade(SpriteRenderer renderer) =>
        Tween.ToAlpha(renderer, static r => r.Color, static (r, c) => r.Color = c, 0f, FadeDuration).SetTweenId(TweenId.Scene);
}
