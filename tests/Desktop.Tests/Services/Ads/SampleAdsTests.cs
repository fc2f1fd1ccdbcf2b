/*
 * Runs the sample ad provider inside a headless host, driven by stepped time. The first test
 * follows a rewarded ad through the game's own manager: failed loads, retries, display, closing,
 * payout and the revenue record. The second drives the provider directly to show that loading
 * ignores the game's time scale. Both install recording services first and then work through
 * static state such as PlatformServices, StoreFileSystem and Time.
 */
using Chairside.Desktop.Services.Ads;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Tests.Services.Ads;

public class SampleAdsTests
{
    const string Unit = "0123456789abcdef";

    [Fact]
    public void Configured_failures_drive_the_back_off_and_a_closed_rewarded_sample_pays_what_it_promised_and_records_its_revenue()
    {
        using var host = new HeadlessHost();
        RecordingServices.Install(host.Runtime);
        // Loads take 1 second in every format, and the rewarded unit fails its first 2 loads
        // before one succeeds.
        var units = Enum.GetValues<AdFormat>().ToDictionary(f => f, f => new AdUnitSettings(Unit, 1, f == AdFormat.Rewarded ? 2 : 0));
        var provider = host.Runtime.AddSystem(new SampleAdsProvider(units), SystemPhase.Game);
        PlatformServices.Ads = provider;
        // The GUID keeps runs from sharing a file, so the revenue line found later comes from this
        // test.
        var revenueFile = Path.Combine(Path.GetTempPath(), $"attribution-{Guid.NewGuid():N}.jsonl");
        PlatformServices.Attribution = new JsonLinesAttribution(revenueFile, host.Runtime.Log.Warning);
        host.Register("Ads", 0, () => new SceneObject("Ads").AddComponent<ApplovinMediationManager>(m =>
        {
            m.RewardedAdUnitId_Android = Unit;
            m.RewardValue = 50;
        }));
        host.Start("Ads");
        // The first load fails at about 1 s and is retried after 2 s; the second fails at about 4
        // s and is retried after 4 s; the third succeeds at about 9 s. The sum is 9.3 s, which
        // leaves a small margin.
        host.StepSeconds(1.1f + 2 + 1 + 4 + 1.2f);

        var log = host.Runtime.Log.Lines.Select(l => l.Text).ToList();
        Assert.Equal(2, log.Count(l => l == "Rewarded ad failed to load with error code: NoFill"));
        Assert.Contains("Rewarded ad loaded", log);

        StoreFileSystem.Cash = 10;
        StoreFileSystem.RewardState = RewardedAdPayout.MenuReward;
        AddsCalling.ShowReward();
        Assert.True(provider.Screen.FullScreenShowing);
        // The close button stays hidden until CloseAfterSeconds has passed, so the click has to
        // come after the next step.
        Assert.False(provider.Screen.CloseButton.SceneObject.ActiveInHierarchy);
        Assert.Contains("Watch to the end: +50 cash", ShownTexts(provider.Screen));
        host.StepSeconds(SampleAdScreen.CloseAfterSeconds + 0.1f);
        Assert.Contains("Reward earned: +50 cash", ShownTexts(provider.Screen));
        host.Click(provider.Screen.CloseButton.RectLayout.ScreenRect.Center);

        Assert.False(provider.Screen.FullScreenShowing);
        // The starting 10 cash plus the promised 50, paid by the time the sample has closed.
        Assert.Equal(60, StoreFileSystem.Cash);
        Assert.Contains($"\"source\":\"{ApplovinMediationManager.RevenueSource}\"", File.ReadAllText(revenueFile));
        File.Delete(revenueFile);
    }

    /// <summary>
    /// Inactive objects are left out, so a text counts only while it is shown. Objects without a
    /// label yield null, which OfType drops.
    /// </summary>
    static List<string> ShownTexts(Component screen) =>
        [.. screen.SceneObject.SelfAndDescendants(includeInactive: false).Select(o => o.GetComponent<TextLabel>()?.Text).OfType<string>()];

    [Fact]
    public void A_sample_loads_in_real_time_so_a_paused_game_still_gets_its_next_ad()
    {
        using var host = new HeadlessHost();
        RecordingServices.Install(host.Runtime);
        var units = Enum.GetValues<AdFormat>().ToDictionary(f => f, f => new AdUnitSettings(Unit, 1.5f, 0));
        var provider = host.Runtime.AddSystem(new SampleAdsProvider(units), SystemPhase.Game);
        host.Register("Empty", 0, () => { });
        host.Start("Empty");
        // At this scale 1.6 s of stepping is only 0.0016 s of game time, so a load timed by the
        // scaled clock would not finish. The 1.5 s load must be pending at 1.4 s and ready at 1.6
        // s.
        Time.TimeScale = 0.001f;

        provider.Load(AdFormat.Interstitial, Unit);
        host.StepSeconds(1.4f);
        Assert.False(provider.IsReady(AdFormat.Interstitial, Unit));
        host.StepSeconds(0.2f);

        Assert.True(provider.IsReady(AdFormat.Interstitial, Unit));
    }
}
