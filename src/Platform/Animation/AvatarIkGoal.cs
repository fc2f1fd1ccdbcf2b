/*
 * Names the hands and feet that inverse-kinematics goals can address.
 */
namespace Chairside.Platform.Animation;

public enum AvatarIkGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
