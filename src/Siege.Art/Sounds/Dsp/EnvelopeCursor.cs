namespace Siege.Art.Sounds;

/// <summary>
/// Steps the <see cref="SynthEnvelope.Shape"/> envelope sample by sample with multiplies instead of an exponential per
/// sample: the generators spend most of their time here.
/// </summary>
internal struct EnvelopeCursor
{
    private readonly int _attackFrames;
    private readonly int _releaseStart;
    private readonly float _releaseFrames;
    private readonly float _decayStep;
    private readonly int _frames;
    private float _decayLevel;
    private int _frame;

    public EnvelopeCursor(float length, float attack, float decay, float release)
    {
        _frames = ClipBuffer.Frames(length);
        _attackFrames = ClipBuffer.Frames(attack);
        var releaseFrames = ClipBuffer.Frames(release);
        _releaseStart = _frames - releaseFrames;
        _releaseFrames = releaseFrames;
        _decayStep = decay > 0f ? MathF.Exp(-1f / (decay * ClipBuffer.Rate)) : 1f;
        _decayLevel = 1f;
        _frame = 0;
    }

    public float Next()
    {
        var i = _frame++;
        var level = _decayLevel;
        if (i < _attackFrames) level *= i / (float)_attackFrames;
        else _decayLevel *= _decayStep;
        if (i >= _releaseStart) level *= MathF.Max(0f, (_frames - i) / _releaseFrames);
        return level;
    }
}
