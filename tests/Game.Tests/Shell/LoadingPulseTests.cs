/*
 * Checks that the loading caption is animated independently of game time, by collecting its
 * different looks over 60 frames on an almost stopped clock.
 */
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Shell;

public class LoadingPulseTests
{
    [Fact]
    public void The_loading_caption_keeps_moving_through_the_wait_even_on_a_paused_clock()
    {
        using var game = new GameplayFixture();
        game.Scene.Levels.RestartThisLevel();
        Time.TimeScale = 0.001f;
        var caption = game.Scene.Ui.LoadingScreen.Transform.Find("Caption")!.SceneObject.GetRequiredComponent<TextLabel>();

        // Alpha is rounded to two decimals so that tiny drifts do not count as new looks; a frozen
        // caption would leave one entry.
        var seen = new HashSet<(string, float)>();
        for (var i = 0; i < 60; i++)
        {
            game.Host.StepFrame();
            seen.Add((caption.Text, MathF.Round(caption.Color.A, 2)));
        }

        Assert.True(seen.Count > 10, $"the caption took only {seen.Count} looks in one second");
        Assert.All(seen, s => Assert.StartsWith("Loading", s.Item1));
    }
}
