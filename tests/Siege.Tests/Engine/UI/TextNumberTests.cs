/*
 * Checks that a text shows an integer from its own character storage, that repeated updates
 * allocate nothing, and that numbers and strings can replace each other.
 */
using Siege.Engine;
using Xunit;

namespace Siege.Tests.Engine.UI;

public sealed class TextNumberTests
{
    [Fact]
    public void A_number_is_shown_from_the_texts_own_digits_without_making_a_string()
    {
        using var ui = new UiFixture();
        var text = UIFactory.CreateText("Score", ui.Root, "0", 48f);
        text.SetNumber(52000);
        Assert.Equal("52000", text.Chars.ToString());
        Assert.Equal("52000", text.Value);

        text.SetNumber(-7);
        // Measured after earlier calls, so one-time setup does not count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var score = 0; score < 1000; score += 100) text.SetNumber(score);
        Assert.True(text.Chars.SequenceEqual("900"), "the last number is shown");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // This value has no positive int counterpart, so plain negation would overflow.
        text.SetNumber(int.MinValue);
        Assert.Equal("-2147483648", text.Value);
        text.Value = "Level 3";
        Assert.Equal("Level 3", text.Chars.ToString());
    }
}
