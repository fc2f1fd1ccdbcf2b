using Chairside.Platform.Core;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>
/// Keeps a loading screen's caption moving while the bar waits (it stands still through the pause before a
/// load): the caption breathes and counts dots on real time, so a paused game clock cannot freeze it.
/// </summary>
public sealed class LoadingPulse : Component
{
    const float DotSeconds = 0.4f;
    const float BreathSeconds = 1.2f;

    public string Caption = "Loading";
    TextLabel? label;

    protected override void Wake() => label = GetComponent<TextLabel>();

    protected override void FrameUpdate()
    {
        if (label is null) return;
        var t = Time.UnscaledTime;
        var dots = (int)(t / DotSeconds) % 4;
        label.Text = Caption + new string('.', dots) + new string(' ', 3 - dots);
        var breath = 0.5f + 0.5f * MathF.Sin(t * MathF.Tau / BreathSeconds);
        label.Color = label.Color.WithAlpha(0.6f + 0.4f * breath);
    }
}
