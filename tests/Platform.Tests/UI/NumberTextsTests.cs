/*
 * Checks that NumberTexts returns the same string object again for values between its bounds and
 * builds a new one outside them.
 */
using Chairside.Platform.UI;

namespace Chairside.Platform.Tests.UI;

public class NumberTextsTests
{
    [Theory]
    [InlineData(-12, "-12 pts", true)]
    [InlineData(0, "0 pts", true)]
    [InlineData(99, "99 pts", true)]
    [InlineData(-100, "-100 pts", false)]
    [InlineData(100, "100 pts", false)]
    public void Numbers_in_the_range_below_zero_too_are_kept_and_the_others_written_afresh(int value, string text, bool kept)
    {
        var texts = new NumberTexts(" pts", largest: 99, smallest: -99);

        var first = texts.For(value);

        Assert.Equal(text, first);
        // Equal text would not show reuse, so two calls are compared by reference.
        Assert.Equal(kept, ReferenceEquals(first, texts.For(value)));
    }
}
