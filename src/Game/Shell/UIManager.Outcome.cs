/*
 * Ends a level by reporting the outcome as an event, opening the matching panel and pausing the
 * game; the pause panel is only shown or hidden, leaving game time alone.
 */
using System.Globalization;
using Chairside.Game.Services;

namespace Chairside.Game.Shell;

public partial class UIManager
{
    public void ObjectiveComplete() => ShowOutcome("Completed", ObjectiveCompletePanel);

    public void ObjectiveFail() => ShowOutcome("Failed", ObjectiveFailPanel);

    public void ObjectivePaused(bool state) => pausePanel.SetActive(state);

    void ShowOutcome(string parameter, Platform.Core.SceneObject panel)
    {
        var level = GameManager.Required.levelManager.currentActiveLevel;
        // Level 3 reports as UserEndLevel3; with no instance the report is skipped and the panel
        // still opens.
        FireBaseManagment.Instance?.CallMultiParameterEvent(
            "UserEndLevel" + level.ToString(CultureInfo.InvariantCulture), parameter, 1);
        panel.SetActive(true);
        GameManager.Required.IsGamePaused(true);
    }
}
