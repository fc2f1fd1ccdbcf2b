namespace Chairside.Platform.Physics;

/// <summary>
/// A capsule that walks: <see cref="Move"/> carries it by a displacement, sliding along solid colliders instead of
/// passing through them, and reports which sides touched. It is a moving collider for triggers, and rigid bodies
/// bump into it, but the simulation never moves it.
/// </summary>
/// <remarks>
/// The capsule stands along the object's local Y axis with <see cref="Height"/> including both caps. It keeps
/// <see cref="SkinWidth"/> of air between itself and what it touches. Solid contacts made by a move are raised on
/// <see cref="ICollisionHandler"/>s of both sides from within <see cref="Move"/>: enter for new ones, stay for ones
/// the previous move also made, exit for ones it no longer makes.
/// </remarks>
public sealed partial class CharacterCollider : CapsuleVolume
{
    public float SkinWidth { get; set; } = 0.01f;

    /// <summary>Contacts whose normal leans less than this many degrees from straight up count as ground.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The sides that touched something during the last <see cref="Move"/>.</summary>
    public CollisionFlags Flags { get; private set; }

    /// <summary>True when the last move ended standing on something.</summary>
    public bool IsGrounded => (Flags & CollisionFlags.Below) != 0;

    internal override bool IsMoving => true;
}
