using Chairside.Game.Content;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;
using Chairside.Platform.Core;
using Chairside.Platform.Services;

namespace Chairside.Desktop.Services.Ads;

/// <summary>Installs the sample ads and the revenue file, set up from content/ads.json.</summary>
static class SampleAds
{
    public static void Install(Runtime runtime, string dataFolder)
    {
        AdSettings settings;
        try
        {
            settings = AdSettings.Load(AdSettings.DefaultPath);
        }
        catch (ContentException e)
        {
            // A broken ads file costs the run its ads, never the game.
            runtime.Log.Error($"Advertisements are off: {e.Message}");
            return;
        }
        AdMediation.Settings = settings;
        PlatformServices.Ads = runtime.AddSystem(new SampleAdsProvider(settings.Units), SystemPhase.Game);
        PlatformServices.Attribution = new JsonLinesAttribution(Path.Combine(dataFolder, JsonLinesAttribution.FileName), runtime.Log.Warning);
    }
}
