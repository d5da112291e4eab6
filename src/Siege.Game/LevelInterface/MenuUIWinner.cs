using System.Collections;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.BattlePass;
using Siege.Game.Menu;
using Siege.Game.Saves;
using Siege.Game.Ui;
using Siege.Game.Utilities;

namespace Siege.Game.LevelInterface;

/// <summary>
/// The results of a won level, shown at Next: stars, coins that fly one by one into the coin counter, and battle-pass
/// experience that fills the pass bar, all by the run's score (50000 and 40000 points). Everything is paid and saved
/// at Next; the flight only counts the coins up, so quitting before the last coin lands loses nothing.
/// </summary>
public sealed class MenuUIWinner
{
    private const float StarPopDuration = 0.7f;
    private const float StarOutlineFadeDuration = 0.5f;
    private const float CoinFlightDuration = 0.5f;

    private readonly SceneObject _panelWinner;
    private readonly RectTransform[] _starts;
    private readonly Image[] _startsEmpty;
    private readonly Template _templateCoin;
    private readonly RectTransform _parentCoins;
    private readonly Vector2[] _initPos;
    private readonly Text _textPassBattle;
    private readonly Text _textExp;
    private readonly Slider _sliderPassBattle;
    private readonly PassBattleSo _passBattleSo;
    private readonly TextNumbers _textNumbers;
    private readonly Text _textScore;
    private readonly MenuUICoinsDiamonds _menuUICoinsDiamonds;
    private readonly ISceneTransitions _transitions;
    private readonly PassBattleBarAnimation _bar;
    private readonly Button? _buttonWatchAgain;
    private RectTransform[] _coinsRect = [];
    private UiFlight[] _coinFlights = [];
    private Action[] _coinLandings = [];
    private int _coinsShown;

    public MenuUIWinner(MenuUIWinnerViews views, PassBattleSo passBattleSo, TextNumbers textNumbers, MenuUICoinsDiamonds menuUICoinsDiamonds, ISceneTransitions transitions)
    {
        ArgumentNullException.ThrowIfNull(views);
        if (views.Starts.Length != 3 || views.StartsEmpty.Length != 3) throw new ArgumentException("The results show three stars.", nameof(views));
        if (views.InitPos.Length < LevelRewards.MaxCoins) throw new ArgumentException($"The results need at least {LevelRewards.MaxCoins} coin places.", nameof(views));
        _panelWinner = views.PanelWinner;
        _starts = views.Starts;
        _startsEmpty = views.StartsEmpty;
        _templateCoin = views.TemplateCoin;
        _parentCoins = views.ParentCoins;
        _initPos = views.InitPos;
        _textPassBattle = views.TextPassBattle;
        _textExp = views.TextExp;
        _sliderPassBattle = views.SliderPassBattle;
        _textScore = views.TextScore;
        _passBattleSo = passBattleSo ?? throw new ArgumentNullException(nameof(passBattleSo));
        _textNumbers = textNumbers ?? throw new ArgumentNullException(nameof(textNumbers));
        _menuUICoinsDiamonds = menuUICoinsDiamonds ?? throw new ArgumentNullException(nameof(menuUICoinsDiamonds));
        _transitions = transitions ?? throw new ArgumentNullException(nameof(transitions));
        _bar = new PassBattleBarAnimation(_sliderPassBattle, _textExp, _textPassBattle, _textNumbers);
        _buttonWatchAgain = views.WatchAgain;
    }

    public bool IsShown => _panelWinner.ActiveSelf;

    /// <summary>The results panel.</summary>
    public SceneObject PanelWinner => _panelWinner;

    public IReadOnlyList<RectTransform> Stars => _starts;

    public IReadOnlyList<RectTransform> Coins => _coinsRect;

    public Text TextScore => _textScore;
    public Button? ButtonWatchAgain => _buttonWatchAgain;

