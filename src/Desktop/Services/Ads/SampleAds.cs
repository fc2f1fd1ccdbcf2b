using Chairside.Desktop.Hosting;
using Chairside.Game.Content;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;
using Chairside.Platform.Core;
using Chairside.Platform.Services;

namespace Chairside.Desktop.Services.Ads;

/// <summary>Installs the sample ads and the revenue file, set up from the advertisement entries of content/settings.json.</summary>
static class SampleAds
{
    public static void Install(Runtime runtime, string dataFolder)
    {
        AdSettings settings;
        try
        {
            settings = AdSettings.Load(ContentSettings.DefaultPath, [.. SceneCatalog.Names]);
        }
        catch (ContentException e)
        {
            // Broken advertisement settings cost the run its ads, never the game.
            runtime.Log.Error($"Advertisements are off: {e.Message}");
            return;
        }
        AdMediation.Settings = settings;
        PlatformServices.Ads = runtime.AddSystem(new SampleAdsProvider(settings.Units), SystemPhase.Game);
        PlatformServices.Attribution = new JsonLinesAttribution(Path.Combine(dataFolder, JsonLinesAttribution.FileName), runtime.Log.Warning);
    }
}
