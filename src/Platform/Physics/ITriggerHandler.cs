namespace Chairside.Platform.Physics;

/// <summary>
/// Implemented by components that want to hear a trigger contact of a collider on their object (or, for a rigid
/// body's object, on any collider attached to the body). Implement only the calls you need.
/// </summary>
/// <remarks>
/// Called after each fixed step: exits first, then enters, then stays; stay repeats every fixed step while the
/// colliders overlap. <paramref name="other"/> is the collider on the far side of the contact.
/// </remarks>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}
