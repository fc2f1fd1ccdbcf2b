/*
 * Checks how sliders turn pointer positions and assigned values into a clamped value, and how
 * toggles in a group keep one choice on. BuildSlider makes a slider with fill and handle
 * rectangles that the slider itself places. Pointer tests drive the host, which handles input as
 * frames run, whereas values set by code are asserted straight away. Listeners record their calls,
 * so the tests also fix when a change is announced and in what order.
 */
using System.Numerics;
using Chairside.Platform.UI;
using static Chairside.Platform.Tests.UI.UiFixture;

namespace Chairside.Platform.Tests.UI;

public class SliderAndToggleTests
{
    /// <summary>A 400x40 slider at (100, 100) with a fill and a handle; or 40x400 when vertical.</summary>
    static Slider BuildSlider(UiFixture ui, SliderDirection direction = SliderDirection.LeftToRight)
    {
        Slider? slider = null;
        ui.Build(_ =>
        {
            var vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
            var obj = Widget(Canvas(), "Volume", 100, 100, vertical ? 40 : 400, vertical ? 400 : 40);
            // The image gives the pointer something to hit; the fill and handle below have no
            // image of their own.
            obj.AddComponent<Image>();
            // Both parts start with no size. The slider stretches the fill to match its value,
            // while the handle stays a zero-size point whose position marks that value.
            var fill = Widget(obj.GetComponent<RectLayout>()!, "Fill", 0, 0, 0, 0).GetComponent<RectLayout>()!;
            var handle = Widget(obj.GetComponent<RectLayout>()!, "Handle", 0, 0, 0, 0).GetComponent<RectLayout>()!;
            slider = obj.AddComponent<Slider>(s => { s.Direction = direction; s.FillRect = fill; s.HandleRect = handle; });
        });
        return slider!;
    }

    /// <summary>
    /// The press lies 100 px into a 400 px track, which is 0.25 from the left or top. The two
    /// reversed directions measure from the other end and give 0.75.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, 0.75f)]
    [InlineData(SliderDirection.TopToBottom, 0.25f)]
    [InlineData(SliderDirection.BottomToTop, 0.75f)]
    public void Pressing_a_slider_sets_the_value_along_its_direction(SliderDirection direction, float expected)
    {
        using var ui = new UiFixture();
        var slider = BuildSlider(ui, direction);
        var point = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom ? new Vector2(120, 200) : new Vector2(200, 120);

        ui.Host.Input.PointerDown(point);
        ui.Host.StepFrame();

        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void Dragging_moves_the_value_fires_value_changed_and_clamps_past_the_end()
    {
        using var ui = new UiFixture();
        var slider = BuildSlider(ui);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        // The track ends at x = 500, so the drag runs 400 px past it and the value has to stop at
        // 1.
        ui.Host.DragPointer(new(100, 120), new(900, 120), frames: 4);

        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, seen[^1]);
        Assert.True(seen.Count >= 2, "every move inside the slider reports the new value");
        Assert.Equal(new UiRect(100, 100, 400, 40), slider.FillRect!.ScreenRect);
        Assert.Equal(500f, slider.HandleRect!.ScreenRect.X);
    }

    [Fact]
    public void The_fill_and_handle_follow_a_value_set_by_code()
    {
        using var ui = new UiFixture();
        var slider = BuildSlider(ui, SliderDirection.BottomToTop);

        slider.Value = 0.25f;

        // A quarter of 400 px is 100, measured up from the bottom edge at 500, so the fill begins
        // at y = 400 and the handle sits on its upper edge.
        Assert.Equal(new UiRect(100, 400, 40, 100), slider.FillRect!.ScreenRect);
        Assert.Equal(400f, slider.HandleRect!.ScreenRect.Y);
    }

    /// <summary>
    /// The range here is 0 to 10. With whole numbers 3.6 becomes 4, while 12 and -1 stop at the
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(3.6f, false, 3.6f)]
    [InlineData(3.6f, true, 4f)]
    [InlineData(12f, true, 10f)]
    [InlineData(-1f, false, 0f)]
    public void Slider_values_are_clamped_to_the_range_and_rounded_for_whole_numbers(float requested, bool wholeNumbers, float expected)
    {
        using var ui = new UiFixture();
        var slider = BuildSlider(ui);
        // The range and rounding are set before the value, because the default maximum of 1 would
        // already cut 3.6 down.
        slider.MaxValue = 10;
        slider.WholeNumbers = wholeNumbers;

        slider.Value = requested;

        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void Setting_the_same_value_or_setting_without_notify_does_not_fire()
    {
        using var ui = new UiFixture();
        var slider = BuildSlider(ui);
        var fired = 0;
        slider.OnValueChanged.AddListener(_ => fired++);

        // Only this first assignment changes the value from 0 and fires. The repeat changes
        // nothing, and the silent setter stores 0.8 without a call.
        slider.Value = 0.5f;
        slider.Value = 0.5f;
        slider.SetValueWithoutNotify(0.8f);

        Assert.Equal(1, fired);
        Assert.Equal(0.8f, slider.Value);
    }

    [Fact]
    public void A_non_interactable_slider_ignores_the_pointer()
    {
        using var ui = new UiFixture();
        var slider = BuildSlider(ui);
        slider.Interactable = false;

        // On an interactable slider this drag would end at 300/400 = 0.75.
        ui.Host.DragPointer(new(100, 120), new(400, 120), frames: 3);

        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void In_a_toggle_group_one_is_on_clicking_another_moves_it_and_the_last_cannot_be_switched_off()
    {
        using var ui = new UiFixture();
        var toggles = new List<Toggle>();
        var log = new List<string>();
        ui.Build(_ =>
        {
            var canvas = Canvas();
            var group = canvas.AddComponent<ToggleGroup>();
            for (var i = 0; i < 3; i++)
            {
                var obj = Widget(canvas, $"Option{i}", i * 300, 0, 200, 100);
                obj.AddComponent<Image>();
                var mark = Widget(obj.GetComponent<RectLayout>()!, "Check", 0, 0, 20, 20).AddComponent<Image>(m => m.RaycastTarget = false);
                var toggle = obj.AddComponent<Toggle>(t => { t.Group = group; t.Checkmark = mark; });
                // A local for each pass, so that a listener logs the name of its own toggle.
                var name = obj.Name;
                toggle.OnValueChanged.AddListener(on => log.Add($"{name}:{on}"));
                toggles.Add(toggle);
            }
        });
        // Nothing in the setup switches a toggle on, so the group itself must choose the first
        // one.
        Assert.True(toggles[0].IsOn);

        // Drops whatever was logged during setup, so that the log holds only the effect of the
        // click.
        log.Clear();
        ui.Click(350, 50);
        // The old choice is reported off before the new one is reported on, and listeners may rely
        // on that order.
        Assert.Equal(["Option0:False", "Option1:True"], log);
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));
        Assert.True(toggles[1].Checkmark!.Enabled);
        Assert.False(toggles[0].Checkmark!.Enabled);

        // Clicking the toggle that is on would leave none chosen, so the group keeps it on until
        // AllowSwitchOff is set below.
        ui.Click(350, 50);
        Assert.True(toggles[1].IsOn);

        toggles[0].Group!.AllowSwitchOff = true;
        ui.Click(350, 50);
        Assert.False(toggles[1].IsOn);
    }
}
