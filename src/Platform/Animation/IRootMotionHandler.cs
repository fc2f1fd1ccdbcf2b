namespace Chairside.Platform.Animation;

/// <summary>A component on an animator's object that takes over the clip's root displacement.</summary>
/// <remarks>
/// Called each frame after the animator has advanced, with <see cref="Animator.DeltaPosition"/> and
/// <see cref="Animator.Velocity"/> set. While such a handler exists the animator does not move the object itself.
/// </remarks>
public interface IRootMotionHandler
{
    void OnAnimatorMove();
}
