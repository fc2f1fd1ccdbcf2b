/*
 * Checks the outline RadialFill.Outline makes for a rectangle filled by a sweep in degrees. One
 * test measures the area of the fan between the rectangle's centre and the outline, which catches
 * missing corners and wrong sweeps. The other pins the start point, the direction for positive and
 * negative sweeps, and the corner passed on the way.
 */
using System.Numerics;
using Chairside.Desktop.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Tests.Rendering;

public sealed class RadialFillTests
{
    /// <summary>The area of the fan from the centre through the outline, by the shoelace formula.</summary>
    static float FanArea(UiRect rect, List<Vector2> outline)
    {
        // Each neighbouring pair of points forms a triangle with the centre, worth half their
        // cross product. Mirrored sweeps sum to a negative, hence the absolute value; fewer than
        // two points give 0.
        var area = 0f;
        for (var i = 0; i + 1 < outline.Count; i++)
        {
            var a = outline[i] - rect.Center;
            var b = outline[i + 1] - rect.Center;
            area += (a.X * b.Y - a.Y * b.X) / 2f;
        }
        return MathF.Abs(area);
    }

    static Vector2 Rounded(Vector2 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3));

    // Fractions where the covered area is known exactly: at corners of a square and at quarters of any rectangle.
    [Theory]
    [InlineData(100, 100, 45, 0.125f)]
    [InlineData(100, 100, 90, 0.25f)]
    [InlineData(100, 100, 225, 0.625f)]
    [InlineData(100, 100, 360, 1f)]
    [InlineData(300, 60, 180, 0.5f)]
    [InlineData(300, 60, -270, 0.75f)]
    [InlineData(300, 60, 0, 0f)]
    public void The_fan_covers_the_filled_share_of_the_rectangle(float width, float height, float sweep, float share)
    {
        // The offset origin exposes an outline that ignores the rectangle's position. A 45 degree
        // sweep of the 100 by 100 square covers the triangle centre, top centre, top right corner:
        // 50 * 50 / 2 = 1250, or 0.125 of 10000.
        var rect = new UiRect(10, 20, width, height);
        var outline = new List<Vector2>();
        RadialFill.Outline(rect, sweep, outline);
        Assert.Equal(share * width * height, FanArea(rect, outline), 0.01f * width * height);
    }

    [Fact]
    public void The_fill_starts_at_the_top_centre_and_turns_clockwise_or_mirrored()
    {
        var rect = new UiRect(0, 0, 100, 100);
        var clockwise = new List<Vector2>();
        var counter = new List<Vector2>();
        RadialFill.Outline(rect, 90, clockwise);
        RadialFill.Outline(rect, -90, counter);

        Assert.Equal(new Vector2(50, 0), clockwise[0]);
        Assert.Equal(new Vector2(100, 50), Rounded(clockwise[^1]));
        Assert.Equal(new Vector2(0, 50), Rounded(counter[^1]));
        // Without the corner the fan would cut straight from (50, 0) to (100, 50).
        Assert.Contains(new Vector2(100, 0), clockwise.Select(Rounded));
    }
}
