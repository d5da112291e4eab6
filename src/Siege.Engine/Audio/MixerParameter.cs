/*
 * Keeps one volume or pitch setting of a mixer group and, on Set, limits it to its kind's range
 * before handing it on to the group.
 */
namespace Siege.Engine;

/// <summary>One exposed parameter of the mixer: a group's volume in decibels or its pitch factor.</summary>
internal sealed class MixerParameter(AudioMixerGroup group, bool isPitch, float rest)
{
    public const float MinimumDecibels = Decibels.Silence;
    public const float MaximumDecibels = 20f;
    public const float MinimumPitch = 0.01f;
    public const float MaximumPitch = 10f;

    public AudioMixerGroup Group { get; } = group;
    public bool IsPitch { get; } = isPitch;
    public float Rest { get; } = rest;
    public float Value { get; private set; } = rest;

    /// <summary>
    /// Value holds the clamped result: a pitch of 0 becomes 0.01, a volume of 35 becomes 20.
    /// </summary>
    public void Set(float value)
    {
        Value = IsPitch ? Math.Clamp(value, MinimumPitch, MaximumPitch) : Math.Clamp(value, MinimumDecibels, MaximumDecibels);
        if (IsPitch) Group.Pitch = Value;
        else Group.VolumeDecibels = Value;
    }
}
