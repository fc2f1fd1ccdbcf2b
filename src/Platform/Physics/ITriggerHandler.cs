namespace Chairside.Platform.Physics;

/// <summary>
/// Implemented by components that want to hear a trigger contact of a collider on their object (or, for a rigid
/// body's object, on any collider attached to the body). Implement only the calls you need.
/// </summary>
/// <remarks>
/// A trigger contact is a pair of overlapping colliders with a trigger on at least one side and something that moves
/// (a rigid body, kinematic or dynamic, or a character collider) on at least one side; two static colliders never
/// meet. Called after each fixed step: exits first, then enters, then stays; stay repeats every fixed step while the
/// colliders overlap. <paramref name="own"/> is the receiver's collider that touched, so an object with several tips
/// can tell them apart; <paramref name="other"/> is the collider on the far side.
/// </remarks>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider own, Collider other) { }
    void OnTriggerStay(Collider own, Collider other) { }
    void OnTriggerExit(Collider own, Collider other) { }
}
