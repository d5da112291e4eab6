/*
 * Filters one sample at a time, with the mode choosing which output is returned. Tune must run
 * before the first Process, because untuned coefficients are zero; later calls keep the two state
 * values, so a sweep continues without a restart. This is a mutable struct, so a copy carries its
 * own separate state.
 */
using Siege.Engine;

namespace Siege.Art.Sounds;

internal enum FilterMode
{
    None,
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>A trapezoidal state-variable filter: stays stable while its cutoff sweeps every sample.</summary>
internal struct StateVariableFilter
{
    private float _ic1;
    private float _ic2;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _k;

    public void Tune(float cutoffHz, float resonance)
    {
        // The upper limit of 0.45 keeps the angle below a quarter turn, where the tangent would
        // run off to infinity.
        var fc = Math.Clamp(cutoffHz, 10f, 0.45f * AudioMixer.SampleRate);
        var g = MathF.Tan(MathF.PI * fc / AudioMixer.SampleRate);
        _k = 1f / MathF.Max(0.3f, resonance);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public float Process(float input, FilterMode mode)
    {
        var v3 = input - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        return mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => v1 * _k,
            FilterMode.HighPass => input - _k * v1 - v2,
            _ => input,
        };
    }
}
