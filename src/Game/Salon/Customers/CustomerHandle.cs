using Chairside.Platform.Core;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// A built customer. <see cref="Face"/>'s child 0 is <see cref="HairRoot"/> (its children in
/// <see cref="HairLayout"/>'s order), child 1 <see cref="FaceSkin"/>, child 2 the features, child 3 <see cref="Mask"/>.
/// </summary>
public sealed record CustomerHandle(
    CustomerKind Kind,
    CustomerRole Role,
    SceneObject Root,
    Transform Head,
    Transform Face,
    Transform HairRoot,
    IReadOnlyDictionary<HairPart, HairGroup> Hair,
    MeshRenderer FaceSkin,
    SphereCollider? HeadCollider,
    FaceHandle Features,
    SceneObject Mask,
    BodyParts Body,
    HeadShape Shape)
{
    /// <summary>The group of <paramref name="part"/>; only the parts of this kind's layout exist.</summary>
    public HairGroup Group(HairPart part) => Hair.TryGetValue(part, out var group)
        ? group
        : throw new KeyNotFoundException($"The {Kind} customer has no {part} group.");

    /// <summary>Every hair, beard and mustache tuft (not foam or the wet look).</summary>
    public IEnumerable<SceneObject> Tufts => Hair.Values
        .Where(g => g.Part is not (HairPart.Foam or HairPart.ShowerHair))
        .SelectMany(g => g.Pieces);
}
