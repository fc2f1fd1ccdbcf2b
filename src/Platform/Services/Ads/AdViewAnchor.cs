using System.Numerics;

namespace Chairside.Platform.Services.Ads;

public static class AdViewAnchor
{
    /// <summary>Where on the screen a view at <paramref name="position"/> sits, as a layout anchor (0..1 each way, from the top left).</summary>
    public static Vector2 Of(AdViewPosition position) => position switch
    {
        AdViewPosition.TopCenter => new(0.5f, 0f),
        AdViewPosition.Center => new(0.5f, 0.5f),
        AdViewPosition.TopLeft => new(0f, 0f),
        AdViewPosition.TopRight => new(1f, 0f),
        AdViewPosition.BottomLeft => new(0f, 1f),
        AdViewPosition.BottomRight => new(1f, 1f),
        _ => new(0.5f, 1f),
    };
}
