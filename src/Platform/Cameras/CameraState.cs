using System.Numerics;

namespace Chairside.Platform.Cameras;

/// <summary>One pose and lens of a view: what a virtual camera produces and what the brain blends and writes.</summary>
/// <remarks><see cref="Rotation"/> excludes <see cref="Roll"/>, so that blends turn the roll as its own angle.</remarks>
public readonly record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView, float NearClip, float FarClip, float Roll)
{
    /// <summary>The rotation with the roll about the view axis applied.</summary>
    public Quaternion RolledRotation => Roll == 0 ? Rotation : Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Roll * Mathematics.GameMath.Deg2Rad);

    public static CameraState Lerp(CameraState from, CameraState to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        from.FieldOfView + (to.FieldOfView - from.FieldOfView) * t,
        from.NearClip + (to.NearClip - from.NearClip) * t,
        from.FarClip + (to.FarClip - from.FarClip) * t,
        from.Roll + (to.Roll - from.Roll) * t);
}
