using System.Collections;
using System.Globalization;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// An interstitial on a timer during play, announced by a countdown so that it never arrives without warning.
/// </summary>
/// <remarks>The mediation manager restarts the routine after every full-screen ad and stops it before an explicit one.</remarks>
public sealed class TimeBaseGameplayAds : Component
{
    public const float CountdownStart = 5;

    public float maxTimeToDisplayadObject = 5;
    public float TimeAfterAdsPreparedTocall = 120;
    public float currentRemainingTimeToCalAds;
    public SceneObject? adsCalInfoObject;
    public bool adDispalyed;

    Routine? TimeAds;

    TextLabel? Label => adsCalInfoObject?.Transform.GetChild(0).SceneObject.GetComponent<TextLabel>();

    public static string CountdownText(float remaining) =>
        "Ad Arrives In '\n'" + MathF.Round(remaining, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + " S";

    /// <summary>Starts the routine from its first step, replacing a run already going.</summary>
    public void StartTimeAds()
    {
        StopTimeAds();
        TimeAds = StartRoutine(TimeAdsSystem());
    }

    public void StopTimeAds()
    {
        StopRoutine(TimeAds);
        TimeAds = null;
        adsCalInfoObject?.SetActive(false);
    }

    IEnumerator TimeAdsSystem()
    {
        adsCalInfoObject?.SetActive(false);
        adDispalyed = false;
        currentRemainingTimeToCalAds = CountdownStart;
        yield return new WaitSeconds(TimeAfterAdsPreparedTocall);
        while (true)
        {
            yield return WaitEndOfFrame.Instance;
            currentRemainingTimeToCalAds -= Time.DeltaTime;
            if (currentRemainingTimeToCalAds >= 0 && currentRemainingTimeToCalAds <= maxTimeToDisplayadObject)
            {
                adsCalInfoObject?.SetActive(true);
                SetLabel(currentRemainingTimeToCalAds);
                continue;
            }
            if (currentRemainingTimeToCalAds <= 0) SetLabel(0);
            if (adDispalyed) continue;
            adDispalyed = true;
            adsCalInfoObject?.SetActive(false);
            // Without an interstitial the routine idles until stopped, so the countdown never repeats into nothing.
            if (AdMediation.Manager?.IsInterstitialReady() != true) continue;
            AddsCalling.showAds();
            yield break;
        }
    }

    void SetLabel(float remaining)
    {
        if (Label is { } label) label.Text = CountdownText(remaining);
    }
}
