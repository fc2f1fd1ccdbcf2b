using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

/// <summary>
/// The gameplay scene's screens: the on-screen controls, the panel canvas with the completion, failure and pause
/// panels, and the loading screen.
/// </summary>
public partial class UIManager : Component
{
    /// <summary>The gameplay canvas with the on-screen controls.</summary>
    public SceneObject canvas = null!;

    /// <summary>The panel canvas shown over the game for panels and the loading screen.</summary>
    public SceneObject behaviourCanvas = null!;

    public SceneObject ShootingGroup = null!;
    public SceneObject PlayerControls = null!;
    public SceneObject BikeControls = null!;
    public SceneObject RccControls = null!;
    public SceneObject LoadingScreen = null!;
    public SceneObject ObjectiveCompletePanel = null!;
    public SceneObject ObjectiveFailPanel = null!;
    public SceneObject pausePanel = null!;

    public void Init()
    {
        canvas.SetActive(true);
        RccControls.SetActive(false);
        BikeControls.SetActive(false);
    }

    public void CanvasCameraRelative() => CanvasCameraRelative(true);

    public void CanvasCameraRelative(bool state)
    {
        behaviourCanvas.SetActive(state);
        canvas.SetActive(!state);
    }

    public void whichUI(string abbreviation)
    {
        if (!PlayerTypes.TryParse(abbreviation, out var type)) return;
        ShootingGroup.SetActive(type == PlayerType.FPS_Shooter);
    }

    public void carControls(bool state) => RccControls.SetActive(state);

    public void bikeControls(bool state)
    {
        BikeControls.SetActive(state);
        PlayerControls.SetActive(!state);
    }

    public void stopPlayerState(bool state) => GameManager.gmInstance!.controller.playerControlState = !state;
}
