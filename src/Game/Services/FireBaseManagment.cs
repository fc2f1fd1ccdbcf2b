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

    static IAnalyticsSink? Sink => Runtime.Current.GetSystem<AnalyticsService>().Sink;

    static void CheckSink()
    {
        if (Sink is not { } sink) return;
        var availability = sink.CheckDependencies();
        if (availability.IsAvailable) Log.Info("Analytics initialised");
        else Log.Error($"Analytics could not start: {availability.Reason}");
    }
}
