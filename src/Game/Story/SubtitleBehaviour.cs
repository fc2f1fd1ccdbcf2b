using Chairside.Platform.Mathematics;
using Chairside.Platform.Timeline;
using Chairside.Platform.UI;

namespace Chairside.Game.Story;

/// <summary>Shows its clip's line on the bound text, in white at the clip's weight.</summary>
public sealed class SubtitleBehaviour(string subtitleText) : ITimelineBehaviour
{
    public string subtitleText = subtitleText;

    public void OnClipStart(object? binding)
    {
    }

    public void ProcessFrame(object? binding, float weight, double localTime)
    {
        if (binding is not TextLabel text) return;
        text.Text = subtitleText;
        text.Color = Color.White.WithAlpha(weight);
    }

    public void OnClipEnd(object? binding)
    {
    }
}
