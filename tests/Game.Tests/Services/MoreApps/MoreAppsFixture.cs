/*
 * Prepares a headless scene for the more-apps tests and gives them short ways to drive and inspect
 * it. The constructor installs the services and registers the scene but does not run it, so a test
 * can still add packages, cached files or HTTP answers before calling Start. Start and Refresh
 * both end in Settle, because downloads and routines need frames to finish. Handler, Shown and
 * Refresh rely on the handler's static instance, which the scene provides once it has started.
 */
using Chairside.Game.Services;
using Chairside.Game.Services.MoreApps;
using Chairside.Game.Services.Web;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Hosting;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.Storage;
using Chairside.Game.Modules;

namespace Chairside.Game.Tests.Services.MoreApps;

/// <summary>A scene with only the cross-promotion card, its downloads answered by the recording HTTP fake and its cache in a fresh folder.</summary>
sealed class MoreAppsFixture : IDisposable
{
    public const string DescriptorUrl = "http://127.0.0.1/more-apps.json";

    public static readonly WebServiceSettings Settings = new("http://127.0.0.1:9", "UA-1-1", "com.chairside.test", DescriptorUrl,
        "https://chairside.example/games", "https://chairside.example/store?id={id}", []);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("chairside-more-apps-");

    public MoreAppsFixture(string? descriptor = null, int seed = 7)
    {
        // Seeding before the scene is built makes the draws from GameRandom repeat from run to
        // run.
        GameRandom.Seed(seed);
        Host = new HeadlessHost();
        Services = RecordingServices.Install(Host.Runtime);
        Host.Runtime.GetSystem<AnalyticsService>().Sink = Analytics;
        Files.Folder = folder.FullName;
        // With a null descriptor no answer is set up for its address, and the test has to arrange
        // a response or a failure itself.
        if (descriptor is not null) Services.Http.Respond(DescriptorUrl, descriptor);
        Host.Register("Promo", 0, () => SceneContext.Build(new AnalyticsInstaller(), new MoreAppsInstaller(Settings)));
        // Icons exist for apps 0 to 2 only, matching the default of three apps in Descriptor; the
        // last colour value is 0, 60 or 120, so the pictures differ.
        for (var i = 0; i < 3; i++) Services.Http.Respond(IconUrl(i), PngFile.Solid(4, 4, 200, 40, (byte)(i * 60)));
    }

    public HeadlessHost Host { get; }
    public RecordingServices Services { get; }
    public RecordingAnalyticsSink Analytics { get; } = new();
    public DataFiles Files => Host.Runtime.GetSystem<DataFiles>();
    public MoreAppsHandler Handler => MoreAppsHandler.instance!;
    public string? Shown => Handler.ShownTitle;
    public IEnumerable<string> Errors => Host.Runtime.Log.Lines.Where(l => l.Level == Platform.Diagnostics.LogLevel.Error).Select(l => l.Text);
    public IEnumerable<string> Warnings => Host.Runtime.Log.Lines.Where(l => l.Level == Platform.Diagnostics.LogLevel.Warning).Select(l => l.Text);

    public static string IconUrl(int i) => $"http://127.0.0.1/icon{i}.png";

    /// <summary>
    /// The doubled dollar sign makes single braces plain JSON and double braces the holes.
    /// Descriptor(2, 1) gives version 2 with one Android app, "App 0", whose id is com.studio.app0.
    /// </summary>
    public static string Descriptor(int version, int apps = 3) =>
        $$"""{"Version": {{version}}, "AppsList-Android": [{{string.Join(", ", Enumerable.Range(0, apps).Select(i =>
            $$"""{"AppTitle": "App {{i}}", "IconUrl": "{{IconUrl(i)}}", "Id": "com.studio.app{{i}}"}"""))}}], "AppsList-iOS": []}""";

    public MoreAppsFixture Start()
    {
        Host.Start("Promo");
        Settle();
        return this;
    }

    /// <summary>Steps until the downloads in flight have answered and their routines have run.</summary>
    public void Settle() => Host.StepFrames(6);

    public void Refresh()
    {
        Handler.StartRoutine(Handler.updateUI(false));
        Settle();
    }

    public void Dispose()
    {
        // The host goes first, so the scene is no longer running when its cache folder is deleted.
        Host.Dispose();
        folder.Delete(recursive: true);
    }
}
