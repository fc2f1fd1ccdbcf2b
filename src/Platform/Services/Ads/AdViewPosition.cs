namespace Chairside.Platform.Services.Ads;

/// <summary>Where a banner or medium rectangle sits on the screen.</summary>
public enum AdViewPosition
{
    TopCenter,
    Center,
    BottomCenter,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
