/*
 * Checks that text can be read against what lies behind it, both on whole screens and on buttons
 * whose colour changes under the pointer. Show brings the game to one named state, and
 * TextContrast then measures the texts the UI system draws there.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Tests.Fixtures;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Scenes;

public class GameplayReadabilityTests
{
    /// <summary>What each screen state shows: the level being played, each panel open, the loading screen, the menu.</summary>
    public static TheoryData<string> Screens => ["Playing", "Pause", "Complete", "Fail", "Loading", "MainMenu"];

    static void Show(GameplayFixture game, string screen)
    {
        var scene = game.Scene;
        if (screen == "Playing") return;
        if (screen == "MainMenu")
        {
            // The menu is a scene of its own, so it is loaded instead of switched on. The assert
            // after the wait keeps a slow load from passing with gameplay texts.
            scene.Levels.MainMenu();
            game.Host.StepSeconds(3f);
            Assert.Equal(GameScenes.MainMenu, game.Host.ActiveScene.Name);
            return;
        }
        scene.Ui.behaviourCanvas.SetActive(true);
        var panel = screen switch
        {
            "Pause" => scene.Ui.pausePanel,
            "Complete" => scene.Ui.ObjectiveCompletePanel,
            "Fail" => scene.Ui.ObjectiveFailPanel,
            _ => scene.Ui.LoadingScreen,
        };
        panel.SetActive(true);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_on_screen_reads_at_4_5_to_1_against_what_is_behind_it_whatever_the_world_shows(string screen)
    {
        using var game = new GameplayFixture();
        game.Scene.Screen.LevelLabel.Text = "Level 2: Beard on a beige wall";
        game.Scene.Screen.CashLabel.Text = "$1250";
        Show(game, screen);
        game.Host.StepSeconds(0.5f);

        var (failures, checkedTexts) = TextContrast.Check(game.Host.Runtime.GetSystem<UiSystem>());
        // Without this an empty screen would pass, since no text means no failures.
        Assert.True(checkedTexts > 0, "no text was drawn");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [InlineData("primary")]
    [InlineData("secondary")]
    public void A_button_caption_stays_readable_as_the_button_lightens_under_the_pointer_and_darkens_when_pressed(string kind)
    {
        var fill = kind == "primary" ? UiTheme.Primary : UiTheme.Secondary;
        // The caption colour is chosen once from the untinted fill, so that one colour must stay
        // readable under the three tints; white leaves the fill as it is.
        var caption = UiTheme.TextOn(fill);
        foreach (var tint in new[] { Color.White, UiTheme.HoverTint, UiTheme.PressedTint })
        {
            var shown = fill * tint;
            // A tint above 1 can push a channel past what a screen shows: 0.9 times 1.2 is 1.08,
            // which is displayed as 1, so contrast is measured on the limited colour.
            var clamped = new Color(Math.Min(shown.R, 1f), Math.Min(shown.G, 1f), Math.Min(shown.B, 1f));
            Assert.True(ColorContrast.Ratio(caption, clamped) >= ColorContrast.ReadableRatio, $"{kind} caption under tint {tint}");
        }
    }
}
