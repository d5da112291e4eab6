using System.Globalization;
using System.Numerics;
using Siege.Engine;
using Siege.Game.Saves;
using Siege.Game.Skins;

namespace Siege.Game.Menu;

/// <summary>
/// The main menu's big play button: the stars gathered over the whole game, the slingshot skin in use and a
/// character that hops and spins every 1.5 s.
/// </summary>
public sealed class ButtonMaps : Behaviour
{
    public const float HopHeight = 50f;
    public const float HopAt = 0.5f;
    public const float HopSeconds = 0.5f;
    public const float EyesBackAt = 1.5f;

    private readonly Image _hondaUI;
    private readonly Image _characterUI;
    private readonly Image _characterEyesUI;
    private readonly Text _textStarsAmount;
    private readonly Slider _sliderStars;
    private readonly ButtonsMapsLevelsSo _buttonsMapsLevelsSo;
    private readonly DataSkinsSo _dataSkinsSo;
    private readonly Sprite[] _imageCharacterEyes;
    private Sequence? _characterAnimation;

    /// <param name="imageCharacterEyes">Eyes at rest (0) and the eyes of the jump (1).</param>
    public ButtonMaps(Image hondaUI, Image characterUI, Image characterEyesUI, Text textStarsAmount, Slider sliderStars,
        ButtonsMapsLevelsSo buttonsMapsLevelsSo, DataSkinsSo dataSkinsSo, Sprite[] imageCharacterEyes)
    {
        _hondaUI = hondaUI ?? throw new ArgumentNullException(nameof(hondaUI));
        _characterUI = characterUI ?? throw new ArgumentNullException(nameof(characterUI));
        _characterEyesUI = characterEyesUI ?? throw new ArgumentNullException(nameof(characterEyesUI));
        _textStarsAmount = textStarsAmount ?? throw new ArgumentNullException(nameof(textStarsAmount));
        _sliderStars = sliderStars ?? throw new ArgumentNullException(nameof(sliderStars));
        _buttonsMapsLevelsSo = buttonsMapsLevelsSo ?? throw new ArgumentNullException(nameof(buttonsMapsLevelsSo));
        _dataSkinsSo = dataSkinsSo ?? throw new ArgumentNullException(nameof(dataSkinsSo));
        ArgumentNullException.ThrowIfNull(imageCharacterEyes);
        if (imageCharacterEyes.Length < 2) throw new ArgumentException("Two eye pictures are needed: at rest and jumping.", nameof(imageCharacterEyes));
        _imageCharacterEyes = imageCharacterEyes;
    }

    /// <summary>The running hop-and-spin loop (null before the first frame).</summary>
    public Sequence? CharacterAnimation => _characterAnimation;

    protected override void Start()
    {
        _characterAnimation = AnimationCharacter();
        UpdateStars();
        UpdateSkinHonda();
    }

    // The main menu comes back from every other screen through here, however that screen was left (the shop opened
    // from the currency panel closes the skins screen without its back button).
    protected override void OnEnable() => UpdateSkinHonda();

    /// <summary>Shows the skin the game record has selected (the first skin when its key is unknown).</summary>
    public void UpdateSkinHonda()
    {
        var key = DataSaver<DataSaveGame>.Instance.Data.SelectedSkinHonda;
        _hondaUI.Sprite = _dataSkinsSo.GetDataSkins[_dataSkinsSo.IndexKey(key)].Skin;
    }

    private void UpdateStars()
    {
        var maps = _buttonsMapsLevelsSo.ButtonsMaps;
        var current = maps.StarsCurrentAmount;
        var length = maps.StarsLengthAmount;
        _textStarsAmount.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, length);
        _sliderStars.WholeNumbers = true;
        _sliderStars.MinValue = 0f;
        _sliderStars.MaxValue = length;
        _sliderStars.Value = current;
    }

    private Sequence AnimationCharacter()
    {
        var character = _characterUI.Transform;
        var hopTop = character.LocalPosition.Y + HopHeight;
        return Tween.Sequence()
            .Insert(HopAt, character.DOLocalMoveY(hopTop, HopSeconds).SetLoops(2, LoopType.Yoyo))
            .InsertCallback(HopAt, () => _characterEyesUI.Sprite = _imageCharacterEyes[1])
            .Insert(HopAt, character.DOLocalRotate(new Vector3(0f, 0f, -360f), HopSeconds, RotateMode.Beyond360))
            .InsertCallback(EyesBackAt, () => _characterEyesUI.Sprite = _imageCharacterEyes[0])
            .SetLoops(-1, LoopType.Restart);
    }
}
