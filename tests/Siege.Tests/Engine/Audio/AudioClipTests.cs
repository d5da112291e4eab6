/*
 * Pins how AudioClip stores float levels as 16-bit samples and reads them back as the sample
 * divided by 32768.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.Audio;

public sealed class AudioClipTests
{
    /// <summary>
    /// 0.00003 × 32768 is about 0.98 and rounds to 1, where cutting off would give 0. A level of 1
    /// would give 32768, one past the largest short, so it is held at 32767.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.25f, -8192)]
    [InlineData(0.00003f, 1)]
    [InlineData(1f, short.MaxValue)]
    [InlineData(-1f, short.MinValue)]
    [InlineData(1.7f, short.MaxValue)]
    [InlineData(-3f, short.MinValue)]
    public void Levels_are_held_as_rounded_16_bit_samples_and_clipped_past_full_scale(float level, short sample)
    {
        var clip = new AudioClip("c", [level, level]);

        Assert.Equal(sample, clip.Samples[1]);
        Assert.Equal(sample / 32768f, clip.ReadSamples()[1]);
        Assert.Equal(2, clip.Length);
    }
}
