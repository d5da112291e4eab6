using System.Collections;
using System.Globalization;
using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Characters;
using Siege.Game.LevelInterface;
using Siege.Game.Levels;
using Siege.Game.Saves;
using Siege.Game.Slingshot;
using Siege.Game.Ui;
using Siege.Game.Utilities;

namespace Siege.Game.Powers;

/// <summary>
/// The powers bar: three buttons that spend charges of the game record's powers. Power 0 lengthens the trajectory
/// preview for the rest of the run, power 1 strengthens the seated character, power 2 kills a random living enemy as
/// if it had been hit. A true flag in <see cref="Powers"/> marks a power as used or blocked for now; a button is on
/// only when asked, with a charge owned and its flag false. The bar slides up 1.5 s into each run and down at Next.
/// </summary>
public sealed class MenuUIPanelPowers
{
    public const int PowerCount = 3;

    public const int PowerLaser = 0;
    public const int PowerUp = 1;
    public const int PowerKill = 2;

    private const float BarSlideDuration = 0.3f;
    private const float ButtonDownDuration = 0.5f;
    private const float BarArrivalDelay = 1.5f;
    private const float LabelPunchScale = 1.1f;
    private const float LabelPunchDuration = 0.07f;
    private const int PowerSoundGroup = 2;

    private readonly RectTransform _panelRectPowers;
    private readonly RectTransform _panelRectButtonPower3;
    private readonly Button[] _buttonsPowers;
    private readonly Image[] _imagePowers;
    private readonly Image[] _backgroundGlow;
    private readonly Text[] _textsAmountPowers;
    private readonly PoolCharactersSo? _poolCharactersSo;
    private readonly PoolHondaSo? _poolHonda;
    private readonly MenuUIPowers _menuUIPowers;
    private readonly ISceneTransitions _transitions;
    private readonly Ease _ease;
    private readonly bool[] _powers = new bool[PowerCount];
    private bool _won;
    private readonly Tween?[] _tweensLabels = new Tween?[PowerCount];
    private Tween? _tweenPanelPowers;
    private Tween? _tweenButtonPower3;

    public MenuUIPanelPowers(MenuUIPanelPowersViews views, MenuUIPowers menuUIPowers, ISceneTransitions transitions,
        PoolCharactersSo? poolCharactersSo = null, PoolHondaSo? poolHonda = null, Ease ease = Ease.OutBack)
    {
        ArgumentNullException.ThrowIfNull(views);
        _panelRectPowers = views.PanelRectPowers;
        _panelRectButtonPower3 = views.PanelRectButtonPower3;
        _buttonsPowers = RequireThree(views.ButtonsPowers, nameof(views.ButtonsPowers));
        _imagePowers = RequireThree(views.ImagePowers, nameof(views.ImagePowers));
        _backgroundGlow = RequireThree(views.BackgroundGlow, nameof(views.BackgroundGlow));
        _textsAmountPowers = RequireThree(views.TextsAmountPowers, nameof(views.TextsAmountPowers));
        _menuUIPowers = menuUIPowers ?? throw new ArgumentNullException(nameof(menuUIPowers));
        _transitions = transitions ?? throw new ArgumentNullException(nameof(transitions));
        _poolCharactersSo = poolCharactersSo;
        _poolHonda = poolHonda;
        _ease = ease;
    }

    /// <summary>Raised as a click spends a charge of a power, before it acts: a run's recording writes it down.</summary>
    public event Action<int>? PowerUsed;

    /// <summary>True = the power cannot be used now; written by the slingshot, the characters and the in-level controller.</summary>
    public bool[] Powers => _powers;

    public RectTransform PanelRectPowers => _panelRectPowers;

    public RectTransform PanelRectButtonPower3 => _panelRectButtonPower3;

    public MenuUIPowers MenuUIPowers => _menuUIPowers;

    public Button ButtonPowerOf(int index) => _buttonsPowers[index];

    public Text TextAmountPower(int index) => _textsAmountPowers[index];

    public bool IsButtonPowerActive(int index) => _buttonsPowers[index].Interactable;

    /// <summary>Level set-up: the bar waits below the screen, every button off, and it comes up 1.5 s later.</summary>
    public void Init()
    {
        var height = _panelRectPowers.Size.Y;
        _panelRectPowers.AnchoredPosition = _panelRectPowers.AnchoredPosition with { Y = -height };
        Array.Clear(_powers);
        _tweenPanelPowers = _panelRectPowers.DOAnchorPosY(0f, BarSlideDuration).SetEase(_ease).Reusable();
        _tweenButtonPower3 = _panelRectButtonPower3.DOAnchorPosY(_panelRectButtonPower3.AnchoredPosition.Y - height, ButtonDownDuration).SetEase(_ease).Reusable();
        for (var i = 0; i < PowerCount; i++)
        {
            var index = i;
            _buttonsPowers[i].Interactable = true;
            _imagePowers[i].Color = Color.White;
            _buttonsPowers[i].OnClick.AddListener(() => ButtonPower(index));
            _tweensLabels[i] = _textsAmountPowers[i].Transform.DOPop(LabelPunchScale, LabelPunchDuration).Reusable();
        }
        ShowAmounts();
        SetActiveButtonsPowers(false);
        _menuUIPowers.RegisterButtonExit(ShopClosed);
        StartRoutineInit();
    }

