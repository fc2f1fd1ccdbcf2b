using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>The salon's finish button, in the bottom-right corner of the controls.</summary>
public static class FinishButton
{
    const float Width = 320;

    /// <remarks>Put it on the controls layer: the cut-scene hides that layer, so the finish cannot be pressed twice.</remarks>
    public static ButtonWidget Build(Component controls, FinishGame finish)
    {
        var place = WidgetKit.Place(controls, "FinishButton", new Vector2(1f, 1f), new Vector2(Width, UiTheme.ButtonHeight),
            new Vector2(-UiTheme.CornerMargin, -UiTheme.CornerMargin));
        return WidgetKit.Button(place, "Finish", UiTheme.ButtonFontSize, UiTheme.Primary, finish.FinishGameButton);
    }
}
