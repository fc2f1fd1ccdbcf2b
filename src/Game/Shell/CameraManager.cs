using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;

namespace Chairside.Game.Shell;

/// <summary>
/// Switches between the third-person orbit camera, the two first-person cameras and the user-interface camera,
/// and owns the default blend between them.
/// </summary>
public class CameraManager : Component
{
    public static CameraManager? Instance;

    public SceneObject FreeLook = null!;
    public CameraAxis FreeLookX = new() { InputAxisName = "Mouse X" };
    public CameraAxis FreeLookY = new() { InputAxisName = "Mouse Y" };
    public SceneObject FPSCamera = null!;
    public SceneObject FPS_ShooterCamera = null!;
    public SceneObject UiCamera = null!;
    public SceneObject PlayerCamera = null!;
    public SceneObject bike_Camera = null!;

    public CameraBlendStyle DefaultBlendStyle = CameraBlendStyle.EaseInOut;
    public float DefaultBlendTime = 2f;
    public bool BrainEnabled = true;

    public float dampTime = 0.5f;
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
        DefaultBlendStyle = CameraBlendStyle.Cut;
        DefaultBlendTime = 2f;
        FreeLookX.InputAxisName = "";
        FreeLookY.InputAxisName = "";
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
        FreeLook.SetActive(type == PlayerType.TPS);
        FPSCamera.SetActive(type == PlayerType.FPS);
        FPS_ShooterCamera.SetActive(type == PlayerType.FPS_Shooter);
    }

    public void BikeCameraState(bool state)
    {
        BrainEnabled = !state;
        FreeLook.SetActive(!state);
        bike_Camera.SetActive(state);
    }

    public void BrainDefaultblendEaseInOut(float Time)
    {
        DefaultBlendStyle = CameraBlendStyle.EaseInOut;
        DefaultBlendTime = Time;
    }

    public void ShouldCameraBlend(bool state) =>
        DefaultBlendStyle = state ? CameraBlendStyle.EaseInOut : CameraBlendStyle.Cut;
}
