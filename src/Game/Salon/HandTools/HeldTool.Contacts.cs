using Chairside.Platform.Physics;
using Chairside.Platform.Timing;

namespace Chairside.Game.Salon.HandTools;

public abstract partial class HeldTool : ITriggerHandler, ICollisionHandler
{
    int checkedFrame = -1;

    /// <summary>The contact rule, called with the tool's own collider and the one it started touching.</summary>
    public abstract void Touched(Collider? own, Collider other);

    public void OnTriggerEnter(Collider own, Collider other)
    {
        if (!IsOwnPart(other)) Touched(own, other);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!IsOwnPart(collision.Collider)) Touched(collision.ThisCollider, collision.Collider);
    }

    public void OnTriggerStay(Collider own, Collider other)
    {
        if (!IsOwnPart(other)) StillTouching();
    }

    public void OnCollisionStay(Collision collision)
    {
        if (!IsOwnPart(collision.Collider)) StillTouching();
    }

    // The tip rides inside the grip on a body of its own, so the two meet all the time; that is no touch of the head.
    bool IsOwnPart(Collider other) => other.Transform == Transform || other.Transform.IsChildOf(Transform);

    /// <summary>
    /// A tool whose finger slipped off the head while it still touches it would otherwise follow the finger through
    /// the head until it left and touched again; a tool that sits on the face on contact takes its place again as
    /// soon as the finger is back over the head.
    /// </summary>
    protected virtual bool SitsOnContact => false;

    void StillTouching()
    {
        if (!SitsOnContact || !Drag || Stay || checkedFrame == Time.FrameCount) return;
        checkedFrame = Time.FrameCount;
        Stay = CastToFace();
    }
}
