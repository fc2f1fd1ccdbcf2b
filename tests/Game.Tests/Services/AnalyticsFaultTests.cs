/*
 * Runs a whole gameplay scene against the analytics service and judges it by the panel shown and
 * the runtime log, once with a sink that cannot write and once across scene changes.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Services.Analytics;

namespace Chairside.Game.Tests.Services;

public class AnalyticsFaultTests
{
    [Fact]
    public void On_a_full_disk_a_completed_level_still_opens_its_panel()
    {
        // On Linux /dev/full opens normally but refuses every write for lack of space; where the
        // device is absent the test returns early and passes without checking anything.
        if (!File.Exists("/dev/full")) return;
        using var game = new GameplayFixture();
        game.Host.Runtime.GetSystem<AnalyticsService>().Sink = new JsonLinesAnalyticsSink("/dev/full", game.Host.Runtime.Log.Warning);

        game.Scene.Levels.completeCurrentLevel();

        Assert.True(game.Scene.Ui.ObjectiveCompletePanel.ActiveSelf);
        Assert.True(game.Host.Runtime.Log.Contains("not written"));
    }

    [Fact]
    public void Analytics_announce_themselves_once_per_run_however_many_scenes_load()
    {
        using var game = new GameplayFixture();
        game.Scene.Levels.RestartThisLevel();
        game.StepUntilReloaded();
        game.Scene.Levels.MainMenu();
        game.Host.StepUntil(() => game.Host.ActiveScene.Name == GameScenes.MainMenu, maxFrames: 600);

        // Single fails on none as well as on two, after a restart and a return to the main menu.
        Assert.Single(game.Host.Runtime.Log.Lines, l => l.Text == "Analytics initialised");
    }
}
