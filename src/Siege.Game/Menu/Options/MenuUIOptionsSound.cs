using Siege.Engine;
using Siege.Game.Audio;
using Siege.Game.Ui;

namespace Siege.Game.Menu;

/// <summary>
/// The music and effects volume sliders with their speaker icons, shared by the options and the pause panel. A slider
/// move sets the mixer's "MusicVol" or "SoundVol" in decibels, swaps the icon at the slider's minimum and stores the
/// value in the preferences at once.
/// </summary>
public sealed class MenuUIOptionsSound
{
    private readonly Slider _sliderMusic;
    private readonly Slider _sliderSound;
    private readonly Image _imageMusic;
    private readonly Image _imageSound;
    private readonly Sprite _spriteMusicEnabled;
    private readonly Sprite _spriteMusicDisabled;
    private readonly Sprite _spriteSoundEnabled;
    private readonly Sprite _spriteSoundDisabled;
    private readonly AudioManager _audioManagerSO;

    /// <param name="icons">Music on, music off, sound on, sound off.</param>
    public MenuUIOptionsSound(Slider sliderMusic, Slider sliderSound, Image imageMusic, Image imageSound, SpritesSo icons, AudioManager audioManager)
    {
        ArgumentNullException.ThrowIfNull(icons);
        if (icons.Sprites.Count < 4) throw new ArgumentException("The volume icons are four: music on, music off, sound on, sound off.", nameof(icons));
        _sliderMusic = sliderMusic ?? throw new ArgumentNullException(nameof(sliderMusic));
        _sliderSound = sliderSound ?? throw new ArgumentNullException(nameof(sliderSound));
        _imageMusic = imageMusic ?? throw new ArgumentNullException(nameof(imageMusic));
        _imageSound = imageSound ?? throw new ArgumentNullException(nameof(imageSound));
        _spriteMusicEnabled = icons.Sprites[0];
        _spriteMusicDisabled = icons.Sprites[1];
        _spriteSoundEnabled = icons.Sprites[2];
        _spriteSoundDisabled = icons.Sprites[3];
        _audioManagerSO = audioManager ?? throw new ArgumentNullException(nameof(audioManager));
    }

    public Slider SliderMusic => _sliderMusic;
    public Slider SliderSound => _sliderSound;

    /// <summary>Sets the sliders from the preferences, wires them and applies both volumes once.</summary>
    public void Init()
    {
        var prefs = Runtime.Current.Prefs;
        Prepare(_sliderMusic, prefs.GetFloat(AudioManager.MUSIC_VOL, 1f));
        Prepare(_sliderSound, prefs.GetFloat(AudioManager.SOUND_VOL, 1f));
        _sliderMusic.OnValueChanged.AddListener(OnSliderMusic);
        _sliderSound.OnValueChanged.AddListener(OnSliderSound);
        OnSliderMusic(_sliderMusic.Value);
        OnSliderSound(_sliderSound.Value);
    }

    /// <summary>Moves the sliders to the stored values without storing them again (the panel opens, or a reset happened).</summary>
    public void Refresh()
    {
        var prefs = Runtime.Current.Prefs;
        _sliderMusic.SetValueWithoutNotify(prefs.GetFloat(AudioManager.MUSIC_VOL, 1f));
        _sliderSound.SetValueWithoutNotify(prefs.GetFloat(AudioManager.SOUND_VOL, 1f));
        _audioManagerSO.SetVolume(AudioManager.MUSIC_VOL, _sliderMusic.Value);
        _audioManagerSO.SetVolume(AudioManager.SOUND_VOL, _sliderSound.Value);
        _imageMusic.Sprite = _sliderMusic.Value > _sliderMusic.MinValue ? _spriteMusicEnabled : _spriteMusicDisabled;
        _imageSound.Sprite = _sliderSound.Value > _sliderSound.MinValue ? _spriteSoundEnabled : _spriteSoundDisabled;
    }

    private void OnSliderMusic(float value) => Apply(AudioManager.MUSIC_VOL, _sliderMusic, value, _imageMusic, _spriteMusicEnabled, _spriteMusicDisabled);

    private void OnSliderSound(float value) => Apply(AudioManager.SOUND_VOL, _sliderSound, value, _imageSound, _spriteSoundEnabled, _spriteSoundDisabled);

    private void Apply(string parameter, Slider slider, float value, Image icon, Sprite enabled, Sprite disabled)
    {
        _audioManagerSO.SetVolume(parameter, value);
        icon.Sprite = value > slider.MinValue ? enabled : disabled;
        Runtime.Current.Prefs.SetFloat(parameter, value);
    }

    private static void Prepare(Slider slider, float value)
    {
        slider.WholeNumbers = false;
        slider.MinValue = AudioManager.MinimumVolume;
        slider.MaxValue = 1f;
        slider.SetValueWithoutNotify(value);
    }
}
