namespace Siege.Engine;

/// <summary>
/// A bus of the mixer: sources route into it, it routes into its parent. Its volume and pitch are set through the
/// mixer's exposed parameters and multiply down the chain to every voice below it.
/// </summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    /// <summary>The group's name; "Master" for the root.</summary>
    public string Name { get; }

    /// <summary>The group this one feeds; null for the master group.</summary>
    public AudioMixerGroup? Parent { get; }

    internal float VolumeDecibels;
    internal float Pitch = 1f;

    /// <summary>Amplitude of the whole chain, refreshed at the start of each mix.</summary>
    internal float EffectiveGain = 1f;

    /// <summary>Pitch factor of the whole chain, refreshed at the start of each mix.</summary>
    internal float EffectivePitch = 1f;

    /// <summary>Refreshes the chain values; parents are created before children, so theirs are already fresh.</summary>
    internal void Refresh()
    {
        EffectiveGain = Decibels.ToAmplitude(VolumeDecibels) * (Parent?.EffectiveGain ?? 1f);
        EffectivePitch = Pitch * (Parent?.EffectivePitch ?? 1f);
    }

    /// <inheritdoc/>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
