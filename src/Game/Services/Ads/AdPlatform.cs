namespace Chairside.Game.Services.Ads;

/// <summary>Which set of unit identifiers the mediation manager uses.</summary>
public enum AdPlatform
{
    Android,
    IOS,
}