    /// <summary>Shows or hides the button that plays the winning shot again.</summary>
    public void OfferWatchAgain(bool offered) => _buttonWatchAgain?.SceneObject.SetActive(offered);
    public Text TextPassBattle => _textPassBattle;
    public Text TextExp => _textExp;
    public Slider SliderPassBattle => _sliderPassBattle;

    /// <summary>Creates the coin images, shows the saved pass state and sets up the currency panel.</summary>
    public void Init()
    {
        _coinsRect = new RectTransform[_initPos.Length];
        _coinFlights = new UiFlight[_initPos.Length];
        _coinLandings = new Action[_initPos.Length];
        for (var i = 0; i < _initPos.Length; i++)
        {
            var coin = _templateCoin.Instantiate(_parentCoins.Transform).GetComponent<RectTransform>()
                ?? throw new InvalidOperationException($"Template '{_templateCoin.Name}' builds no interface rectangle.");
            coin.AnchoredPosition = _initPos[i];
            coin.SceneObject.SetActive(false);
            _coinsRect[i] = coin;
            _coinFlights[i] = new UiFlight(coin.Transform);
            var k = i;
            _coinLandings[i] = () => CompleteCoin(k);
        }
        ShowPassState();
        _menuUICoinsDiamonds.Init();
    }

    /// <summary>Shows the results of the won run and pays its coins and experience.</summary>
    public void Next()
    {
        var score = MenuUIScore.Score;
        var coins = LevelRewards.Coins(score);
        Show(score);
        PayCoins(coins);
        _transitions.RoutineHost.StartRoutine(RoutineCoins(coins));
        AwardExperience(LevelRewards.Experience(score));
    }

    /// <summary>Shows the results of a run already paid: the stars pop again, the wallet and the pass bar stand as saved.</summary>
    public void ShowAgain()
    {
        Show(MenuUIScore.Score);
        ShowWallet();
        ShowPassState();
    }

    private void Show(int score)
    {
        _menuUICoinsDiamonds.UpdateTexts();
        _menuUICoinsDiamonds.AnimationPanelPlayForward();
        for (var i = 0; i < _starts.Length; i++)
        {
            _starts[i].SceneObject.SetActive(false);
            _starts[i].Transform.LocalScale = Vector3.Zero;
            _startsEmpty[i].Color = Color.White;
        }
        for (var i = 0; i < _coinsRect.Length; i++)
        {
            _coinsRect[i].AnchoredPosition = _initPos[i];
            _coinsRect[i].SceneObject.SetActive(false);
        }
        var host = _transitions.RoutineHost;
        host.StartRoutine(RoutineStars(LevelRewards.Stars(score)));
        host.StartRoutine(RoutineStarsAudioEffects(LevelRewards.Stars(score)));
        _textScore.Value = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _panelWinner.SetActive(true);
    }

    /// <summary>Next Level: the results go away and the currency panel goes back above the screen.</summary>
    public void NextLevel()
    {
        ShowWallet();
        _panelWinner.SetActive(false);
        _menuUICoinsDiamonds.AnimationPanelPlayInit();
    }

    /// <summary>Restart: when the results are showing, they go away with the currency panel.</summary>
    public void Restart()
    {
        ShowWallet();
        if (!_panelWinner.ActiveSelf) return;
        _menuUICoinsDiamonds.AnimationPanelPlayInit();
        _panelWinner.SetActive(false);
    }

    /// <summary>Leaving the level: a coin count cut short shows the wallet.</summary>
    public void Exit() => ShowWallet();

    private void ShowPassState()
    {
        var game = DataSaver<DataSaveGame>.Instance.Data;
        var atTop = game.LevelPassBattle >= _passBattleSo.LengthListPassBattle;
        _textPassBattle.Value = _textNumbers.NumbersText[Math.Clamp(game.LevelPassBattle, 0, _textNumbers.NumbersText.Count - 1)];
        _sliderPassBattle.MinValue = 0f;
        _sliderPassBattle.MaxValue = PassBattleRules.ExpPerLevel;
        _sliderPassBattle.WholeNumbers = true;
        var exp = atTop ? PassBattleRules.ExpPerLevel : Math.Clamp(game.ExpCurrentPassBattle, 0, PassBattleRules.ExpPerLevel);
        _sliderPassBattle.SetValueWithoutNotify(exp);
        _textExp.Value = atTop ? TextNumbers.FullExp : _textNumbers.NumbersExpPassBattle[exp];
    }

