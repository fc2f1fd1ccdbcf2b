using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Scenes;

public class GameplayLayoutTests
{
    [Fact]
    public void Every_panel_card_is_centred_on_screen_with_readable_type_and_buttons_that_do_not_overlap()
    {
        using var game = new GameplayFixture();
        var ui = game.Scene.Ui;
        ui.behaviourCanvas.SetActive(true);
        foreach (var panel in new[] { ui.ObjectiveCompletePanel, ui.ObjectiveFailPanel, ui.pausePanel })
        {
            panel.SetActive(true);
            var card = panel.Transform.GetChild(1).SceneObject.GetRequiredComponent<RectLayout>().ScreenRect;
            Assert.Equal(960f, card.X + card.Width / 2, 1);
            Assert.Equal(540f, card.Y + card.Height / 2, 1);
            Assert.True(card.Y >= 0 && card.Y + card.Height <= 1080, $"{panel.Name} does not fit the screen");

            var title = panel.Transform.GetChild(1).GetChild(0).SceneObject.GetRequiredComponent<TextLabel>();
            Assert.InRange(title.ComputeLayout().FontSize, 72f, 96f);
            var buttons = panel.GetComponentsInChildren<Button>();
            Assert.Equal(3, buttons.Count);
            var rects = buttons.Select(b => b.RectLayout.ScreenRect).ToList();
            for (var i = 0; i < rects.Count; i++)
            {
                Assert.True(rects[i].X >= card.X && rects[i].Y >= card.Y && rects[i].X + rects[i].Width <= card.X + card.Width
                    && rects[i].Y + rects[i].Height <= card.Y + card.Height, $"{buttons[i].Name} sticks out of {panel.Name}");
                Assert.InRange(buttons[i].GetComponentInChildren<TextLabel>()!.ComputeLayout().FontSize, 44f, 56f);
                if (i > 0) Assert.True(rects[i].Y >= rects[i - 1].Y + rects[i - 1].Height, $"{buttons[i].Name} overlaps the button above");
            }
            panel.SetActive(false);
        }
    }

    [Theory]
    [InlineData(Letterbox.ShowState, 1f)]
    [InlineData(Letterbox.HideState, 0f)]
    public void The_letterbox_states_slide_both_bars_in_and_out(string state, float scale)
    {
        using var game = new GameplayFixture();
        var bars = game.Scene.Ui.cinematicBar;
        Assert.Equal(0f, bars.Transform.GetChild(0).LocalScale.Y);

        bars.Play(Letterbox.ShowState);
        game.Host.StepSeconds(0.3f);
        Assert.InRange(bars.Transform.GetChild(1).LocalScale.Y, 0.1f, 0.9f);
        bars.Play(state);
        game.Host.StepSeconds(1f);

        Assert.All(bars.Transform.Children, bar => Assert.Equal(scale, bar.LocalScale.Y, 3));
    }
}
