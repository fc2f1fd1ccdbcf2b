/*
 * Checks that rounding sends halves to the even neighbour, so 2.5 gives 2 and 3.5 gives 4, and
 * that a result of zero never carries a minus sign.
 */
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Tests.Mathematics;

public class GameMathTests
{
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(-0.5f, "0")]
    [InlineData(-0.4f, "0")]
    [InlineData(-1.5f, "-2")]
    [InlineData(-0f, "0")]
    [InlineData(1234567f, "1234567")]
    public void Rounding_goes_half_to_even_and_a_value_that_rounds_to_zero_prints_as_0(float value, string text)
    {
        Assert.Equal(text, GameMath.RoundedText(value));
        // Negative zero equals 0f, so equality alone would miss it; IsNegative reads the sign bit.
        Assert.False(float.IsNegative(GameMath.Round(value)) && GameMath.Round(value) == 0f);
    }
}
