using System.Numerics;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Cameras;

/// <summary>
/// A virtual camera that orbits its <see cref="VirtualCamera.Follow"/> target. <see cref="XAxis"/> is the angle
/// around the target in degrees (0 is behind it, on its world -Z side); <see cref="YAxis"/> runs from the
/// <see cref="BottomOrbit"/> (0) through the <see cref="MiddleOrbit"/> (0.5) to the <see cref="TopOrbit"/> (1),
/// height and radius interpolated between neighbours. It aims at <see cref="VirtualCamera.LookAt"/>, or at the
/// follow target when that is unset.
/// </summary>
/// <remarks>The axes advance only while the brain evaluates the camera, on the brain's clock.</remarks>
public sealed class FreeLookCamera : VirtualCamera
{
    public FreeLookAxis XAxis { get; } = new(-180f, 180f, wraps: true, speed: 300f, "Mouse X");
    public FreeLookAxis YAxis { get; } = new(0f, 1f, wraps: false, speed: 2f, "Mouse Y");

    public FreeLookOrbit TopOrbit { get; set; } = new(4.5f, 1.75f);
    public FreeLookOrbit MiddleOrbit { get; set; } = new(2.5f, 3f);
    public FreeLookOrbit BottomOrbit { get; set; } = new(0.4f, 1.3f);

    public FreeLookCamera() => YAxis.Value = 0.5f;

    /// <summary>Height and radius at vertical value <paramref name="y"/>.</summary>
    public FreeLookOrbit OrbitAt(float y)
    {
        y = GameMath.Clamp01(y);
        var (from, to, t) = y < 0.5f ? (BottomOrbit, MiddleOrbit, y * 2f) : (MiddleOrbit, TopOrbit, (y - 0.5f) * 2f);
        return new FreeLookOrbit(GameMath.Lerp(from.Height, to.Height, t), GameMath.Lerp(from.Radius, to.Radius, t));
    }

    // Without a follow target the orbit is centred on this object, which must then stay put.
    protected override bool DrivesOwnTransform => Follow is not null;

    protected override (Vector3 Position, Quaternion Rotation) DesiredPose(float deltaTime)
    {
        XAxis.Advance(deltaTime);
        YAxis.Advance(deltaTime);
        var centre = Follow?.Position ?? Transform.Position;
        var orbit = OrbitAt(YAxis.Value);
        var yaw = XAxis.Value * GameMath.Deg2Rad;
        var position = centre + new Vector3(-MathF.Sin(yaw) * orbit.Radius, orbit.Height, -MathF.Cos(yaw) * orbit.Radius);
        var aimPoint = LookAt is not null ? LookAt.Position + LookAtOffset : centre;
        var direction = aimPoint - position;
        var rotation = direction.LengthSquared() < 1e-12f ? Transform.Rotation : Core.Transform.LookRotation(direction, Vector3.UnitY);
        return (position, rotation);
    }
}
