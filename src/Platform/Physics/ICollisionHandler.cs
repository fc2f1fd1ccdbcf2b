namespace Chairside.Platform.Physics;

/// <summary>
/// Implemented by components that want to hear solid contacts of a collider on their object (or, for a rigid
/// body's object, on any collider attached to the body). Implement only the calls you need.
/// </summary>
/// <remarks>
/// Body contacts are reported after each fixed step (exits, enters, then stays). A <see cref="CharacterCollider"/>'s
/// contacts are reported from within its <see cref="CharacterCollider.Move"/>.
/// </remarks>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }
    void OnCollisionStay(Collision collision) { }
    void OnCollisionExit(Collision collision) { }
}
