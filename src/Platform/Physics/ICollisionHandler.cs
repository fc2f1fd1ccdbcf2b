namespace Chairside.Platform.Physics;

/// <summary>
/// Implemented by components that want to hear solid contacts of a collider on their object (or, for a rigid
/// body's object, on any collider attached to the body). Implement only the calls you need.
/// <see cref="Collision.ThisCollider"/> is the receiver's own collider, <see cref="Collision.Collider"/> the other.
/// </summary>
/// <remarks>
/// Solid contacts (neither side a trigger), raised on both sides after each fixed step (exits, enters, then stays):
/// a dynamic body against any solid collider, found by the simulation; a kinematic body (one moved by its transform,
/// such as a tool under the pointer) against a static collider or another kinematic body, found by our pass. A
/// <see cref="CharacterCollider"/>'s contacts are reported from within its <see cref="CharacterCollider.Move"/>.
/// Two static colliders never touch.
/// </remarks>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }
    void OnCollisionStay(Collision collision) { }
    void OnCollisionExit(Collision collision) { }
}
