/*
 * Runs a headless host with one scene, whose mediation manager sends its ad calls to a recording
 * provider. The constructor installs the recording services before the scene starts and then steps
 * one frame, so a test receives a manager that has already asked for its first loads. From there
 * the test plays the ad network through Sdk and moves time through Host.
 */
using Chairside.Game.Services.Ads;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Tests.Services.Ads;

/// <summary>A scene holding only the mediation manager, over the recording ad service; the MRec and app-open ads share one unit.</summary>
sealed class AdsFixture : IDisposable
{
    public const string Interstitial = "1111111111111111";
    public const string Rewarded = "2222222222222222";
    public const string Banner = "3333333333333333";
    public const string Shared = "4444444444444444";

    public AdsFixture(Action<ApplovinMediationManager>? setup = null)
    {
        Host = new HeadlessHost();
        Services = RecordingServices.Install(Host.Runtime);
        // The scene factory assigns Manager, so it is null until the scene has been built. The
        // setup callback runs after the unit ids are set and can therefore replace them.
        Host.Register("Ads", 0, () => Manager = new SceneObject("Ads").AddComponent<ApplovinMediationManager>(m =>
        {
            m.InterstitialAdUnitId_Android = Interstitial;
            m.RewardedAdUnitId_Android = Rewarded;
            m.BannerAdUnitId_Android = Banner;
            m.MRecAdUnitId_Android = Shared;
            m.AppOpenAdUnitId_Android = Shared;
            setup?.Invoke(m);
        }));
        Host.Start("Ads");
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }
    public RecordingServices Services { get; }
    public RecordingAdsProvider Sdk => Services.Ads;
    public ApplovinMediationManager Manager { get; private set; } = null!;

    public int LoadsOf(AdFormat format) => Sdk.Loads.Count(l => l.Format == format);

    public IEnumerable<string> Log => Host.Runtime.Log.Lines.Select(l => l.Text);

    public void Dispose() => Host.Dispose();
}
