using System.Numerics;
using Chairside.Desktop.Rendering;

namespace Chairside.Desktop.Tests.Rendering;

public sealed class ScreenTurnTests
{
    // y grows downward, so clockwise as the eye sees it takes the point right of the pivot to below it.
    [Theory]
    [InlineData(90, 10, 20)]
    [InlineData(180, 0, 10)]
    [InlineData(270, 10, 0)]
    [InlineData(-90, 10, 0)]
    [InlineData(0, 20, 10)]
    public void A_point_turns_clockwise_on_screen_about_the_pivot(float degrees, float x, float y)
    {
        var turned = ScreenTurn.Turn(new Vector2(20, 10), new Vector2(10, 10), degrees);

        Assert.Equal(x, turned.X, 3);
        Assert.Equal(y, turned.Y, 3);
    }
}
