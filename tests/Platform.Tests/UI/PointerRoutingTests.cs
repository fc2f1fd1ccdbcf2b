/*
 * Checks which object receives a press or click when widgets, canvases and the world behind them
 * overlap. Scenes come from UiFixture, and simulated pointer input travels through the host to the
 * pointer system. Where the world matters, a FakeWorldFinder claims any point it is asked about,
 * so a press it counts is one the user interface let through. Input set directly on the host takes
 * effect only when a frame is stepped.
 */
using Chairside.Platform.Core;
using Chairside.Platform.UI;
using static Chairside.Platform.Tests.UI.UiFixture;

namespace Chairside.Platform.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// The columns are interactable, blocksRaycasts, withButton, expected clicks, expected world
    /// presses and raycastTarget. Both expectations can be 0: a widget may swallow a press without
    /// acting on it.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 1, 0)]    // a plain group: the button takes the press
    [InlineData(false, true, true, 0, 0)]   // not interactable: blocks the world, no click
    [InlineData(true, false, true, 0, 1)]   // does not block rays: the world below gets the press
    [InlineData(true, true, false, 0, 0)]   // an image with no handler still blocks the world
    [InlineData(true, true, false, 0, 1, false)] // unless it is not a raycast target, as a clear steering area is not
    public void A_widget_over_the_world_blocks_it_unless_its_group_lets_rays_through(
        bool interactable, bool blocksRaycasts, bool withButton, int expectedClicks, int expectedWorldPresses, bool raycastTarget = true)
    {
        using var ui = new UiFixture();
        var clicks = 0;
        ui.Build(_ =>
        {
            var canvas = Canvas();
            var panel = Widget(canvas, "Panel", 0, 0, 1920, 1080);
            panel.AddComponent<CanvasGroup>(g => { g.Interactable = interactable; g.BlocksRaycasts = blocksRaycasts; });
            if (withButton) Button(panel.GetComponent<RectLayout>()!, "Play", 100, 100).OnClick.AddListener(() => clicks++);
            else Widget(panel.GetComponent<RectLayout>()!, "Backdrop", 100, 100, 200, 100).AddComponent<Image>(i => i.RaycastTarget = raycastTarget);
        });
        // Its constructor registers it with the pointer system, so it must exist before the click.
        var world = new FakeWorldFinder(ui.Runtime);

        ui.Click(150, 150);

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(expectedWorldPresses, world.Presses.Count);
    }

    [Fact]
    public void Points_outside_every_raycast_target_go_to_the_world()
    {
        using var ui = new UiFixture();
        ui.Build(_ =>
        {
            var canvas = Canvas();
            Button(canvas, "Play", 100, 100);
            // The label keeps its default raycast setting, so the click at (550, 550) lies inside
            // its rectangle and still reaches the world.
            Widget(canvas, "Label", 500, 500, 200, 100).AddComponent<TextLabel>(t => t.Text = "not a target");
        });
        var world = new FakeWorldFinder(ui.Runtime);

        ui.Click(1000, 1000);
        ui.Click(550, 550);

        Assert.Equal(2, world.Presses.Count);
    }

    /// <summary>
    /// The higher canvas is created first, so creation order alone would put it underneath; only
    /// its sort order makes it win at (50, 50). "Earlier" and "Later" share one rectangle, which
    /// leaves sibling order to decide.
    /// </summary>
    [Fact]
    public void The_topmost_widget_wins_by_canvas_sort_order_then_by_later_sibling()
    {
        using var ui = new UiFixture();
        Canvas? top = null;
        ui.Build(_ =>
        {
            top = Canvas("Top", sortOrder: 5);
            Button(top, "OnTopCanvas", 0, 0);
            var bottom = Canvas("Bottom", sortOrder: 1);
            Button(bottom, "Earlier", 300, 0);
            Button(bottom, "Later", 300, 0);
            Button(bottom, "Covered", 0, 0);
        });
        var raycaster = ui.Ui.Raycaster;

        Assert.Equal("OnTopCanvas", raycaster.Raycast(new(50, 50))?.Name);
        Assert.Equal("Later", raycaster.Raycast(new(350, 50))?.Name);

        // No frame is stepped here, so the raycaster has to leave out an inactive canvas at once.
        top!.SceneObject.SetActive(false);
        Assert.Equal("Covered", raycaster.Raycast(new(50, 50))?.Name);
    }

    [Fact]
    public void Pressing_a_buttons_label_selects_the_button_and_the_game_can_read_its_name()
    {
        using var ui = new UiFixture();
        ui.Build(_ =>
        {
            var canvas = Canvas();
            var button = Button(canvas, "7", 100, 100);
            // The label covers the whole button and is a raycast target, so it is what the pointer
            // hits. Selection must then climb from the label to the button that is its parent.
            Widget(button, "Label", 0, 0, 200, 100).AddComponent<TextLabel>(t => t.RaycastTarget = true);
        });

        ui.Click(150, 150);

        Assert.Equal("7", UiEvents.CurrentSelected?.Name);
        // The static UiEvents view and the runtime's pointer must name the same object, since a
        // game may read either.
        Assert.Same(UiEvents.CurrentSelected, ui.Runtime.Pointer.SelectedObject);
    }

    [Fact]
    public void Hover_and_press_tint_the_button_image_and_a_disabled_button_shows_its_disabled_tint()
    {
        using var ui = new UiFixture();
        Button? button = null;
        ui.Build(_ => button = Button(Canvas(), "Play", 100, 100));
        var image = button!.GetComponent<Image>()!;

        ui.Host.Input.MovePointer(new(150, 150));
        // Pointer input is handled during a frame, so a step is needed before each tint is read.
        ui.Host.StepFrame();
        Assert.Equal(button.HighlightedColor, image.Tint);
        ui.Host.Input.PointerDown(new(150, 150));
        ui.Host.StepFrame();
        Assert.Equal(button.PressedColor, image.Tint);

        // The pointer is still down on the button: the disabled tint must replace the pressed one,
        // and does so without a frame.
        button.Interactable = false;
        Assert.Equal(button.DisabledColor, image.Tint);
        Assert.Equal(button.DisabledColor.A, image.DrawColor.A);
    }

    [Fact]
    public void A_removed_click_listener_is_not_called_and_the_others_still_are()
    {
        using var ui = new UiFixture();
        Button? button = null;
        ui.Build(_ => button = Button(Canvas(), "Play", 100, 100));
        var calls = new List<string>();
        // The delegate is kept in a variable because removal must be given the same one that was
        // added; a second, identical lambda would not match.
        Action first = () => calls.Add("first");
        button!.OnClick.AddListener(first);
        button.OnClick.AddListener(() => calls.Add("second"));

        ui.Click(150, 150);
        button.OnClick.RemoveListener(first);
        ui.Click(150, 150);

        // The first click runs both listeners in the order they were added, the second only the
        // one that is left.
        Assert.Equal(["first", "second", "second"], calls);
    }

    [Fact]
    public void Releasing_away_from_the_button_does_not_click_it()
    {
        using var ui = new UiFixture();
        var clicks = 0;
        ui.Build(_ => Button(Canvas(), "Play", 100, 100).OnClick.AddListener(() => clicks++));

        // The press starts inside the button, which covers 100..300 x 100..200, and is released
        // far outside it.
        ui.Host.DragPointer(new(150, 150), new(900, 900), frames: 3);

        Assert.Equal(0, clicks);
    }
}
