using Chairside.Platform.Cameras;

namespace Chairside.Game.Shell;

public partial class CameraManager
{
    /// <summary>While driving, the car camera replaces the brain and the orbit camera.</summary>
    public void carCameraState(bool state)
    {
        Brain.Enabled = !state;
        FreeLook.Enabled = !state;
        var cars = GameManager.Required.carManager;
        if (cars.useAll) rCC_Camera.playerCar = cars.selectedCar;
        rCC_Camera.Enabled = state;
        ResetMainCam();
    }

    public void BikeCameraState(bool state)
    {
        Brain.Enabled = !state;
        FreeLook.Enabled = !state;
        bike_Camera.Enabled = state;
    }

    /// <summary>Puts the main camera back on its rig's origin, where a brain that was switched off left it elsewhere.</summary>
    public void ResetMainCam()
    {
        if (Camera.Main is not { } main) return;
        main.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        main.Transform.LocalPosition = System.Numerics.Vector3.Zero;
    }
}
