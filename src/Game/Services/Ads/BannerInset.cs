using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// Keeps a screen's controls out from under the banner: while a banner shows along the top or bottom edge, this
/// full-screen layer gives up that strip, so everything laid out in it moves clear together, and takes the strip
/// back when the banner goes. Moving the whole layer keeps the screen's own arrangement; moving single widgets
/// would push them onto their neighbours.
/// </summary>
public sealed class BannerInset : Component
{
    /// <summary>How quickly the layer follows the banner, per second: about a fifth of a second to settle.</summary>
    const float Follow = 14f;

    RectLayout layer = null!;
    float top, bottom;

    protected override void Wake() => layer = SceneObject.GetRequiredComponent<RectLayout>();

    protected override void LateFrameUpdate()
    {
        var (wantTop, wantBottom) = Wanted();
        // Settled where it should be: most frames, with or without a banner.
        if (top == wantTop && bottom == wantBottom) return;
        var blend = 1f - MathF.Exp(-Follow * Time.UnscaledDeltaTime);
        top = Settle(top, wantTop, blend);
        bottom = Settle(bottom, wantBottom, blend);
        layer.OffsetMin = new Vector2(0f, top);
        layer.OffsetMax = new Vector2(0f, -bottom);
    }

    /// <summary>The strip at each edge that the banner on show takes, in layout units; nothing for a centred one.</summary>
    static (float Top, float Bottom) Wanted()
    {
        if (ApplovinMediationManager.Instance is not { } ads || !IsLive(ads) || ads.BannerOnScreen is not { } position) return (0f, 0f);
        var edge = AdViewAnchor.Of(position).Y;
        var strip = UiTheme.AdBannerSize.Y;
        return edge == 0f ? (strip, 0f) : edge == 1f ? (0f, strip) : (0f, 0f);
    }

    static float Settle(float from, float to, float blend)
    {
        var next = GameMath.Lerp(from, to, blend);
        return MathF.Abs(next - to) < 0.5f ? to : next;
    }
}