    public void NextLevel()
    {
        Array.Clear(_powers);
        _won = false;
        _tweenPanelPowers?.Rewind();
        _tweenButtonPower3?.Rewind();
        StartRoutineInit();
    }

    public void Restart()
    {
        SetActiveButtonsPowers(false);
        NextLevel();
    }

    /// <summary>The won level is finished: all buttons off and the bar goes down.</summary>
    public void Next()
    {
        SetActiveButtonsPowers(false);
        _tweenPanelPowers?.PlayBackwards();
    }

    /// <summary>The level is won: the kill power has nothing left to do, so its button slides out of view.</summary>
    public void AnimationDownButtonPower3() => _tweenButtonPower3?.PlayForward();

    /// <summary>
    /// The level is won: powers 1 and 2 are done, and no power spends a charge for the rest of the run, not even
    /// when a character still comes to the seat after the win.
    /// </summary>
    public void LevelWon()
    {
        _won = true;
        _powers[PowerUp] = true;
        _powers[PowerKill] = true;
        SetActiveButtonsPowers(false);
    }

    public void SetActiveButtonsPowers(bool enable)
    {
        for (var i = 0; i < PowerCount; i++) SetActiveButtonPower(i, enable);
    }

    public void SetActiveButtonPower(int index, bool enable)
    {
        var on = enable && !_won && Charges[index] >= 1 && !_powers[index];
        _buttonsPowers[index].Interactable = on;
        _imagePowers[index].Color = on ? Color.White : ConstantColor.ColorGrey;
        _backgroundGlow[index].Color = on ? ConstantColor.ColorTransparent : ConstantColor.ColorTransparentGlow;
    }

    /// <summary>
    /// The click of power <paramref name="index"/>: one charge is spent and saved, then the power acts. A power whose
    /// button is off (no charge, flag set, bar switched off for a build or a shot) does nothing.
    /// </summary>
    public void ButtonPower(int index)
    {
        var charges = Charges;
        if (_won || charges[index] < 1 || _powers[index] || !_buttonsPowers[index].Interactable || !GameState.ModeInGame) return;
        charges[index]--;
        var label = _textsAmountPowers[index];
        label.Transform.LocalScale = System.Numerics.Vector3.One;
        _tweensLabels[index]?.Restart();
        ShowAmount(index);
        DataSaver<DataSaveGame>.Instance.SaveData();
        PowerUsed?.Invoke(index);
        Use(index);
    }

    /// <summary>Power <paramref name="index"/> acts as its click made it act, and no charge is spent: a replay's use of it.</summary>
    public void Replay(int index)
    {
        if ((uint)index >= PowerCount) throw new ArgumentOutOfRangeException(nameof(index), index, $"Powers are 0 to {PowerCount - 1}.");
        Use(index);
    }

    private void Use(int index)
    {
        switch (index)
        {
            case PowerLaser:
                Honda.EnableLaser = true;
                AudioManager.Instance.AudioEffects(PowerSoundGroup, 0);
                break;
            case PowerUp:
                Honda.IsPickable = false;
                _poolCharactersSo?.GetObject().ActivePowerUp();
                AudioManager.Instance.AudioEffects(PowerSoundGroup, 1);
                break;
            case PowerKill:
                KillRandomEnemy();
                break;
        }
        _powers[index] = true;
        SetActiveButtonPower(index, false);
    }

    private static void KillRandomEnemy()
    {
        var parent = MenuUIController.Instance.EnemiesParent;
        if (parent is null || parent.ChildCount == 0) return;
        var child = parent.GetChild(Runtime.Current.Random.Range(0, parent.ChildCount));
        child.SceneObject.GetComponent<Enemy>()?.CollisionEnemy();
    }

    /// <summary>After the shop: the labels show the charges, and the buttons come back on as far as the run allows.</summary>
    private void ShopClosed()
    {
        ShowAmounts();
        SetActiveButtonPower(PowerLaser, true);
        SetActiveButtonPower(PowerUp, IsCharacterSeated);
        SetActiveButtonPower(PowerKill, true);
    }

    private bool IsCharacterSeated => _poolHonda is { } honda && honda.HondaGet.Respawn.ChildCount > 0;

    private void ShowAmounts()
    {
        for (var i = 0; i < PowerCount; i++) ShowAmount(i);
    }

    private void ShowAmount(int index) => _textsAmountPowers[index].Value = Charges[index].ToString(CultureInfo.InvariantCulture);

    private void StartRoutineInit() => _transitions.RoutineHost.StartRoutine(RoutineInit());

    private IEnumerator RoutineInit()
    {
        yield return TimeRoutines.GetWaitForSeconds(BarArrivalDelay);
        _tweenPanelPowers?.PlayForward();
    }

    private static int[] Charges => DataSaver<DataSaveGame>.Instance.Data.AmountPowers;

    private static T[] RequireThree<T>(T[] items, string name) =>
        items is { Length: PowerCount } ? items : throw new ArgumentException($"The powers bar has {PowerCount} {name}.", name);
}

/// <summary>The pieces of the powers bar, made by the bar's builder.</summary>
public sealed record MenuUIPanelPowersViews(
    RectTransform PanelRectPowers, RectTransform PanelRectButtonPower3,
    Button[] ButtonsPowers, Image[] ImagePowers, Image[] BackgroundGlow, Text[] TextsAmountPowers);
