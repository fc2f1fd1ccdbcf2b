/*
 * Checks how CanvasGroup alpha, canvas order and image fill settings reach what is drawn. Each
 * test builds a small tree inside UiFixture, using its Canvas and Widget helpers, and then reads
 * either the graphic itself or the commands from BuildDrawList. The graphics are captured from the
 * build callback so that they can be changed and read afterwards.
 */
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;
using static Chairside.Platform.Tests.UI.UiFixture;

namespace Chairside.Platform.Tests.UI;

public class GroupAndImageTests
{
    [Fact]
    public void Nested_group_alphas_multiply_into_the_draw_colour_and_disabled_groups_do_not_count()
    {
        using var ui = new UiFixture();
        Image? image = null;
        CanvasGroup? inner = null;
        ui.Build(_ =>
        {
            var canvas = Canvas();
            canvas.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
            var panel = Widget(canvas, "Panel", 0, 0, 500, 500);
            inner = panel.AddComponent<CanvasGroup>(g => g.Alpha = 0.4f);
            image = Widget(panel.GetComponent<RectLayout>()!, "Icon", 0, 0, 50, 50).AddComponent<Image>(i => i.Color = new Color(1, 0, 0, 0.8f));
        });

        // The image's own alpha is multiplied by both groups: 0.8 × 0.4 × 0.5 = 0.16.
        Assert.Equal(0.16f, image!.DrawColor.A, 5);
        var drawn = Assert.Single(ui.Ui.BuildDrawList().Commands, c => c.Graphic == image);
        Assert.Equal(image.DrawColor, drawn.Color);

        inner!.Enabled = false;
        // Without the inner group, 0.8 × 0.5 = 0.4 remains. The change shows at once, with no new
        // draw list.
        Assert.Equal(0.4f, image.DrawColor.A, 5);
    }

    [Fact]
    public void The_draw_list_goes_back_to_front_across_canvases_and_skips_inactive_and_disabled_graphics()
    {
        using var ui = new UiFixture();
        ui.Build(_ =>
        {
            // The front canvas is created first, so creation order alone would give the wrong
            // result; the sort order must decide.
            var front = Canvas("Front", sortOrder: 2);
            Widget(front, "FrontImage", 0, 0, 10, 10).AddComponent<Image>();
            var back = Canvas("Back", sortOrder: 0);
            var parent = Widget(back, "Parent", 0, 0, 10, 10);
            parent.AddComponent<Image>();
            Widget(parent.GetComponent<RectLayout>()!, "Child", 0, 0, 10, 10).AddComponent<TextLabel>(t => t.Text = "Hi");
            Widget(back, "Hidden", 0, 0, 10, 10).AddComponent<Image>().SceneObject.SetActive(false);
            Widget(back, "Off", 0, 0, 10, 10).AddComponent<Image>(i => i.Enabled = false);
            Canvas("Inactive", sortOrder: 9).SceneObject.SetActive(false);
        });

        var commands = ui.Ui.BuildDrawList().Commands;

        // Within a canvas, a parent is drawn before its child, so the child lies on top.
        Assert.Equal(["Parent", "Child", "FrontImage"], commands.Select(c => c.Graphic.Name));
        // Command 1 is the child label, whose command carries its text already split into lines.
        Assert.Equal("Hi", Assert.Single(commands[1].Text!.Lines).Text);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Image_fill_amount_is_clamped(float requested, float expected)
    {
        using var ui = new UiFixture();
        Image? image = null;
        ui.Build(_ => image = Widget(Canvas(), "Fill", 0, 0, 10, 10).AddComponent<Image>());
        // The limits 0 and 1 apply on assignment: 1.5 reads back as 1 and -0.2 as 0, with no
        // exception.
        image!.FillAmount = requested;
        Assert.Equal(expected, image.FillAmount);
    }

    /// <summary>
    /// A quarter of the 200 by 100 rectangle at (100, 200). Horizontal keeps the first 50 of the
    /// width; vertical keeps 25 of the height at the high-y edge, 300 - 25 = 275. Radial keeps the
    /// whole rectangle and sweeps 0.25 × 360 = 90 degrees, negative when not clockwise.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, true, 100, 200, 50, 100, 0)]
    [InlineData(FillMethod.Vertical, true, 100, 275, 200, 25, 0)]
    [InlineData(FillMethod.Radial360, true, 100, 200, 200, 100, 90)]
    [InlineData(FillMethod.Radial360, false, 100, 200, 200, 100, -90)]
    public void Fills_cover_the_right_part_of_the_image(FillMethod method, bool clockwise, float x, float y, float w, float h, float sweep)
    {
        using var ui = new UiFixture();
        Image? image = null;
        ui.Build(_ => image = Widget(Canvas(), "Fill", 0, 0, 10, 10).AddComponent<Image>());
        image!.FillMethod = method;
        image.FillClockwise = clockwise;
        image.FillAmount = 0.25f;

        Assert.Equal(new UiRect(x, y, w, h), image.FilledPart(new UiRect(100, 200, 200, 100)));
        // The sweep is compared only for radial fills; the other rows are judged by their
        // rectangle alone.
        if (method == FillMethod.Radial360) Assert.Equal(sweep, image.RadialSweepDegrees);
    }
}
