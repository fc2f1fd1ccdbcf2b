using System.Numerics;
using Jitter2.Dynamics;

namespace Chairside.Platform.Physics;

/// <summary>
/// Two touching colliders; <see cref="A"/> has the lower id. Body contacts keep their arbiter for the points; a
/// character's contacts keep the point and the normal pointing from <see cref="B"/> toward <see cref="A"/>.
/// </summary>
struct ContactPair(Collider a, Collider b, Arbiter? arbiter, Vector3 point, Vector3 normalTowardA)
{
    public readonly Collider A = a;
    public readonly Collider B = b;
    public readonly Arbiter? Arbiter = arbiter;
    public readonly Vector3 Point = point;
    public readonly Vector3 NormalTowardA = normalTowardA;

    /// <summary>Set once enter was delivered, so that only announced contacts are closed with an exit.</summary>
    public bool Entered;

    public static ulong Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((ulong)(uint)a.Id << 32) | (uint)b.Id : ((ulong)(uint)b.Id << 32) | (uint)a.Id;
}
