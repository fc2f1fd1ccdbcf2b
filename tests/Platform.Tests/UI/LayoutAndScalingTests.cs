/*
 * Checks how a canvas turns the window size into a scale and how rectangles resolve under it.
 * Tests build a scene through UiFixture, whose Build sets the window size and runs one frame, then
 * compare ScaleFactor, LocalRect or ScreenRect with worked numbers. Those numbers rest on a
 * 1920x1080 reference with y growing downwards. Changes made after Build are asserted without
 * another frame, so these properties must reflect the current settings when read.
 */
using System.Numerics;
using Chairside.Platform.UI;
using static Chairside.Platform.Tests.UI.UiFixture;

namespace Chairside.Platform.Tests.UI;

public class LayoutAndScalingTests
{
    /// <summary>
    /// Match 0 takes the width ratio, so 1280/1920 gives 0.667, and match 1 takes the height ratio.
    /// In between, the blend runs on logarithms: ratios 1 and 0.5 at match 0.5 give 2^-0.5 =
    /// 0.7071, not the plain average 0.75.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 1f)]
    [InlineData(960, 540, 0f, 0.5f)]
    [InlineData(1280, 1080, 0f, 0.6666667f)]
    [InlineData(1280, 1080, 1f, 1f)]
    [InlineData(1920, 540, 0.5f, 0.70710677f)]
    public void Canvas_scale_matches_width_height_or_a_logarithmic_blend(int width, int height, float match, float expected)
    {
        using var ui = new UiFixture();
        Canvas? canvas = null;
        ui.Build(_ => canvas = Canvas(), width, height);
        canvas!.MatchWidthOrHeight = match;
        Assert.Equal(expected, canvas.ScaleFactor, 4);
    }

    /// <summary>
    /// Fitting takes the smaller ratio. 1200x540 has ratios 0.625 and 0.5, so the scale is 0.5 and
    /// the local size 2400x1080, which is not below the reference on either axis.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 1920, 1080)]
    [InlineData(960, 1600, 0.5f, 1920, 3200)]
    [InlineData(1200, 540, 0.5f, 2400, 1080)]
    public void A_canvas_that_fits_its_reference_only_ever_gains_room_on_an_odd_window(int width, int height, float scale, float localWidth, float localHeight)
    {
        using var ui = new UiFixture();
        Canvas? canvas = null;
        ui.Build(_ => canvas = Canvas(), width, height);
        canvas!.FitReference = true;
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        Assert.Equal(new UiRect(0, 0, localWidth, localHeight), canvas.LocalRect);
    }

    [Theory]
    [InlineData(1920, 1080, 1700, 970, 200, 100)]
    [InlineData(960, 540, 850, 485, 100, 50)]
    public void A_corner_anchored_widget_keeps_its_margin_in_reference_pixels(int width, int height, float x, float y, float w, float h)
    {
        using var ui = new UiFixture();
        RectLayout? corner = null;
        ui.Build(_ =>
        {
            var canvas = Canvas();
            corner = Widget(canvas, "Corner", 0, 0, 200, 100).GetComponent<RectLayout>()!;
            // With anchors and pivot at the bottom right, the position is the offset between the
            // two corners: the right edge lands at 1920 - 20 = 1900 and the left at 1700.
            corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
            corner.AnchoredPosition = new Vector2(-20, -10);
        }, width, height);
        Assert.Equal(new UiRect(x, y, w, h), corner!.ScreenRect);
    }

    [Fact]
    public void A_wider_window_widens_stretched_widgets_when_the_canvas_matches_height()
    {
        using var ui = new UiFixture();
        RectLayout? bar = null;
        ui.Build(_ =>
        {
            var canvas = Canvas();
            canvas.MatchWidthOrHeight = 1;
            bar = Widget(canvas, "Bar", 0, 0, 0, 0).GetComponent<RectLayout>()!;
            bar.AnchorMin = new Vector2(0, 0);
            bar.AnchorMax = new Vector2(1, 0);
            bar.Pivot = new Vector2(0.5f, 0);
            bar.SizeDelta = new Vector2(0, 100);
            // Y is read back because the pivot and size set above already fix it; only the
            // horizontal edges may move here, or the height would not stay 100.
            bar.OffsetMin = new Vector2(50, bar.OffsetMin.Y);
            bar.OffsetMax = new Vector2(-50, bar.OffsetMax.Y);
        }, 2560, 1080);
        Assert.Equal(new UiRect(50, 0, 2460, 100), bar!.ScreenRect);

        // Half the window at the same shape gives scale 0.5 and an unchanged local width of 2560,
        // so the 2460 units of the bar become 1230 px.
        ui.Runtime.ScreenWidth = 1280;
        ui.Runtime.ScreenHeight = 540;
        Assert.Equal(new UiRect(25, 0, 1230, 50), bar.ScreenRect);
    }

    [Fact]
    public void Children_resolve_inside_their_parent_and_follow_its_scale_about_its_pivot()
    {
        using var ui = new UiFixture();
        RectLayout? panel = null, child = null;
        ui.Build(_ =>
        {
            var canvas = Canvas();
            panel = Widget(canvas, "Panel", 100, 100, 400, 200).GetComponent<RectLayout>()!;
            child = Widget(panel, "Child", 0, 0, 0, 0).GetComponent<RectLayout>()!;
            child.Stretch();
            child.OffsetMin = new Vector2(10, 10);
            child.OffsetMax = new Vector2(-10, -10);
        });
        Assert.Equal(new UiRect(110, 110, 380, 180), child!.ScreenRect);

        // The new pivot and position keep the panel's centre at (300, 200), and halving about it
        // gives 200..400 x 150..250. The child's left edge was 190 left of that centre, so it
        // moves to 300 - 95 = 205.
        panel!.Pivot = new Vector2(0.5f, 0.5f);
        panel.AnchoredPosition = new Vector2(300, 200);
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        Assert.Equal(new UiRect(200, 150, 200, 100), panel.ScreenRect);
        Assert.Equal(new UiRect(205, 155, 190, 90), child.ScreenRect);
    }
}
