/*
 * Runs the analytics facade in a headless host with a recording sink and compares the events that
 * arrive with its SDK switch on and off.
 */
using Chairside.Platform.Core;
using Chairside.Game.Services;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services.Analytics;

namespace Chairside.Game.Tests.Services;

public class FireBaseManagmentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_switch_holds_back_the_facade_s_events_but_never_the_level_start(bool initSdk)
    {
        using var host = new HeadlessHost();
        var sink = new RecordingAnalyticsSink();
        // The sink is in place before the scene starts, so an event sent during start-up would
        // also be recorded and break the exact comparison at the end.
        host.Runtime.GetSystem<AnalyticsService>().Sink = sink;
        host.Register("Analytics", 0, () => new SceneObject("Analytics").AddComponent<FireBaseManagment>(f => f.InitFirebaseSdk = initSdk));
        host.Start("Analytics");
        host.StepFrame();

        FireBaseManagment.Instance!.CallMultiParameterEvent("UserEndLevel0", "Completed", 1);
        FireBaseManagment.LogLevelStart("Gameplay");

        // Equal compares content and order: two events with the switch on, only the level start
        // with it off.
        AnalyticsEvent[] expected = initSdk
            ? [new("UserEndLevel0", "Completed", 1), new(FireBaseManagment.LevelStartEvent, "Gameplay", 1)]
            : [new(FireBaseManagment.LevelStartEvent, "Gameplay", 1)];
        Assert.Equal(expected, sink.Events);
    }
}
