namespace Siege.Engine;

/// <summary>
/// Plays clips into the mixer: one main clip (<see cref="Play"/>, loopable, follows volume and pitch changes live) and
/// any number of overlapping one-shots (<see cref="PlayOneShot"/>, which keep the volume and pitch they started with).
/// A source that is deactivated or destroyed stops all its sounds; an inactive source does not start any.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Highest playback rate <see cref="Pitch"/> takes: 8, three octaves up.</summary>
    public const float MaximumPitch = 8f;

    private readonly AudioVoice _main = new();
    private AudioMixer? _mixer;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private AudioMixerGroup? _output;

    /// <summary>The clip <see cref="Play"/> starts; changing it does not touch what is already sounding.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the main clip starts again when it ends; off by default, and changes apply to a clip already playing.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            RefreshMain();
        }
    }

    /// <summary>Linear volume, clamped to 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Volume must be a number.");
            _volume = Math.Clamp(value, 0f, 1f);
            RefreshMain();
        }
    }

    /// <summary>Playback rate factor (2 = an octave up and half as long), clamped to 0..<see cref="MaximumPitch"/>.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Pitch must be a number.");
            _pitch = Math.Clamp(value, 0f, MaximumPitch);
            RefreshMain();
        }
    }

    /// <summary>The group this source feeds; null feeds the master group.</summary>
    public AudioMixerGroup? OutputAudioMixerGroup
    {
        get => _output;
        set
        {
            _output = value;
            RefreshMain();
        }
    }

    /// <summary>True while the main clip plays (not when paused, stopped or finished).</summary>
    public bool IsPlaying => _mixer is not null && _mixer.IsSounding(_main);

    /// <summary>Playback position of the main clip in clip seconds.</summary>
    public float Time
    {
        get => _mixer is null ? 0f : (float)(_mixer.GetPosition(_main) / AudioMixer.SampleRate);
        set
        {
            if (_mixer is null || Clip is null) return;
            var frames = Math.Clamp(value * (double)AudioMixer.SampleRate, 0, Clip.Length - 1);
            _mixer.SetPosition(_main, frames);
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning; a clip already playing fades out underneath.</summary>
    public void Play() => PlayDelayed(0f);

    /// <summary>Starts <see cref="Clip"/> after <paramref name="delaySeconds"/> of audio time.</summary>
    public void PlayDelayed(float delaySeconds)
    {
        var clip = Clip ?? throw new InvalidOperationException($"Audio source on '{SceneObject.Name}' has no clip to play.");
        if (!CanSound) return;
        var delay = (int)MathF.Round(MathF.Max(0f, delaySeconds) * AudioMixer.SampleRate);
        _mixer!.Play(this, _main, clip, delay);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever this source is playing, at volume × <paramref name="volumeScale"/> and the current pitch.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!CanSound) return;
        _mixer!.PlayOneShot(this, clip, _volume * Math.Clamp(volumeScale, 0f, 1f), _pitch);
    }

    /// <summary>Stops the main clip and every one-shot of this source, with a short fade.</summary>
    public void Stop() => _mixer?.Stop(this);

    /// <summary>Holds the main clip and the one-shots of this source where they are.</summary>
    public void Pause() => _mixer?.SetPaused(this, true);

    /// <summary>Lets paused sounds of this source play on from where they were held.</summary>
    public void UnPause() => _mixer?.SetPaused(this, false);

    /// <inheritdoc/>
    protected internal override void OnAttached() => _mixer = Runtime.Current.Audio;

    /// <inheritdoc/>
    protected internal override void OnActiveInHierarchyChanged(bool active)
    {
        if (!active) Stop();
    }

    /// <inheritdoc/>
    protected internal override void OnDetached() => Stop();

    private bool CanSound => _mixer is not null && !IsDestroyed && SceneObject.ActiveInHierarchy;

    private void RefreshMain() => _mixer?.Refresh(this, _main);
}
