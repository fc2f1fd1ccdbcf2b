using Chairside.Game.Modules;
using Chairside.Game.Story;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Game.Shell;

/// <summary>
/// Switches between the third-person orbit camera, the two first-person cameras, the vehicle cameras and the
/// user-interface camera, and owns the brain's default blend between virtual cameras.
/// </summary>
public partial class CameraManager : Component
{
    static readonly RunStatic<CameraManager?> instance = new();

    public static CameraManager? Instance { get => instance.Value; set => instance.Value = value; }

    public CameraBrain Brain = null!;
    public FreeLookCamera FreeLook = null!;
    public VirtualCamera FPSCamera = null!;
    public VirtualCamera FPS_ShooterCamera = null!;
    public VehicleCamera rCC_Camera = null!;
    public VehicleCamera bike_Camera = null!;

    /// <summary>The camera that renders the panel canvas.</summary>
    public SceneObject UiCamera = null!;

    /// <summary>Carries the player's real camera and the brain.</summary>
    public SceneObject PlayerCamera = null!;

    public ImpulseSource impulseSource = null!;

    /// <summary>Scale applied to the pointer axes.</summary>
    public float dampTime = 0.5f;

    /// <summary>This frame's scaled pointer deltas, read by the first-person controller (run time).</summary>
    public float mouseX;
    public float mouseY;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void FrameUpdate()
    {
        mouseY = Input.GetAxis("Mouse Y") * dampTime;
        mouseX = Input.GetAxis("Mouse X") * dampTime;
    }

    /// <summary>A 2-second cut between cameras; the orbit camera stops reading the pointer, because the third-person input and the levels write its axes.</summary>
    public void Init()
    {
        Brain.DefaultBlend = new CameraBlend(CameraBlendStyle.Cut, 2f);
        FreeLook.XAxis.InputAxisName = "";
        FreeLook.YAxis.InputAxisName = "";
    }

    public void CameraForCanvas() => CameraForCanvas(true);

    public void CameraForCanvas(bool state)
    {
        UiCamera.SetActive(state);
        PlayerCamera.GetRequiredComponent<Camera>().Enabled = !state;
    }

    public void UICameraState(bool state) => UiCamera.SetActive(state);

    public void whichCamera(string abbreviation)
    {
        if (!PlayerTypes.TryParse(abbreviation, out var type)) return;
        FreeLook.Enabled = type == PlayerType.TPS;
        FPSCamera.Enabled = type == PlayerType.FPS;
        FPS_ShooterCamera.Enabled = type == PlayerType.FPS_Shooter;
    }

    public void BrainDefaultblendEaseInOut(float Time) => Brain.DefaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, Time);

    public void ShouldCameraBlend(bool state) =>
        Brain.DefaultBlend = Brain.DefaultBlend with { Style = state ? CameraBlendStyle.EaseInOut : CameraBlendStyle.Cut };

    public void ShakeCamera() => impulseSource.GenerateImpulse();
}
