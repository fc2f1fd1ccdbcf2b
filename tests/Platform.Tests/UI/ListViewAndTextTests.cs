/*
 * Checks scrolling lists and the layout of text labels. BuildList and Label each build a small
 * scene in a UiFixture and return the component under test. List tests feed pointer input to the
 * host and need a stepped frame before the offset changes, while label tests mostly call
 * ComputeLayout directly. Text sizes come from an estimating measurer that gives half the font
 * size per character and 1.2 times the font size per line, which is where the expected pixels come
 * from.
 */
using Chairside.Platform.UI;
using static Chairside.Platform.Tests.UI.UiFixture;

namespace Chairside.Platform.Tests.UI;

public class ListViewAndTextTests
{
    /// <summary>A 400x300 list at (100, 100) holding five buttons of 100 px with 10 px spacing: 540 px of content.</summary>
    static ListView BuildList(UiFixture ui)
    {
        ListView? list = null;
        ui.Build(_ =>
        {
            var canvas = Canvas();
            var viewport = Widget(canvas, "Viewport", 100, 100, 400, 300);
            viewport.AddComponent<Image>();
            var content = Widget(viewport.GetComponent<RectLayout>()!, "Content", 0, 0, 0, 0).GetComponent<RectLayout>()!;
            list = viewport.AddComponent<ListView>(l => { l.Content = content; l.Spacing = 10; });
            // Items start under the canvas with no width; Add moves them under Content, and the
            // list gives them the viewport's 400 px and their vertical place.
            for (var i = 0; i < 5; i++) list.Add(Button(canvas, $"Item{i}", 0, 0, 0, 100).SceneObject);
        });
        return list!;
    }

    [Fact]
    public void Content_height_comes_from_the_items_and_the_offset_stops_at_both_ends()
    {
        using var ui = new UiFixture();
        var list = BuildList(ui);

        Assert.Equal(540f, list.ContentHeight);
        Assert.Equal(240f, list.MaxScrollOffset);
        // Item1 starts after one item and one gap: 100 + 100 + 10 = 210.
        Assert.Equal(new UiRect(100, 210, 400, 100), list.Content!.Transform.GetChild(1).SceneObject.GetComponent<RectLayout>()!.ScreenRect);

        // The pointer has to be over the viewport for the wheel to reach this list.
        ui.Host.Input.MovePointer(new(200, 200));
        // A wheel step is worth 60 px, so ten steps ask for 600 and stop at the maximum of 240;
        // one step back then gives 180.
        ui.Host.Input.Scroll(-10);
        ui.Host.StepFrame();
        Assert.Equal(240f, list.ScrollOffset);

        ui.Host.Input.Scroll(1);
        ui.Host.StepFrame();
        Assert.Equal(180f, list.ScrollOffset);

        // The drag goes 240 px down from offset 180, which would give -60 and so stops at 0.
        ui.Host.DragPointer(new(200, 150), new(200, 390), frames: 4);
        Assert.Equal(0f, list.ScrollOffset);
    }

    [Fact]
    public void Dragging_up_scrolls_without_clicking_and_items_outside_the_viewport_are_clipped_from_the_pointer()
    {
        using var ui = new UiFixture();
        var list = BuildList(ui);
        var clicked = new List<string>();
        foreach (var button in list.Content!.SceneObject.GetComponentsInChildren<Button>())
        {
            // The name is copied to a local so that the listener records the button it was added
            // to.
            var name = button.Name;
            button.OnClick.AddListener(() => clicked.Add(name));
        }

        // Item3 covers y 430..530, so this point is inside it but below the viewport, which ends
        // at 400.
        ui.Click(200, 450);
        Assert.Empty(clicked);

        // Item2 moves with the pointer from 320..420 to 220..320, so the release is still over the
        // pressed button. Only the drag keeps it from being a click.
        ui.Host.DragPointer(new(200, 350), new(200, 250), frames: 4);
        Assert.Equal(100f, list.ScrollOffset, 3);
        Assert.Empty(clicked);

        // At offset 100, Item0 covers y 0..100 and is clipped above the viewport, while Item1
        // covers 110..210 and can be clicked at 150.
        ui.Click(200, 50);
        Assert.Empty(clicked);
        ui.Click(200, 150);
        Assert.Equal(["Item1"], clicked);
    }

    [Fact]
    public void Clearing_the_list_empties_it_at_once()
    {
        using var ui = new UiFixture();
        var list = BuildList(ui);
        list.ScrollOffset = 100;

        list.Clear();

        Assert.Equal(0f, list.ContentHeight);
        Assert.Equal(0f, list.ScrollOffset);
        // Height and offset must be right straight after Clear, but the child count is checked
        // only once a frame has run.
        ui.Host.StepFrame();
        Assert.Equal(0, list.Content!.Transform.ChildCount);
    }

    static TextLabel Label(UiFixture ui, string text, float width, float height)
    {
        TextLabel? label = null;
        ui.Build(_ => label = Widget(Canvas(), "Label", 100, 100, width, height).AddComponent<TextLabel>(t => { t.Text = text; t.FontSize = 20; }));
        return label!;
    }

