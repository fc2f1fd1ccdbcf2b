using Chairside.Platform.Core;

namespace Chairside.Game.Story;

/// <summary>Swaps the real camera for the cut-scene's camera rig and back, from timeline signals.</summary>
public class CamTimeline : Component
{
    public SceneObject realCam = null!;
    public SceneObject CamTimelineControl = null!;

    protected override void Start()
    {
        realCam.SetActive(false);
        CamTimelineControl.SetActive(true);
    }

    public void opentimelinecam() => CamTimelineControl.SetActive(true);

    public void closetimelinecam() => CamTimelineControl.SetActive(false);

    public void openrealcam() => realCam.SetActive(true);

    public void closerealcam() => realCam.SetActive(false);
}
