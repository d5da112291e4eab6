using Siege.Engine;
using Siege.Game.Content;
using Siege.Game.Utilities;

namespace Siege.Game.Audio;

/// <summary>
/// Plays all sound of the game: one looping music track with cross-fades, and one-shots picked by (group, index)
/// from the effect groups and the UI groups. Owns the mixer's music and sounds groups with their exposed
/// "MusicVol", "SoundVol" and "PitchEffects" parameters. Loaded as a data asset, started once by the bootstrap with
/// <see cref="Init"/>, then reached through <see cref="Instance"/>.
/// </summary>
public sealed class AudioManager
{
    public const string PITCH_EFFECTS = "PitchEffects";
    public const string MUSIC_VOL = "MusicVol";
    public const string SOUND_VOL = "SoundVol";

    /// <summary>Quietest slider value of the volume preferences; it maps to −100 dB, which the mixer treats as silence.</summary>
    public const float MinimumVolume = 0.00001f;

    public const float MinimumOneShotVolume = 0.1f;
    public const float MinimumOneShotPitch = 0.1f;
    public const float RandomPitchMinimum = 0.95f;
    public const float RandomPitchMaximum = 1f;

    private const float MusicStartDelay = 0.2f;
    private const float PitchDipFactor = 0.5f;
    private const float PitchDipDuration = 0.2f;

    private AudioSource? _audioSourceMusic;
    private AudioSource? _audioSourceSounds;
    private readonly AudioClip[] _clipsMusicBackgrounds;
    private readonly AudioClips[] _audioClipsSounds;
    private readonly AudioClips[] _audioClipsSoundsUI;
    private AudioMixerGroup? _audioMixerMusic;
    private AudioMixerGroup? _audioMixerSounds;
    private AudioMixer? _audioMixer;
    private Runtime? _runtime;
    private Tween? _tweenMusic;
    private Tween? _tweenAudioEffects;
    private Action? _onMusicFadedOut;
    private int _indexClipMusic;
    private float _volumeMusic = 1f;
    private float _durationIn = 1f;

    public AudioManager(IReadOnlyList<AudioClip> clipsMusicBackgrounds, IReadOnlyList<AudioClips> audioClipsSounds, IReadOnlyList<AudioClips> audioClipsSoundsUI)
    {
        ArgumentNullException.ThrowIfNull(clipsMusicBackgrounds);
        ArgumentNullException.ThrowIfNull(audioClipsSounds);
        ArgumentNullException.ThrowIfNull(audioClipsSoundsUI);
        if (clipsMusicBackgrounds.Count == 0) throw new ArgumentException("The audio manager needs at least one music track.", nameof(clipsMusicBackgrounds));
        _clipsMusicBackgrounds = [.. clipsMusicBackgrounds];
        _audioClipsSounds = [.. audioClipsSounds];
        _audioClipsSoundsUI = [.. audioClipsSoundsUI];
    }

    /// <summary>Reads the groups from the content folder, resolving every clip name through <paramref name="sounds"/>.</summary>
    /// <exception cref="ContentException">The file is missing, malformed, names an unknown clip or has too few clips for the sound table.</exception>
    public static AudioManager Load(string contentFolder, ISoundSource sounds) => AudioManagerFile.Load(contentFolder, sounds);

    /// <summary>The manager started in the running game.</summary>
    /// <exception cref="InvalidOperationException">No manager has been started in this run.</exception>
    public static AudioManager Instance =>
        RunState.Current.Audio ?? throw new InvalidOperationException("The audio manager has not been started in this run; the bootstrap calls AudioManager.Init.");

    /// <summary>True once a manager has been started in the running game.</summary>
    public static bool HasInstance => RunState.IfRunning?.Audio is not null;

    public AudioMixer AudioMixer => _audioMixer ?? throw NotStarted();
    public IReadOnlyList<AudioClip> ClipsMusicBackgrounds => _clipsMusicBackgrounds;
    public IReadOnlyList<AudioClips> AudioClipsSounds => _audioClipsSounds;
    public IReadOnlyList<AudioClips> AudioClipsSoundsUI => _audioClipsSoundsUI;

    /// <summary>The source the music plays on.</summary>
    public AudioSource MusicSource => _audioSourceMusic ?? throw NotStarted();

    /// <summary>The one source every one-shot plays on.</summary>
    public AudioSource SoundsSource => _audioSourceSounds ?? throw NotStarted();

    /// <summary>
    /// Builds the mixer groups and the two sources on a persistent "AudioManager" object, applies the volume
    /// preferences and starts the menu music 0.2 s later.
    /// </summary>
    public void Init()
    {
        var runtime = Runtime.Current;
        var run = RunState.Current;
        if (run.Audio == this) throw new InvalidOperationException("The audio manager has already been started in this run.");
        run.Audio = this;
        _runtime = runtime;
        _tweenMusic = null;
        _onMusicFadedOut ??= OnMusicFadedOut;
        BuildMixer(runtime.Audio);

        var holder = new SceneObject("AudioManager");
        _audioSourceMusic = holder.AddComponent(new AudioSource
        {
            Clip = _clipsMusicBackgrounds[0],
            Loop = true,
            OutputAudioMixerGroup = _audioMixerMusic,
        });
        _audioSourceSounds = holder.AddComponent(new AudioSource
        {
            Loop = false,
            OutputAudioMixerGroup = _audioMixerSounds,
        });
        _audioSourceMusic.PlayDelayed(MusicStartDelay);

        _tweenAudioEffects = Tween.To(runtime.Audio, static m => m.GetFloat(PITCH_EFFECTS), static (m, v) => m.SetFloat(PITCH_EFFECTS, v), PitchDipFactor, PitchDipDuration)
            .SetEase(Ease.Linear)
            .SetLoops(2, LoopType.Yoyo)
            .SetAutoKill(false)
            .SetTweenId(TweenId.AllScene)
            .Pause();

        holder.DontDestroyOnLoad();
    }

