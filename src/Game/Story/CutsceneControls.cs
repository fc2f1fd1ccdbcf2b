using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Story;

/// <summary>The cut-scene's own widgets on the overlay: the skip button and the subtitle line, both on the letterbox's bottom bar.</summary>
public sealed record CutsceneControls(SceneObject SkipButton, TextLabel Subtitle)
{
    const float SubtitleSize = 46;

    /// <remarks>Build after the letterbox, so that both sit above its bars. The skip button's click is set by the cut-scene that shows it.</remarks>
    public static CutsceneControls Build(Canvas overlay)
    {
        var line = WidgetKit.Place(overlay, "Subtitle", new Vector2(0.5f, 1f), new Vector2(1300, UiTheme.LetterboxHeight * 0.8f), active: false);
        var subtitle = WidgetKit.Text(line, "", SubtitleSize, UiTheme.Text);
        var skip = WidgetKit.Place(overlay, "SkipCutsceneButton", new Vector2(1f, 1f), new Vector2(UiTheme.CornerButtonWidth, UiTheme.CornerButtonHeight),
            new Vector2(-UiTheme.CornerMargin, -(UiTheme.LetterboxHeight - UiTheme.CornerButtonHeight) / 2), active: false);
        WidgetKit.Button(skip, "Skip", UiTheme.CornerFontSize, UiTheme.Secondary);
        return new CutsceneControls(skip.SceneObject, subtitle);
    }
}
