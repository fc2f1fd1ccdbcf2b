using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services.Analytics;

namespace Chairside.Game.Services;

/// <summary>Starts the analytics sink and sends the game's named events, each with one integer parameter.</summary>
public class FireBaseManagment : Component
{
    static readonly RunStatic<FireBaseManagment?> instance = new();

    public static FireBaseManagment? Instance { get => instance.Value; set => instance.Value = value; }

    /// <summary>The switch for both start-up and sending.</summary>
    public bool InitFirebaseSdk = true;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
        if (InitFirebaseSdk) CheckSink();
    }

    public void CallMultiParameterEvent(string eventName, string parameterName, int Value)
    {
        if (!InitFirebaseSdk) return;
        Sink?.LogEvent(eventName, parameterName, Value);
    }

    /// <summary>The name the analytics service gives its own level-start event.</summary>
    public const string LevelStartEvent = "level_start";

    /// <summary>
    /// The level-start event of a timed scene switch, named after the scene being loaded. It goes straight to the
    /// sink, as the analytics service's own event does, so it is sent even with <see cref="InitFirebaseSdk"/> off.
    /// </summary>
    public static void LogLevelStart(string sceneName) => Sink?.LogEvent(LevelStartEvent, sceneName, 1);

    static AnalyticsService Service => Runtime.Current.GetSystem<AnalyticsService>();

    static IAnalyticsSink? Sink => Service.Sink;

    static void CheckSink()
    {
        if (Service.CheckOnce(out var firstAsk) is not { } availability || !firstAsk) return;
        if (availability.IsAvailable) Log.Info("Analytics initialised");
        else Log.Error($"Analytics could not start: {availability.Reason}");
    }
}