    private void AwardExperience(int experience)
    {
        var levelMax = _passBattleSo.LengthListPassBattle;
        var store = DataSaver<DataSaveGame>.Instance;
        // A cut-short animation of an earlier win may have left the bar behind the record: start from the truth.
        ShowPassState();
        if (store.Data.LevelPassBattle >= levelMax) return;
        var levelTemp = store.Data.LevelPassBattle;
        var result = PassBattleRules.AddExperience(store.Data, levelMax, experience);
        _bar.Play(levelTemp, result.LevelsGained, result.Fill, levelMax);
        store.SaveData();
    }

    private IEnumerator RoutineStars(int stars)
    {
        for (var k = 0; k < stars; k++) _starts[k].SceneObject.SetActive(true);
        for (var k = 0; k < stars; k++)
        {
            yield return TimeRoutines.GetWaitForSeconds(0.1f);
            _starts[k].Transform.DOScale(Vector3.One, StarPopDuration).SetEase(Ease.OutBounce);
            _startsEmpty[k].DOFade(0f, StarOutlineFadeDuration).SetEase(Ease.Linear);
            yield return TimeRoutines.GetWaitForSeconds(0.1f);
        }
    }

    private static IEnumerator RoutineStarsAudioEffects(int stars)
    {
        var pitch = 1f;
        for (var k = 0; k < stars; k++)
        {
            yield return TimeRoutines.GetWaitForSeconds(0.1f);
            AudioManager.Instance.AudiosUI(0, 11, pitch: pitch);
            pitch += 0.1f;
            yield return TimeRoutines.GetWaitForSeconds(0.2f);
        }
    }

    /// <summary>The won coins go into the wallet, saved at once with the collectables' diamond; the count starts from before.</summary>
    private void PayCoins(int coins)
    {
        var main = DataSaver<DataSaveMain>.Instance;
        _coinsShown = main.Data.Coins;
        main.Data.AddCoins(coins);
        main.SaveData();
    }

    private IEnumerator RoutineCoins(int coins)
    {
        for (var k = 0; k < coins; k++) _coinsRect[k].SceneObject.SetActive(true);
        yield return TimeRoutines.GetWaitForSeconds(0.2f);
        for (var k = 0; k < coins; k++)
        {
            yield return TimeRoutines.GetWaitForSeconds(0.05f);
            _coinFlights[k].FlyTo(_menuUICoinsDiamonds.CoinsTarget, CoinFlightDuration).SetEase(Ease.Linear).OnComplete(_coinLandings[k]);
        }
    }

    private void CompleteCoin(int k)
    {
        _coinsRect[k].SceneObject.SetActive(false);
        _coinsShown = Math.Min(SaturatingMath.Add(_coinsShown, 1), DataSaver<DataSaveMain>.Instance.Data.Coins);
        _menuUICoinsDiamonds.ShowCoins(_coinsShown);
        _menuUICoinsDiamonds.AnimationCoins();
        AudioManager.Instance.AudiosUI(0, 2);
    }

    private void ShowWallet()
    {
        _coinsShown = DataSaver<DataSaveMain>.Instance.Data.Coins;
        _menuUICoinsDiamonds.UpdateTextCoins();
    }
}

/// <summary>The pieces of the results panel.</summary>
public sealed record MenuUIWinnerViews(
    SceneObject PanelWinner, RectTransform[] Starts, Image[] StartsEmpty, Template TemplateCoin, RectTransform ParentCoins,
    Vector2[] InitPos, Text TextPassBattle, Text TextExp, Slider SliderPassBattle, Text TextScore)
{
    /// <summary>Shows the winning shot again; shown when the level's replays can.</summary>
    public Button? WatchAgain { get; init; }
}
