/*
 * Checks contrast ratios between two colours and the blending of a translucent colour over
 * another. The ratio divides the lighter luminance by the darker, each raised by 0.05, so black
 * and white give 1.05 / 0.05 = 21 in either order.
 */
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Tests.Mathematics;

public class ColorContrastTests
{
    [Theory]
    [InlineData("#000000", "#FFFFFF", 21f)]
    [InlineData("#FFFFFF", "#000000", 21f)]
    [InlineData("#777777", "#FFFFFF", 4.48f)]
    [InlineData("#595959", "#FFFFFF", 7.0f)]
    [InlineData("#FF0000", "#FFFFFF", 4.0f)]
    [InlineData("#3C4A5E", "#3C4A5E", 1f)]
    public void Ratios_match_the_accessibility_guidelines_published_figures(string a, string b, float expected)
    {
        // Compared to one decimal, so 4.48 passes as 4.5.
        Assert.Equal(expected, ColorContrast.Ratio(Color.FromHex(a), Color.FromHex(b)), 1);
    }

    [Fact]
    public void A_translucent_colour_blends_with_what_lies_below_it()
    {
        var halfBlack = Color.Black.WithAlpha(0.5f);
        // Each channel is 0.5 * 0 + 0.5 * 1 = 0.5.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), ColorContrast.Over(halfBlack, Color.White));
        Assert.Equal(Color.Black, ColorContrast.Over(Color.Black, Color.White));
    }
}
