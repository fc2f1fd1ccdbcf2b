using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.Timing;

namespace Chairside.Desktop.Showroom;

/// <summary>The showroom's title, hints, frame rate and a crosshair, drawn over the world each frame.</summary>
sealed class ShowroomCaption : Component
{
    static readonly Texture Crosshair = Texture.Create("crosshair", 32, 32, (x, y) =>
    {
        var onLine = (x is 15 or 16 && y is < 12 or > 19) || (y is 15 or 16 && x is < 12 or > 19);
        return onLine ? Color.White : Color.Clear;
    }, smooth: false);

    float smoothedFrameTime = 1f / 60f;

    protected internal override void FrameUpdate()
    {
        smoothedFrameTime += (Time.UnscaledDeltaTime - smoothedFrameTime) * 0.1f;
        ScreenDraw.Rectangle(new Vector2(16, 16), new Vector2(430, 104), new Color(0.08f, 0.09f, 0.12f, 0.72f));
        ScreenDraw.Text("Chairside showroom", new Vector2(30, 26), 32, Color.White);
        ScreenDraw.Text("Drag the red box across the floor.  F11: full screen", new Vector2(30, 66), 17, new Color(0.85f, 0.88f, 0.92f));
        ScreenDraw.Text($"{1f / MathF.Max(smoothedFrameTime, 1e-4f):0} fps", new Vector2(30, 92), 15, new Color(0.6f, 0.9f, 0.65f));
        ScreenDraw.Texture(new Vector2(Screen.Width / 2f - 16, Screen.Height / 2f - 16), new Vector2(32), Crosshair, new Color(1, 1, 1, 0.8f));
    }
}
