/*
 * Checks by measured screen rectangles that the gameplay screen's title, panels and letterbox bars
 * lie where they should. The size tests set the runtime's screen size first and then step the
 * host, so that layout and opening animations catch up before anything is measured. PlateRect
 * gives the area a label covers, and Overlap and Inside compare such areas. Y grows downward, so a
 * lower button has the larger Y.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Scenes;

public class GameplayLayoutTests
{
    /// <summary>The reference size, the window's minimum, and the shapes the minimum makes of very narrow or very flat windows.</summary>
    public static TheoryData<int, int> WindowSizes => new()
    {
        { 1920, 1080 }, { 1280, 720 }, { 960, 540 }, { 960, 700 }, { 1200, 540 }, { 2560, 1080 }, { 960, 1600 },
    };

    /// <summary>
    /// Must be too long for its box even at 1920x1080, where the title test checks that it was
    /// shortened; a name that fits would leave the shortening untested.
    /// </summary>
    const string LongLevelName = "Level 12: The long-awaited wedding-day beard trim for the groom's grandfather";

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void At_any_window_size_the_level_title_fits_between_the_cash_and_the_corner_buttons(int width, int height)
    {
        using var game = new GameplayFixture();
        game.Host.Runtime.ScreenWidth = width;
        game.Host.Runtime.ScreenHeight = height;
        var screen = game.Scene.Screen;
        foreach (var title in new[] { "Level 1: First trim", LongLevelName })
        {
            screen.LevelLabel.Text = title;
            game.Host.StepFrame();
            var level = PlateRect(screen.LevelLabel);
            var layout = screen.LevelLabel.ComputeLayout();
            Assert.True(layout.Fits, $"'{title}' runs out of its box at {width}x{height}");
            var shown = layout.Lines[0].Text;
            // A shortened title must end in three dots and be the true start of the name: "Level
            // 12: The..." loses its last three characters and "Level 12: The" is then compared
            // with the name.
            Assert.True(shown == title || (shown.EndsWith("...") && title.StartsWith(shown[..^3])), $"'{shown}' is neither the name nor its start");
            foreach (var other in new[] { screen.PauseButton.RectLayout.ScreenRect, screen.SkipButton.RectLayout.ScreenRect, PlateRect(screen.CashLabel) })
                Assert.False(Overlap(level, other), $"'{title}' at {level} runs under {other} at {width}x{height}");
        }
        if ((width, height) == (1920, 1080)) Assert.True(screen.LevelLabel.ComputeLayout().Shortened, "the long name was not cut short");
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void At_any_window_size_each_panel_card_lies_whole_on_screen_with_its_title_above_its_buttons(int width, int height)
    {
        using var game = new GameplayFixture();
        game.Host.Runtime.ScreenWidth = width;
        game.Host.Runtime.ScreenHeight = height;
        // The panels are shown under this canvas, so it has to be on before any card can be
        // measured.
        game.Scene.Ui.behaviourCanvas.SetActive(true);
        var screen = game.Scene.Screen;
        foreach (var panel in new[] { screen.Complete, screen.Fail, screen.Pause })
        {
            panel.Root.SceneObject.SetActive(true);
            // The card grows and fades in when its panel opens, so measuring waits half a second,
            // longer than the 0.3 seconds it needs to settle.
            game.Host.StepSeconds(0.5f);
            var card = panel.Card.ScreenRect;
            Assert.Equal(width / 2f, card.Center.X, 1);
            Assert.Equal(height / 2f, card.Center.Y, 1);
            Assert.True(Inside(card, new UiRect(0, 0, width, height)), $"{panel.Root.Name}'s card {card} is cut by the {width}x{height} window");

            var title = panel.Title.ComputeLayout();
            Assert.True(title.Fits && !title.Shortened, $"{panel.Root.Name}'s title does not fit");
            var rects = panel.Buttons.Select(b => b.RectLayout.ScreenRect).ToList();
            for (var i = 0; i < rects.Count; i++)
            {
                Assert.True(Inside(rects[i], card), $"{panel.Buttons[i].Name} sticks out of {panel.Root.Name}");
                Assert.False(Overlap(title.Bounds, rects[i]), $"{panel.Root.Name}'s title runs under {panel.Buttons[i].Name}");
                // Relies on Buttons being listed from top to bottom: each button must start at or
                // below the bottom edge of the one before it.
                if (i > 0) Assert.True(rects[i].Y >= rects[i - 1].Y + rects[i - 1].Height, $"{panel.Buttons[i].Name} overlaps the button above");
            }
            panel.Root.SceneObject.SetActive(false);
        }
    }

    [Fact]
    public void The_pause_card_eases_in_over_a_paused_game_and_settles_at_its_size()
    {
        using var game = new GameplayFixture();
        game.Click(game.Scene.PauseButton);
        var card = game.Scene.Screen.Pause.Card;
        var group = card.GetComponent<CanvasGroup>()!;
        Assert.True(game.Host.Runtime.Clock.TimeScale < 0.01f, "the game did not pause");

        // At a time scale below 0.01 these 0.1 seconds are less than 0.001 seconds of game time,
        // so a card that is partway in by now must be moving on unscaled time.
        game.Host.StepSeconds(0.1f);
        Assert.InRange(card.Transform.LocalScale.X, 0.93f, 1.05f);
        Assert.InRange(group.Alpha, 0.3f, 0.99f);
        game.Host.StepSeconds(0.2f);
        Assert.Equal(1f, card.Transform.LocalScale.X, 3);
        Assert.Equal(1f, group.Alpha, 3);
    }

    static UiRect PlateRect(TextLabel label)
    {
        // A label with a plate covers more than its letters, so the plate is measured where there
        // is one; the vertical screen scale brings it to the size it has on screen.
        var layout = label.ComputeLayout();
        return label.Plate is { } plate ? plate.Around(layout, label.RectLayout.ToScreen.Scale.Y) : layout.Bounds;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one from 0
    /// to 10 and one from 10 to 20 pass.
    /// </summary>
    static bool Overlap(UiRect a, UiRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// The 0.01 margin on each side keeps float rounding from failing a rectangle that lies exactly
    /// on the edge.
    /// </summary>
    static bool Inside(UiRect inner, UiRect outer) =>
        inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f
        && inner.X + inner.Width <= outer.X + outer.Width + 0.01f && inner.Y + inner.Height <= outer.Y + outer.Height + 0.01f;

    [Theory]
    [InlineData(Letterbox.ShowState, 1f)]
    [InlineData(Letterbox.HideState, 0f)]
    public void The_letterbox_states_slide_both_bars_in_and_out(string state, float scale)
    {
        using var game = new GameplayFixture();
        var bars = game.Scene.Ui.cinematicBar;
        Assert.Equal(0f, bars.Transform.GetChild(0).LocalScale.Y);

        // Both cases start by showing the bars and are caught mid-slide, so the second Play has to
        // take over from a half-open state and still settle at exactly 1 or 0.
        bars.Play(Letterbox.ShowState);
        game.Host.StepSeconds(0.3f);
        Assert.InRange(bars.Transform.GetChild(1).LocalScale.Y, 0.1f, 0.9f);
        bars.Play(state);
        game.Host.StepSeconds(1f);

        Assert.All(bars.Transform.Children, bar => Assert.Equal(scale, bar.LocalScale.Y, 3));
    }
}
