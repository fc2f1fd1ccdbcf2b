/*
 * Names seven banner positions, numbered 0 to 6 by their order.
 */
namespace Chairside.Game.Services.Ads;

public enum BannerPosition
{
    TopCenter,
    Center,
    BottomCenter,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
