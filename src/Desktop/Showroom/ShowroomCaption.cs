using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Showroom;

/// <summary>Keeps the caption's frame rate current, and draws a crosshair at the centre through the immediate-mode layer.</summary>
sealed class ShowroomCaption : Component
{
    static readonly Texture Crosshair = Texture.Create("crosshair", 32, 32, (x, y) =>
    {
        var onLine = (x is 15 or 16 && y is < 12 or > 19) || (y is 15 or 16 && x is < 12 or > 19);
        return onLine ? Color.White : Color.Clear;
    }, smooth: false);

    float smoothedFrameTime = 1f / 60f;

    public TextLabel FrameRate { get; set; } = null!;

    protected override void FrameUpdate()
    {
        smoothedFrameTime += (Time.UnscaledDeltaTime - smoothedFrameTime) * 0.1f;
        FrameRate.Text = $"{1f / MathF.Max(smoothedFrameTime, 1e-4f):0} fps";
        ScreenDraw.Texture(new Vector2(Screen.Width / 2f - 16, Screen.Height / 2f - 16), new Vector2(32), Crosshair, new Color(1, 1, 1, 0.8f));
    }
}
