using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.Storage;

namespace Chairside.Game.Scenes;

/// <summary>What the desktop app calls once at start-up, before the first scene: the services the game's scenes expect.</summary>
public static class GameSetup
{
    public const string AnalyticsFileName = "analytics.jsonl";

    /// <summary>
    /// Lets the pointer and the contacts reuse their objects, and points analytics at a JSON-lines file in
    /// <paramref name="dataFolder"/>; every scene's analytics component (<c>FireBaseManagment</c>) checks and writes to it.
    /// </summary>
    /// <remarks>
    /// The game's caches go to the same folder. When the storage health says this run cannot save, the storage
    /// notice goes on screen too.
    /// </remarks>
    public static void Install(Runtime runtime, string dataFolder)
    {
        // None of the game's pointer or contact handlers keeps its event or collision past the call, so one object
        // serves them all and a tool dragged over the head allocates nothing per frame.
        runtime.Pointer.ReusesEvents = true;
        runtime.GetSystem<PhysicsWorld>().ReusesCollisions = true;
        runtime.GetSystem<AnalyticsService>().Sink = new JsonLinesAnalyticsSink(Path.Combine(dataFolder, AnalyticsFileName), runtime.Log.Warning);
        runtime.GetSystem<DataFiles>().Folder = dataFolder;
        StorageNoticeScreen.ShowIfNeeded(runtime);
    }
}
