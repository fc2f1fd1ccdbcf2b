using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus.Splash;

/// <summary>
/// Draws the intro clip at the player's time: the scissors drop in and settle, the name fades up and grows into
/// place, the underline sweeps out under it and the tagline follows.
/// </summary>
public sealed class IntroPicture : Component
{
    public VideoPlayer Player = null!;
    public RectLayout Logo = null!;
    public CanvasGroup GameName = null!;
    public RectLayout Underline = null!;
    public CanvasGroup Tagline = null!;

    Vector2 logoRest;
    float underlineWidth;

    protected override void Wake()
    {
        logoRest = Logo.AnchoredPosition;
        underlineWidth = Underline.SizeDelta.X;
    }

    protected override void LateFrameUpdate()
    {
        var t = (float)Player.Time;
        Logo.AnchoredPosition = logoRest + new Vector2(0, -160f * (1f - OutBack(Ramp(t, 0f, 0.6f))));
        GameName.Alpha = Ramp(t, 0.25f, 0.75f);
        var grow = 0.9f + 0.1f * OutBack(Ramp(t, 0.25f, 0.85f));
        GameName.Transform.LocalScale = new Vector3(grow, grow, 1f);
        Underline.SizeDelta = Underline.SizeDelta with { X = underlineWidth * Smooth(Ramp(t, 0.6f, 1.1f)) };
        Tagline.Alpha = Ramp(t, 0.9f, 1.4f);
    }

    static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0f, 1f);

    static float Smooth(float x) => x * x * (3f - 2f * x);

    /// <summary>Eases out a little past 1 and back, as the panels appear.</summary>
    static float OutBack(float x)
    {
        const float overshoot = 1.70158f;
        var y = x - 1f;
        return 1f + y * y * ((overshoot + 1f) * y + overshoot);
    }
}
