namespace Siege.Engine;

/// <summary>
/// One playing instance of a clip: a source's main clip or one of its one-shots. Gain changes glide over
/// <see cref="RampFrames"/> so volume steps, pauses and stops never click. Touched only under the mixer's lock.
/// </summary>
internal sealed class AudioVoice
{
    /// <summary>Frames a gain change takes (about 6 ms).</summary>
    internal const int RampFrames = 256;

    private const float ToLevel = 1f / AudioClip.FullScale;

    public AudioClip? Clip;
    public AudioSource? Owner;
    public AudioMixerGroup Group = null!;
    public double Position;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool IsOneShot;
    public bool Paused;
    public bool Stopping;
    public bool Finished;
    public bool InMix;
    public int DelayFrames;
    public long Serial;

    private float _gain;
    private bool _gainPrimed;
    private bool _fadeIn;

    private float TargetGain => Paused || Stopping ? 0f : Volume * Group.EffectiveGain;

    /// <summary>Prepares the voice to sound <paramref name="clip"/> from its start; with <paramref name="fadeIn"/> it glides in from silence.</summary>
    public void Begin(AudioClip clip, AudioMixerGroup group, long serial, bool fadeIn)
    {
        _fadeIn = fadeIn;
        Clip = clip;
        Group = group;
        Serial = serial;
        Position = 0;
        DelayFrames = 0;
        Paused = Stopping = Finished = false;
        _gainPrimed = false;
        _gain = 0f;
    }

    /// <summary>Takes over everything that is sounding in <paramref name="other"/> (a restart hands the old sound to a tail that fades out).</summary>
    public void CopyFrom(AudioVoice other)
    {
        Clip = other.Clip;
        Group = other.Group;
        Position = other.Position;
        Volume = other.Volume;
        Pitch = other.Pitch;
        Loop = other.Loop;
        Paused = other.Paused;
        Stopping = other.Stopping;
        Finished = other.Finished;
        DelayFrames = other.DelayFrames;
        Serial = other.Serial;
        _gain = other._gain;
        _gainPrimed = other._gainPrimed;
        _fadeIn = other._fadeIn;
    }

    /// <summary>True when the voice has reached the ear at all (a voice still in its delay or never mixed has not).</summary>
    public bool IsAudible => _gainPrimed && _gain > 0f;

    public void Release()
    {
        Clip = null;
        Owner = null;
        Group = null!;
        InMix = false;
    }

    /// <summary>Adds the next <paramref name="frames"/> frames of this voice to <paramref name="stereo"/>.</summary>
    public void Render(Span<float> stereo, int frames)
    {
        var data = Clip!.Data;
        var length = data.Length;
        var i = 0;
        if (DelayFrames > 0)
        {
            i = Math.Min(DelayFrames, frames);
            DelayFrames -= i;
            if (i == frames) return;
        }

        var target = TargetGain;
        if (!_gainPrimed)
        {
            _gain = Paused || _fadeIn ? 0f : target;
            _gainPrimed = true;
        }
        if (_gain == 0f && target == 0f)
        {
            if (Stopping) Finished = true;
            else if (!Paused) Advance(frames - i);
            return;
        }

        var rate = Pitch * Group.EffectivePitch;
        var step = (target - _gain) / RampFrames;
        var gain = _gain;
        var position = Position;
        for (; i < frames; i++)
        {
            if (gain != target)
            {
                gain += step;
                if (step > 0f ? gain >= target : gain <= target) gain = target;
                if (gain == 0f && target == 0f) break;
            }
            var index = (int)position;
            var frac = (float)(position - index);
            float a = data[index];
            float b = index + 1 < length ? data[index + 1] : Loop ? data[0] : 0;
            var sample = (a + (b - a) * frac) * (gain * ToLevel);
            stereo[2 * i] += sample;
            stereo[2 * i + 1] += sample;
            position += rate;
            if (position >= length)
            {
                if (!Loop)
                {
                    Finished = true;
                    break;
                }
                position %= length;
            }
        }
        _gain = gain;
        Position = position;
        if (Stopping && gain == 0f) Finished = true;
    }

    /// <summary>Moves the voice on by <paramref name="frames"/> without sounding it (nobody is pulling the mix).</summary>
    public void Advance(int frames)
    {
        if (DelayFrames > 0)
        {
            var skip = Math.Min(DelayFrames, frames);
            DelayFrames -= skip;
            frames -= skip;
            if (frames == 0) return;
        }
        if (Stopping)
        {
            Finished = true;
            return;
        }
        if (Paused) return;
        var length = Clip!.Length;
        Position += (double)Pitch * Group.EffectivePitch * frames;
        if (Position < length) return;
        if (Loop) Position %= length;
        else Finished = true;
    }
}
