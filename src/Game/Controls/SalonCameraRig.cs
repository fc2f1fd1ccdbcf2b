using System.Numerics;
using Chairside.Game.Salon.HandTools;
using Chairside.Platform.Core;

namespace Chairside.Game.Controls;

/// <summary>
/// Hangs the salon camera on a pivot at the customer's head and gives the pivot its <see cref="CameraInput"/>, so a
/// drag beside the tools turns the view around the head at a distance the face placement ray always reaches.
/// </summary>
public static class SalonCameraRig
{
    /// <summary>
    /// The farthest the camera may sit from the head's centre: the face ray starts at the near plane and runs
    /// <see cref="HeldTool.FaceReach"/>, and the face's edges lie a little beyond the head's front.
    /// </summary>
    public const float MaxDistance = 0.9f;

    /// <summary>
    /// Puts <paramref name="camera"/> <paramref name="distance"/> (at most <see cref="MaxDistance"/>) in front of the
    /// head along <paramref name="faceDirection"/>, raised by <paramref name="height"/>, looking at the head.
    /// </summary>
    public static CameraInput Build(SceneObject camera, Vector3 headCentre, Vector3 faceDirection, float distance, float height = 0f)
    {
        var pivot = new SceneObject("Salon camera pivot");
        pivot.Transform.Position = headCentre;
        var offset = Vector3.Normalize(faceDirection) * MathF.Min(distance, MaxDistance);
        var reach = MathF.Sqrt(MathF.Max(0f, MaxDistance * MaxDistance - offset.LengthSquared()));
        offset.Y += Math.Clamp(height, -reach, reach);
        camera.Transform.Position = headCentre + offset;
        camera.Transform.Rotation = Transform.LookRotation(-offset, Vector3.UnitY);
        camera.Transform.SetParent(pivot.Transform, keepWorld: true);
        return pivot.AddComponent<CameraInput>();
    }
}
