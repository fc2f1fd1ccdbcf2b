using Chairside.Game.Widgets;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Events;
using Chairside.Platform.UI;

namespace Chairside.Game.Story;

/// <summary>
/// Frames a cut-scene while its timeline object is on: controls hidden, the skip button offered, the subtitle line
/// shown and the cinematic bars played in; all undone when the object goes off.
/// </summary>
public class TimeLineEvents : Component
{
    public bool isSkipable = true;
    public bool isCarCinematicEnd;
    public bool normalCinematic;
    public bool useCinematicBar = true;
    public SceneEvent? onEnable = new();
    public SceneEvent? onDisable = new();

    protected override void OnEnabled()
    {
        var hub = GameManager.gmInstance!;
        var timelines = hub.timelineManager;
        hub.uIManager.OffControls(true, false);
        if (isSkipable)
        {
            timelines.skipButton.SetActive(true);
            var button = timelines.skipButton.GetRequiredComponent<Button>();
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(timelines.skipCurrentCutScene);
        }
        timelines.Subtitle.SetActive(true);
        onEnable?.Invoke();
        if (useCinematicBar) hub.uIManager.cinematicBar.Play(Letterbox.ShowState);
    }

    protected override void OnDisabled()
    {
        // A scene being unloaded may already have taken the hub or the manager.
        var hub = GameManager.gmInstance;
        if (!IsLive(hub) || !IsLive(hub!.timelineManager)) return;
        var timelines = hub.timelineManager;
        timelines.skipButton.SetActive(false);
        if (isCarCinematicEnd || normalCinematic) hub.uIManager.OffControls(false, false);
        timelines.Subtitle.SetActive(false);
        onDisable?.Invoke();
        if (useCinematicBar) hub.uIManager.cinematicBar.Play(Letterbox.HideState);
    }
}
