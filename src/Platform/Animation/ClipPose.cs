/*
 * Overwrites one axis of a transform's position, rotation or scale per call, or switches its
 * object on or off, so curves keyed per axis combine.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Animation;

/// <summary>Writes one keyed value of a clip onto a transform, for animators and timeline animation tracks alike.</summary>
static class ClipPose
{
    public static void Apply(Transform target, ClipCurveProperty property, float value)
    {
        // The cases depend on the enum's declaration order: RotationY (4) fails the first test,
        // passes the second and gives axis 4 - 3 = 1.
        switch (property)
        {
            case <= ClipCurveProperty.PositionZ:
                target.LocalPosition = With(target.LocalPosition, property - ClipCurveProperty.PositionX, value);
                break;
            case <= ClipCurveProperty.RotationZ:
                // One angle cannot be set on a quaternion directly, hence the round trip through
                // Euler angles.
                var euler = EulerAngles.FromQuaternion(target.LocalRotation);
                target.LocalRotation = EulerAngles.ToQuaternion(With(euler, property - ClipCurveProperty.RotationX, value));
                break;
            case <= ClipCurveProperty.ScaleZ:
                target.LocalScale = With(target.LocalScale, property - ClipCurveProperty.ScaleX, value);
                break;
            default:
                target.SceneObject.SetActive(value > 0.5f);
                break;
        }
    }

    static Vector3 With(Vector3 v, int axis, float value)
    {
        // Changes only the by-value copy, so callers must assign the result back.
        v[axis] = value;
        return v;
    }
}
