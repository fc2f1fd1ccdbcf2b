namespace Chairside.Game.Services.Ads;

/// <summary>The timed interstitial of play: whether it runs, in which scenes, the quiet time before it and how long its countdown shows.</summary>
public sealed record TimedAdSettings(bool UseTimeBaseAds, IReadOnlyList<string> Scenes, float TimeAfterAdsPreparedTocall, float MaxTimeToDisplayadObject)
{
    public void Apply(TimeBaseGameplayAds timed)
    {
        timed.TimeAfterAdsPreparedTocall = TimeAfterAdsPreparedTocall;
        timed.maxTimeToDisplayadObject = MaxTimeToDisplayadObject;
    }
}
