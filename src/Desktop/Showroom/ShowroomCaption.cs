using System.Diagnostics;
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Showroom;

/// <summary>Keeps the caption's frame rate current in real frames per second, and draws a crosshair at the centre through the immediate-mode layer.</summary>
sealed class ShowroomCaption : Component
{
    static readonly Texture Crosshair = Texture.Create("crosshair", 32, 32, (x, y) =>
    {
        var onLine = (x is 15 or 16 && y is < 12 or > 19) || (y is 15 or 16 && x is < 12 or > 19);
        return onLine ? Color.White : Color.Clear;
    }, smooth: false);

    /// <summary>How often the readout changes: often enough to follow a drop, slowly enough to read.</summary>
    const double ReadoutSeconds = 0.5;

    // Made up front: the frame rate wanders over many values, and the showroom's frames should allocate nothing.
    static readonly NumberTexts Readouts = new(" fps", largest: 999, makeAllNow: true);

    long lastFrameStamp = Stopwatch.GetTimestamp();
    long readoutStamp = Stopwatch.GetTimestamp();
    double smoothedFrameSeconds = 1.0 / 60;

    public TextLabel FrameRate { get; set; } = null!;

    protected override void FrameUpdate()
    {
        // The wall clock, not the game's: a run with a fixed frame step or a slowed time scale still shows what the window achieves.
        var now = Stopwatch.GetTimestamp();
        smoothedFrameSeconds += (Stopwatch.GetElapsedTime(lastFrameStamp, now).TotalSeconds - smoothedFrameSeconds) * 0.1;
        lastFrameStamp = now;
        if (FrameRate.Text.Length == 0 || Stopwatch.GetElapsedTime(readoutStamp, now).TotalSeconds >= ReadoutSeconds)
        {
            readoutStamp = now;
            FrameRate.Text = Readouts.For((int)Math.Round(1 / Math.Max(smoothedFrameSeconds, 1e-4)));
        }
        ScreenDraw.Texture(new Vector2(Screen.Width / 2f - 16, Screen.Height / 2f - 16), new Vector2(32), Crosshair, new Color(1, 1, 1, 0.8f));
    }
}
