namespace Siege.Engine;

/// <summary>
/// The software mixer: every playing voice, routed through its group chain, summed into one stereo stream that the
/// host pulls with <see cref="Mix"/>. Safe to pull from an audio thread while the game thread plays and stops sounds.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Frames per second of every clip and of the mixed output: 44 100 Hz.</summary>
    public const int SampleRate = 44100;

    /// <summary>One-shot voices kept ready; more are made up to <see cref="MaximumOneShots"/>, then the oldest is reused.</summary>
    private const int PooledOneShots = 32;
    private const int MaximumOneShots = 96;

    /// <summary>Below this level the output is untouched; above it peaks bend smoothly towards ±1.</summary>
    private const float SoftClipKnee = 0.8f;

    private readonly object _gate = new();
    private readonly List<AudioMixerGroup> _groups = new();
    private readonly Dictionary<string, MixerParameter> _parameters = new(StringComparer.Ordinal);
    private readonly List<AudioVoice> _voices = new(PooledOneShots * 2);
    private readonly Stack<AudioVoice> _pool = new(PooledOneShots);
    private int _oneShotCount;
    private long _serial;
    private bool _pulled;

    /// <summary>A mixer with only the master group.</summary>
    public AudioMixer()
    {
        Master = new AudioMixerGroup("Master", null);
        _groups.Add(Master);
        for (var i = 0; i < PooledOneShots; i++) _pool.Push(new AudioVoice());
    }

    /// <summary>The root group every other group feeds.</summary>
    public AudioMixerGroup Master { get; }

    /// <summary>Voices currently in the mix, one-shots, main clips and fading tails alike.</summary>
    public int ActiveVoiceCount
    {
        get { lock (_gate) return _voices.Count; }
    }

    /// <summary>True while some voice in the mix plays <paramref name="clip"/> and is not fading out.</summary>
    public bool IsPlaying(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        lock (_gate)
        {
            foreach (var voice in _voices)
                if (voice.Clip == clip && !voice.Finished && !voice.Stopping) return true;
            return false;
        }
    }

    /// <summary>Adds a group feeding <paramref name="parent"/> (the master group when null).</summary>
    public AudioMixerGroup CreateGroup(string name, AudioMixerGroup? parent = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        lock (_gate)
        {
            parent ??= Master;
            if (!_groups.Contains(parent)) throw new ArgumentException($"Group '{parent.Name}' belongs to another mixer.", nameof(parent));
            var group = new AudioMixerGroup(name, parent);
            _groups.Add(group);
            return group;
        }
    }

    /// <summary>Exposes <paramref name="group"/>'s volume, in decibels (−80 = silence), as <paramref name="parameter"/>.</summary>
    public void ExposeVolume(string parameter, AudioMixerGroup group, float restDecibels = 0f) =>
        Expose(parameter, group, isPitch: false, restDecibels);

    /// <summary>Exposes <paramref name="group"/>'s pitch factor as <paramref name="parameter"/>; it multiplies the pitch of every voice below the group.</summary>
    public void ExposePitch(string parameter, AudioMixerGroup group, float restFactor = 1f) =>
        Expose(parameter, group, isPitch: true, restFactor);

    /// <summary>True when <paramref name="parameter"/> has been exposed.</summary>
    public bool HasParameter(string parameter)
    {
        lock (_gate) return _parameters.ContainsKey(parameter);
    }

    /// <summary>Sets an exposed parameter: decibels for a volume (clamped to −80..20), a factor for a pitch (clamped to 0.01..10).</summary>
    public void SetFloat(string parameter, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Mixer parameter '{parameter}' needs a finite value.");
        lock (_gate) Find(parameter).Set(value);
    }

    /// <summary>The current value of an exposed parameter: decibels for a volume, a factor for a pitch.</summary>
    /// <exception cref="KeyNotFoundException">No parameter of that name is exposed.</exception>
    public float GetFloat(string parameter)
    {
        lock (_gate) return Find(parameter).Value;
    }

    /// <summary>Returns an exposed parameter to the value it was exposed with.</summary>
    public void ClearFloat(string parameter)
    {
        lock (_gate)
        {
            var p = Find(parameter);
            p.Set(p.Rest);
        }
    }

    /// <summary>Mixes the next frames into <paramref name="interleavedStereo"/> (left, right, ...) and moves every voice on.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        if ((interleavedStereo.Length & 1) != 0)
            throw new ArgumentException("An interleaved stereo buffer needs an even number of samples.", nameof(interleavedStereo));
        interleavedStereo.Clear();
        var frames = interleavedStereo.Length / 2;
        lock (_gate)
        {
            _pulled = true;
            RefreshGroups();
            for (var i = 0; i < _voices.Count; i++)
            {
                var voice = _voices[i];
                if (!voice.Finished) voice.Render(interleavedStereo, frames);
            }
            Sweep();
        }
        SoftClip(interleavedStereo);
    }

    /// <summary>Per-frame bookkeeping: returns finished one-shots to the pool; with no host pulling the mix, moves voices on in real time so sounds still end.</summary>
    internal void Update(float unscaledDeltaTime)
    {
        lock (_gate)
        {
            if (!_pulled && unscaledDeltaTime > 0f)
            {
                RefreshGroups();
                var frames = (int)MathF.Round(unscaledDeltaTime * SampleRate);
                for (var i = 0; i < _voices.Count; i++) _voices[i].Advance(frames);
            }
            Sweep();
        }
    }

    /// <summary>Silences and forgets every voice.</summary>
    internal void Clear()
    {
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--) Retire(_voices[i]);
            _voices.Clear();
        }
    }

    /// <summary>A main clip glides in over a few milliseconds: it may start mid-waveform (a loop, a set time), where a hard start would click.</summary>
    internal void Play(AudioSource source, AudioVoice main, AudioClip clip, int delayFrames)
    {
        lock (_gate)
        {
            var group = GroupOf(source);
            if (main.InMix) HandToTail(main);
            main.Begin(clip, group, ++_serial, fadeIn: true);
            main.Owner = source;
            main.IsOneShot = false;
            main.DelayFrames = delayFrames;
            ApplySettings(source, main);
            main.InMix = true;
            _voices.Add(main);
        }
    }

    internal void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch)
    {
        lock (_gate)
        {
            var group = GroupOf(source);
            var voice = TakeOneShotVoice();
            voice.Begin(clip, group, ++_serial, fadeIn: false);
            voice.Owner = source;
            voice.IsOneShot = true;
            voice.Volume = volume;
            voice.Pitch = pitch;
            voice.Loop = false;
            voice.InMix = true;
            _voices.Add(voice);
        }
    }

    /// <summary>Stops every voice of <paramref name="source"/>, fading out whatever is audible.</summary>
    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            for (var i = 0; i < _voices.Count; i++)
            {
                var voice = _voices[i];
                if (voice.Owner != source) continue;
                if (voice.IsAudible) voice.Stopping = true;
                else voice.Finished = true;
            }
        }
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        lock (_gate)
        {
            for (var i = 0; i < _voices.Count; i++)
                if (_voices[i].Owner == source && !_voices[i].Stopping) _voices[i].Paused = paused;
        }
    }

    /// <summary>Carries a source's live settings (volume, pitch, loop, output) to its main voice.</summary>
    internal void Refresh(AudioSource source, AudioVoice main)
    {
        lock (_gate)
        {
            if (!main.InMix || main.Stopping) return;
            main.Group = GroupOf(source);
            ApplySettings(source, main);
        }
    }

    internal bool IsSounding(AudioVoice main)
    {
        lock (_gate) return main.InMix && !main.Finished && !main.Stopping && !main.Paused;
    }

    internal double GetPosition(AudioVoice main)
    {
        lock (_gate) return main.InMix && !main.Finished && !main.Stopping ? main.Position : 0;
    }

    internal void SetPosition(AudioVoice main, double frames)
    {
        lock (_gate)
        {
            if (main.InMix && !main.Stopping) main.Position = frames;
        }
    }

    private static void ApplySettings(AudioSource source, AudioVoice voice)
    {
        voice.Volume = source.Volume;
        voice.Pitch = source.Pitch;
        voice.Loop = source.Loop;
    }

    private AudioMixerGroup GroupOf(AudioSource source)
    {
        var group = source.OutputAudioMixerGroup ?? Master;
        if (!_groups.Contains(group)) throw new InvalidOperationException($"Audio source on '{source.SceneObject.Name}' outputs to group '{group.Name}' of another mixer.");
        return group;
    }

    /// <summary>A restarted main clip keeps sounding on a pooled tail voice that fades out, so the restart never clicks.</summary>
    private void HandToTail(AudioVoice main)
    {
        if (main.IsAudible && !main.Finished)
        {
            var tail = TakeOneShotVoice();
            tail.CopyFrom(main);
            tail.Owner = main.Owner;
            tail.IsOneShot = true;
            tail.Stopping = true;
            tail.InMix = true;
            _voices.Add(tail);
        }
        _voices.Remove(main);
        main.InMix = false;
    }

    private AudioVoice TakeOneShotVoice()
    {
        if (_pool.Count > 0)
        {
            _oneShotCount++;
            return _pool.Pop();
        }
        if (_oneShotCount < MaximumOneShots)
        {
            _oneShotCount++;
            return new AudioVoice();
        }
        var oldest = -1;
        for (var i = 0; i < _voices.Count; i++)
            if (_voices[i].IsOneShot && (oldest < 0 || _voices[i].Serial < _voices[oldest].Serial)) oldest = i;
        var stolen = _voices[oldest];
        _voices.RemoveAt(oldest);
        return stolen;
    }

    private void Sweep()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (!voice.Finished) continue;
            var last = _voices.Count - 1;
            _voices[i] = _voices[last];
            _voices.RemoveAt(last);
            Retire(voice);
        }
    }

    private void Retire(AudioVoice voice)
    {
        if (voice.IsOneShot)
        {
            voice.Release();
            _pool.Push(voice);
            _oneShotCount--;
        }
        else voice.InMix = false;
    }

    private void RefreshGroups()
    {
        for (var i = 0; i < _groups.Count; i++) _groups[i].Refresh();
    }

    private void Expose(string parameter, AudioMixerGroup group, bool isPitch, float rest)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(parameter);
        lock (_gate)
        {
            if (!_groups.Contains(group)) throw new ArgumentException($"Group '{group.Name}' belongs to another mixer.", nameof(group));
            if (_parameters.ContainsKey(parameter)) throw new InvalidOperationException($"Mixer parameter '{parameter}' is already exposed.");
            var p = new MixerParameter(group, isPitch, rest);
            p.Set(rest);
            _parameters.Add(parameter, p);
        }
    }

    private MixerParameter Find(string parameter) =>
        _parameters.TryGetValue(parameter, out var p) ? p : throw new KeyNotFoundException($"The mixer exposes no parameter named '{parameter}'.");

    private static void SoftClip(Span<float> buffer)
    {
        const float room = 1f - SoftClipKnee;
        for (var i = 0; i < buffer.Length; i++)
        {
            var x = buffer[i];
            var magnitude = MathF.Abs(x);
            if (magnitude <= SoftClipKnee) continue;
            var bent = SoftClipKnee + room * MathF.Tanh((magnitude - SoftClipKnee) / room);
            buffer[i] = x < 0f ? -bent : bent;
        }
    }
}