    /// <summary>
    /// Three 24 px lines make 72 px, so bottom alignment starts at 100 + 200 - 72 = 228 and middle
    /// at 164. Each line is aligned by its own width: "cash" is 40 px, so right alignment puts it
    /// at 160.
    /// </summary>
    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 100, 100)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 160, 228)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 130, 164)]
    public void Text_wraps_between_words_and_aligns_in_its_rectangle(HorizontalAlignment horizontal, VerticalAlignment vertical, float firstX, float firstY)
    {
        using var ui = new UiFixture();
        // 10 px per character at size 20: "cash reward" (110 px) does not fit 100 px, so it breaks.
        var label = Label(ui, "cash reward\nday 7", 100, 200);
        label.HorizontalAlignment = horizontal;
        label.VerticalAlignment = vertical;

        var layout = label.ComputeLayout();

        Assert.Equal(["cash", "reward", "day 7"], layout.Lines.Select(l => l.Text));
        Assert.Equal(new System.Numerics.Vector2(firstX, firstY), layout.Lines[0].Position);
        Assert.True(layout.Fits);
    }

    /// <summary>
    /// The text has 26 characters. At size 20 it needs 260 px of the 200 available, at 16 still
    /// 208, and at 15 it needs 195 and fits.
    /// </summary>
    [Fact]
    public void Best_fit_shrinks_the_size_until_the_text_fits_and_stops_at_the_minimum()
    {
        using var ui = new UiFixture();
        var label = Label(ui, "Your customers are waiting", 200, 30);
        label.Wrap = false;
        Assert.False(label.ComputeLayout().Fits);

        label.BestFit = true;
        var fitted = label.ComputeLayout();
        Assert.True(fitted.Fits);
        Assert.Equal(15f, fitted.FontSize);

        // At the floor of 18 the text needs 234 px, so the layout keeps that size and reports that
        // it does not fit.
        label.MinFontSize = 18;
        var floored = label.ComputeLayout();
        Assert.Equal(18f, floored.FontSize);
        Assert.False(floored.Fits);
    }

    /// <summary>
    /// Counts the measuring calls passed on to the real estimator; a count of zero shows that a
    /// stored layout was reused.
    /// </summary>
    sealed class CountingMeasurer : ITextMeasurer
    {
        readonly EstimatedTextMeasurer inner = new();
        public int Calls { get; set; }
        public float MeasureWidth(string text, float fontSize) { Calls++; return inner.MeasureWidth(text, fontSize); }
        public float LineHeight(float fontSize) { Calls++; return inner.LineHeight(fontSize); }
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("text", true)]
    [InlineData("size", true)]
    [InlineData("rectangle", true)]
    public void A_label_is_laid_out_again_only_when_what_it_shows_changes(string change, bool laysOutAgain)
    {
        using var ui = new UiFixture();
        var measurer = new CountingMeasurer();
        // The measurer is replaced before the label exists, so that its first layout already goes
        // through the counter.
        ui.Ui.TextMeasurer = measurer;
        var label = Label(ui, "cash reward", 100, 200);
        // This first draw list fills the stored layout; resetting the count afterwards leaves only
        // the work caused by the change.
        ui.Ui.BuildDrawList();
        measurer.Calls = 0;

        switch (change)
        {
            case "text": label.Text = "cash"; break;
            case "size": label.FontSize = 10; break;
            case "rectangle": label.RectLayout.SizeDelta = new System.Numerics.Vector2(300, 200); break;
        }
        var after = Assert.Single(ui.Ui.BuildDrawList().Commands).Text!;

        Assert.Equal(laysOutAgain, measurer.Calls > 0);
        // Unchanged, the text needs 110 px of 100 and stays on two lines. Size 10 needs only 55 px
        // and the wider rectangle offers 300, so both give one line.
        Assert.Equal(change == "nothing" ? ["cash", "reward"] : ["cash" + (change == "text" ? "" : " reward")], after.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// The first text needs 27 x 9 = 243 px; cut to 22 characters with the dots it takes 198. In
    /// the last case the dots alone take 27 px of 20: they are still shown, but Fits is false.
    /// </summary>
    [Theory]
    [InlineData("Level 12: The grand wedding", 200, "Level 12: The grand...", true)]
    [InlineData("Short", 200, "Short", false)]
    [InlineData("Wide", 20, "...", true)]
    public void Past_its_smallest_size_a_one_line_label_is_cut_short_with_an_ellipsis(string text, float width, string shown, bool shortened)
    {
        using var ui = new UiFixture();
        // 9 px per character at the smallest size, 18.
        var label = Label(ui, text, width, 30);
        label.Wrap = false;
        label.BestFit = true;
        label.MinFontSize = 18;
        label.Ellipsis = true;

        var layout = label.ComputeLayout();

        Assert.Equal([shown], layout.Lines.Select(l => l.Text));
        Assert.Equal(shortened, layout.Shortened);
        Assert.Equal(layout.Lines[0].Width <= width, layout.Fits);
    }

    [Fact]
    public void A_plate_wraps_the_laid_out_text_with_its_padding_at_the_canvas_scale()
    {
        using var ui = new UiFixture();
        var label = Label(ui, "$120", 200, 40);
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
        var plate = new TextPlate(Chairside.Platform.Mathematics.Color.Black, new System.Numerics.Vector2(8, 4), 6);

        // "$120" is 40 x 24 px at size 20, centred in 100..300 x 100..140.
        Assert.Equal(new UiRect(180, 108, 40, 24), label.ComputeLayout().Bounds);
        // The padding is multiplied by the scale while the text bounds are taken as they are: 180
        // - 2 x 8 = 164 and 40 + 2 x 16 = 72.
        Assert.Equal(new UiRect(164, 100, 72, 40), plate.Around(label.ComputeLayout(), scale: 2));

        label.Text = "";
        Assert.Equal(0, label.ComputeLayout().Bounds.Width);
    }
}
