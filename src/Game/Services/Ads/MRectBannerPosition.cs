/*
 * Seven places valued 0 to 6 by order, so reordering renumbers them.
 */
namespace Chairside.Game.Services.Ads;

public enum MRectBannerPosition
{
    TopCenter,
    Center,
    BottomCenter,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
