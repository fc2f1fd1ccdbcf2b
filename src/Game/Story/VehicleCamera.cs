using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;

namespace Chairside.Game.Story;

/// <summary>
/// A simple chase camera for a car or the bike: while enabled it turns its own camera on and keeps it behind and
/// above <see cref="playerCar"/>, looking at it.
/// </summary>
public class VehicleCamera : Component
{
    /// <summary>What the camera follows; nothing moves while it is unset.</summary>
    public Transform? playerCar;

    /// <summary>The camera this rig drives.</summary>
    public Camera thisCam = null!;

    /// <summary>Where the camera sits, in the followed vehicle's axes.</summary>
    public Vector3 offset = new(0f, 2.2f, -5.5f);

    protected override void OnEnabled() => thisCam.Enabled = true;

    protected override void OnDisabled()
    {
        if (IsLive(thisCam)) thisCam.Enabled = false;
    }

    protected override void LateFrameUpdate()
    {
        if (playerCar is null) return;
        var camera = thisCam.Transform;
        camera.Position = playerCar.TransformPoint(offset);
        camera.LookAt(playerCar.Position + Vector3.UnitY);
    }
}
