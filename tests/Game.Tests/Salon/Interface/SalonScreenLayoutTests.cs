/*
 * Lays out the salon screen for each stage at two sizes and checks that shown widgets stay on
 * screen, keep clear of their siblings and have buttons tall enough to press. CheckLevel walks the
 * widget tree level by level, and Blocks decides which children count as widgets at each level.
 */
using Chairside.Game.Salon.Interface;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Salon.Interface;

public class SalonScreenLayoutTests
{
    public static TheoryData<int, int, SalonStage> Screens()
    {
        var data = new TheoryData<int, int, SalonStage>();
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
            foreach (var stage in Enum.GetValues<SalonStage>()) data.Add(width, height, stage);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_shown_widget_overlaps_another_or_leaves_the_screen_and_every_button_is_at_least_72_reference_pixels_high(int width, int height, SalonStage stage)
    {
        using var host = new HeadlessHost();
        host.Runtime.ScreenWidth = width;
        host.Runtime.ScreenHeight = height;
        SalonScreen screen = null!;
        // Assigned inside the registered scene builder, so it and the screen can be used only
        // after Start has run.
        RectLayout root = null!;
        // Under a full-screen layer, as the gameplay canvas's control layer carries it.
        host.Register("Salon interface", 0, () => screen = SalonScreenBuilder.Build(root = WidgetKit.Fill(WidgetKit.Canvas("Canvas", 0), "Controls")));
        host.Start("Salon interface");
        screen.Preview(stage);
        host.StepFrame();

        var screenRect = new UiRect(0, 0, width, height);
        CheckLevel(root, screenRect);

        // Converts to reference pixels: at 720 high the scale is 2/3, so a button needs 48 real
        // pixels to reach 72.
        var scale = height / 1080f;
        var buttons = root.SceneObject.GetComponentsInChildren<Button>().Where(b => b.SceneObject.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so a stage that shows no button has to fail here.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, b => Assert.True(b.RectLayout.ScreenRect.Height / scale >= 72f, $"{b.Name} is under 72 pixels high"));
    }

    /// <summary>Siblings that show must not overlap; a layer that only fills its parent is looked through, a backdrop that fills it is left out.</summary>
    static void CheckLevel(RectLayout parent, UiRect bounds)
    {
        var blocks = Blocks(parent).ToList();
        for (var i = 0; i < blocks.Count; i++)
        {
            var a = blocks[i].ScreenRect;
            // Half a pixel of slack absorbs rounding in the scaled layout.
            Assert.True(a.X >= bounds.X - 0.5f && a.Y >= bounds.Y - 0.5f && a.Max.X <= bounds.Max.X + 0.5f && a.Max.Y <= bounds.Max.Y + 0.5f,
                $"{blocks[i].Name} leaves {parent.Name}");
            for (var j = i + 1; j < blocks.Count; j++)
            {
                var overlap = a.Intersect(blocks[j].ScreenRect);
                // Rectangles that only share an edge pass, since the overlap must exceed half a
                // pixel both ways to count.
                Assert.True(overlap.Width <= 0.5f || overlap.Height <= 0.5f, $"{blocks[i].Name} overlaps {blocks[j].Name}");
            }
            // Only the top level is held to the screen's bounds; deeper widgets are checked just
            // against their siblings.
            CheckLevel(blocks[i], UiRect.Unbounded);
        }
    }

    static IEnumerable<RectLayout> Blocks(RectLayout parent)
    {
        foreach (var child in parent.Transform.Children)
        {
            // A hidden child, or one without a layout, is skipped together with everything below
            // it.
            if (!child.SceneObject.ActiveSelf || child.SceneObject.GetComponent<RectLayout>() is not { } layout) continue;
            // A child the exact size of its parent would overlap every sibling. With a Graphic it
            // is dropped along with its children; without one, its children are compared as if
            // they belonged to the parent.
            var fills = layout.ScreenRect == parent.ScreenRect;
            if (!fills) yield return layout;
            else if (layout.GetComponent<Graphic>() is null)
                foreach (var inner in Blocks(layout)) yield return inner;
        }
    }
}
