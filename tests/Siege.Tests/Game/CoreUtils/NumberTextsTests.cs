/*
 * Checks that NumberTexts returns one shared string per number until its capacity is used up, and
 * then builds the texts anew.
 */
using Siege.Game;
using Xunit;

namespace Siege.Tests.Game.CoreUtils;

public sealed class NumberTextsTests
{
    [Fact]
    public void A_value_met_again_gives_the_same_text_and_a_full_cache_starts_afresh()
    {
        var texts = new NumberTexts(capacity: 2);
        var first = texts.Get(52000);
        Assert.Equal("52000", first);
        Assert.Same(first, texts.Get(52000));
        Assert.Equal("-100", texts.Get(-100));

        // A third distinct value exceeds the capacity of two, so the cached 52000 is dropped.
        Assert.Equal("7", texts.Get(7));
        Assert.Equal("52000", texts.Get(52000));
        Assert.NotSame(first, texts.Get(52000));
    }
}