    /// <summary>
    /// Fades the music out over <paramref name="durationOut"/>, then starts track <paramref name="indexAudioClip"/> and
    /// fades it in to <paramref name="volume"/> over <paramref name="durationIn"/>. A call while a fade runs replaces
    /// it: only the track of the last call starts.
    /// </summary>
    public void ChangeMusicDOFade(int indexAudioClip, float volume, float durationOut, float durationIn)
    {
        if ((uint)indexAudioClip >= (uint)_clipsMusicBackgrounds.Length)
            throw new ArgumentOutOfRangeException(nameof(indexAudioClip), indexAudioClip, $"Music tracks go from 0 to {_clipsMusicBackgrounds.Length - 1}.");
        var music = MusicSource;
        _indexClipMusic = indexAudioClip;
        _volumeMusic = volume;
        _durationIn = durationIn;
        _tweenMusic?.Kill();
        _tweenMusic = FadeMusic(music, 0f, durationOut).OnComplete(_onMusicFadedOut);
    }

    /// <summary>Restarts the pitch dip of the sounds that goes with the camera's slow motion.</summary>
    public void TweenAudioEffect()
    {
        if (RunState.IfRunning?.Audio != this) throw NotStarted();
        _tweenAudioEffects!.Restart();
    }

    /// <summary>Plays clip <paramref name="index"/> of UI group <paramref name="group"/> once.</summary>
    public void AudiosUI(int group, int index, bool pitchRandom = false, float pitch = 1f, float volume = 1f) =>
        AudioPlayClip(Pick(_audioClipsSoundsUI, group, index, "UI"), pitchRandom, pitch, volume);

    /// <summary>Plays clip <paramref name="index"/> of effect group <paramref name="group"/> once.</summary>
    public void AudioEffects(int group, int index, bool pitchRandom = false, float pitch = 1f, float volume = 1f) =>
        AudioPlayClip(Pick(_audioClipsSounds, group, index, "effect"), pitchRandom, pitch, volume);

    /// <summary>
    /// Plays <paramref name="audioClip"/> once over whatever sounds: volume clamped to 0.1..1, pitch raised to at least
    /// 0.1 (or, with <paramref name="pitchRandom"/>, a random 0.95..1 instead of <paramref name="pitch"/>). Pitches
    /// above 1 play as passed, so rising chimes rise.
    /// </summary>
    public void AudioPlayClip(AudioClip audioClip, bool pitchRandom = false, float pitch = 1f, float volume = 1f)
    {
        ArgumentNullException.ThrowIfNull(audioClip);
        var sounds = SoundsSource;
        sounds.Volume = Math.Clamp(volume, MinimumOneShotVolume, 1f);
        if (pitchRandom) pitch = _runtime!.Random.Range(RandomPitchMinimum, RandomPitchMaximum);
        // A replay catching up plays its frames unheard; the pitch is still drawn, so what follows draws the same.
        if (_runtime!.Time.IsCatchingUp) return;
        sounds.Pitch = MathF.Max(pitch, MinimumOneShotPitch);
        sounds.PlayOneShot(audioClip);
    }

    /// <summary>Sets the "MusicVol" or "SoundVol" parameter from a volume slider value (0.00001..1).</summary>
    public void SetVolume(string parameter, float sliderValue) => AudioMixer.SetFloat(parameter, VolumeToDecibels(sliderValue));

    /// <summary>20 × log10 of the slider value, clamped to 0.00001..1: 1 is 0 dB, 0.00001 is −100 dB.</summary>
    public static float VolumeToDecibels(float sliderValue) =>
        20f * MathF.Log10(Math.Clamp(float.IsNaN(sliderValue) ? 1f : sliderValue, MinimumVolume, 1f));

    private void BuildMixer(AudioMixer mixer)
    {
        _audioMixer = mixer;
        _audioMixerMusic = mixer.CreateGroup("Music");
        _audioMixerSounds = mixer.CreateGroup("Sounds");
        mixer.ExposeVolume(MUSIC_VOL, _audioMixerMusic);
        mixer.ExposeVolume(SOUND_VOL, _audioMixerSounds);
        mixer.ExposePitch(PITCH_EFFECTS, _audioMixerSounds);
        var prefs = _runtime!.Prefs;
        SetVolume(MUSIC_VOL, prefs.GetFloat(MUSIC_VOL, 1f));
        SetVolume(SOUND_VOL, prefs.GetFloat(SOUND_VOL, 1f));
    }

    private void OnMusicFadedOut()
    {
        var music = MusicSource;
        music.Stop();
        music.Clip = _clipsMusicBackgrounds[_indexClipMusic];
        music.Play();
        _tweenMusic = FadeMusic(music, _volumeMusic, _durationIn);
    }

    // Music fades run in real time: slow motion and pause must not stretch a cross-fade.
    private static Tweener<float> FadeMusic(AudioSource music, float volume, float duration) =>
        Tween.To(music, static s => s.Volume, static (s, v) => s.Volume = v, volume, duration).SetUpdate(true);

    private static AudioClip Pick(AudioClips[] groups, int group, int index, string family)
    {
        if ((uint)group >= (uint)groups.Length || (uint)index >= (uint)groups[group].audioClips.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"There is no {family} sound {group}:{index}.");
        return groups[group].audioClips[index];
    }

    private static InvalidOperationException NotStarted() =>
        new("The audio manager has not been started in this run; the bootstrap calls AudioManager.Init.");
}
