using Chairside.Game.Salon.Contacts;
using Chairside.Platform.Animation;
using Chairside.Platform.Audio;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>A built tool: its behaviour, body, grip, tip and the parts the salon wires to buttons and checks.</summary>
public sealed record HandTool(BarberTools Tool, RigidBody Body, BoxCollider Grip)
{
    public Collider? TipCollider { get; init; }
    public CutHairs? Tip { get; init; }
    public AudioSource? Sound { get; init; }

    /// <summary>The razor's blade controller or the tube's cap controller.</summary>
    public Animator? Animator { get; init; }
}
