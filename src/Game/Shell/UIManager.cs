using System.Globalization;
using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.Particles;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>
/// The gameplay scene's screens: the on-screen controls and their fade, the panel canvas with the completion,
/// failure and pause panels, the fade to black, the loading screen and the cash labels.
/// </summary>
public partial class UIManager : Component
{
    /// <summary>The gameplay canvas with the on-screen controls.</summary>
    public SceneObject canvas = null!;

    /// <summary>The panel canvas shown over the game for panels and the loading screen.</summary>
    public SceneObject behaviourCanvas = null!;

    /// <summary>The control layer; faded, and made untouchable, together with <see cref="HudGroup"/>.</summary>
    public CanvasGroup canvasGroup = null!;

    /// <summary>The heads-up layer.</summary>
    public CanvasGroup HudGroup = null!;

    public SceneObject ShootingGroup = null!;
    public SceneObject PlayerControls = null!;
    public SceneObject BikeControls = null!;
    public SceneObject RccControls = null!;

    /// <summary>The full-screen panel, with an image, for the fade to black.</summary>
    public SceneObject FadingPanel = null!;

    /// <summary>Carries the <see cref="LoadingScreenView"/> with the progress bar and the percentage label.</summary>
    public SceneObject LoadingScreen = null!;

    /// <summary>The letterbox bars, with the states "Cinamatic Bars" and "Cinamatic Bars Rev".</summary>
    public Animator cinematicBar = null!;

    public SceneObject ObjectiveCompletePanel = null!;
    public SceneObject ObjectiveFailPanel = null!;
    public SceneObject pausePanel = null!;

    /// <summary>Every label that shows the cash balance.</summary>
    public List<TextLabel> cash = [];

    /// <summary>The touch area that steers the orbit camera; it follows the control fade.</summary>
    public SceneObject FreakPanel = null!;

    /// <summary>A celebration effect on the interface; optional.</summary>
    public ParticleSystem? UIPatical;

    /// <summary>The last requested control state, true while the controls are hidden (run time).</summary>
    public bool fadeState;

    /// <summary>The image of <see cref="FadingPanel"/>, taken by <see cref="Init"/> (run time).</summary>
    public Image FadeImage = null!;

    /// <summary>The running control fade, so that the next request can stop it (run time).</summary>
    public Routine? Fader;

    // The balance is on screen from the first frame, not only after the first credit.
    protected override void Start() => CashUpdate();

    public void Init()
    {
        FadeImage = FadingPanel.GetRequiredComponent<Image>();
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

    public void CashUpdate()
    {
        var text = "$" + StoreFileSystem.Cash.ToString(CultureInfo.InvariantCulture);
        foreach (var label in cash) label.Text = text;
    }

    public void carControls(bool state) => RccControls.SetActive(state);

    public void bikeControls(bool state)
    {
        BikeControls.SetActive(state);
        PlayerControls.SetActive(!state);
    }

    public void stopPlayerState(bool state) => GameManager.Required.controller.playerControlState = !state;

    public void PlayUiPartical()
    {
        if (IsLive(UIPatical)) UIPatical!.Play();
    }
}
