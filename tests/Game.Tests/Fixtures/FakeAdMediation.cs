/*
 * Stands in for the advertisement SDK, so that tests can choose its answers, read the order of
 * calls or make it fail. All the methods go through Record, while the two properties neither log
 * nor throw.
 */
using Chairside.Game.Services;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>A mediation manager whose readiness is set by the test and which records what was shown.</summary>
sealed class FakeAdMediation : IAdMediation
{
    public bool InitSdk { get; set; } = true;
    public bool useTimeBaseAds { get; set; }
    public bool InterstitialReady;
    public bool RewardedReady;
    /// <summary>
    /// While set, every method throws before it is logged, so Calls does not grow.
    /// </summary>
    public bool Throws;
    public readonly List<string> Calls = [];

    public bool IsInterstitialReady() => Record("ready?", InterstitialReady);
    public bool IsRewardedAdReady() => Record("rewarded ready?", RewardedReady);
    public void ShowInterstitial() => Record("interstitial", true);
    public void ShowRewardedAd() => Record("rewarded", true);
    public void BannerState(bool state) => Record($"banner {state}", true);
    public void MrectBannerState(bool state) => Record($"mrect {state}", true);
    public void StopTimeBaseAds() => Record("stop timed", true);

    /// <summary>
    /// Readiness questions are logged like the show calls, so they count in any comparison of the
    /// whole list.
    /// </summary>
    bool Record(string call, bool answer)
    {
        if (Throws) throw new InvalidOperationException("the SDK failed");
        Calls.Add(call);
        return answer;
    }
}
