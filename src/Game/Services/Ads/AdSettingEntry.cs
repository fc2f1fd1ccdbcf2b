using Chairside.Game.Content;

namespace Chairside.Game.Services.Ads;

/// <summary>One entry of content/ads.json as read from JSON: the service entry, or one format's unit.</summary>
public sealed class AdSettingEntry : IContentEntry<AdSettingEntry>
{
    public string? Name { get; init; }
    public string? UnitId { get; init; }
    public float? LoadSeconds { get; init; }
    public int? FailedLoads { get; init; }
    public string? SdkKey { get; init; }
    public bool? AdsOn { get; init; }
    public string? BannerPosition { get; init; }
    public string? MrecPosition { get; init; }

    internal EntryCheck Check { get; private set; } = new("");

    public AdSettingEntry Read(EntryCheck check)
    {
        check.Text("name", Name);
        Check = check;
        return this;
    }
}
