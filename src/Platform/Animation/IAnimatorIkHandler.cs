namespace Chairside.Platform.Animation;

/// <summary>A component on an animator's object that sets inverse-kinematics goals for the frame.</summary>
/// <remarks>Called each frame after the animator has advanced and after root motion, once per layer (layer 0 here).</remarks>
public interface IAnimatorIkHandler
{
    void OnAnimatorIk(int layer);
}
