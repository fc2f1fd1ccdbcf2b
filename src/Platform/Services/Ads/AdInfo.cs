namespace Chairside.Platform.Services.Ads;

/// <summary>An ad as the provider describes it in its callbacks; <see cref="Revenue"/> is in US dollars.</summary>
public sealed record AdInfo(AdFormat Format, string AdUnitId, string NetworkName = "", string Placement = "", double Revenue = 0);
