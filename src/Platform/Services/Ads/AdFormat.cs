/*
 * Forms, together with a unit identifier, the key of an ad's state.
 */
namespace Chairside.Platform.Services.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MediumRectangle,
    AppOpen,
}
