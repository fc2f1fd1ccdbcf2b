/*
 * Checks that a delayed event counts scaled game time and fires once, by running the same number
 * of frames first nearly paused and then at normal speed.
 */
using Chairside.Game.Story;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Game.Tests.Cutscenes;

public class DelayEventsTests
{
    [Fact]
    public void The_event_runs_once_after_the_delay_in_game_time_which_the_pause_stretches()
    {
        using var host = new HeadlessHost(frameTime: 0.5f);
        DelayEvents delay = null!;
        host.Register("Test", 0, () => delay = new SceneObject("Door").AddComponent<DelayEvents>());
        host.Start("Test");
        host.StepFrame();
        var calls = 0;
        delay.DelayEvent!.AddListener(() => calls++);

        delay.CallAfterDelay(1f);
        // Ten frames of 0.5 seconds at this scale add up to 0.005 game seconds, far short of the
        // delay of 1. A timer on real time would already have fired.
        host.Runtime.Clock.TimeScale = 0.001f;
        host.StepFrames(10);
        Assert.Equal(0, calls);
        host.Runtime.Clock.TimeScale = 1f;
        // Five more game seconds pass, several times the delay, so a repeating event would be
        // counted more than once.
        host.StepFrames(10);
        Assert.Equal(1, calls);
    }
}
