using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// Builds a customer seated in customer space (the seat's top at the origin, facing +Z): body under the cape, the
/// head with its face, the hair groups in the order the salon's rules read them, the mask pieces and a head
/// collider for the tools' placement ray.
/// </summary>
public static class CustomerBuilder
{
    /// <summary>The head collider's radius, a little inside the hair so the placement ray lands on the skin.</summary>
    public const float HeadColliderRadius = 0.1f;

    public static CustomerHandle Build(CustomerKind kind, CustomerRole role, Transform? parent, CustomerLook? look = null)
    {
        var colours = look ?? CustomerLook.For(kind);
        var woman = kind == CustomerKind.Female;
        var shape = woman ? HeadShape.Woman : HeadShape.Man;
        var chair = role == CustomerRole.Chair;
        var root = Parts.Group(parent, $"{kind}{(chair ? "_NPC" : "_R_NPC")}");
        var body = BodyBuilder.Build(root.Transform, colours, woman);
        var head = Parts.Group(root.Transform, "Head", new Vector3(0, BodyBuilder.HeadHeight, 0.02f), Parts.Degrees(-4f, 0, 0));
        var face = Parts.Group(head.Transform, "Face");

        var hairRoot = Parts.Group(face.Transform, HairLayout.RootName(kind, role));
        var hair = new Dictionary<HairPart, HairGroup>();
        var materials = new HairMaterials(colours);
        var seed = (int)kind * 100;
        foreach (var part in HairLayout.Order(kind, role))
            hair[part] = Grow(kind, part, hairRoot.Transform, shape, materials, chair, seed++);
        // The wish turns the second man's beard and mustache on when it keeps them, and only then.
        if (kind == CustomerKind.Male2 && !chair)
            foreach (var kept in new[] { HairPart.Beard, HairPart.Mustache }) hair[kept].Root.SetActive(false);

        var skin = new Material("Face skin") { Color = colours.Skin };
        var faceSkin = Parts.Shape(face.Transform, "FaceSkin", FaceMeshes.Head(shape, !woman), skin, Vector3.Zero);
        SphereCollider? collider = null;
        if (chair)
            collider = faceSkin.SceneObject.AddComponent<SphereCollider>(c =>
            {
                c.Radius = HeadColliderRadius;
                c.Center = new Vector3(0, -0.005f, 0.005f);
            });
        var features = Parts.Group(face.Transform, "Features");
        var faceHandle = FaceBuilder.Build(features.Transform, shape, colours, woman);
        var mask = MaskBuilder.Build(face.Transform, shape, chair);
        return new CustomerHandle(kind, role, root, head.Transform, face.Transform, hairRoot.Transform, hair, faceSkin, collider,
            faceHandle, mask, body, shape);
    }

    static HairGroup Grow(CustomerKind kind, HairPart part, Transform hairRoot, HeadShape shape, HairMaterials materials, bool triggers, int seed)
    {
        var tag = kind == CustomerKind.Male2 && part is HairPart.Beard or HairPart.Mustache ? SalonTags.Trimable : SalonTags.NonTrimable;
        return part switch
        {
            HairPart.Foam => HairGroupBuilder.Foam(hairRoot, shape, materials.Foam, triggers, 60),
            HairPart.ShowerHair => HairGroupBuilder.WetLook(hairRoot, shape, materials.Wet),
            _ => HairGroupBuilder.Grow(hairRoot, part, shape, Style(kind, part), part is HairPart.Beard or HairPart.Mustache ? materials.Beard : materials.Hair,
                tag, triggers, seed),
        };
    }

    static TuftStyle Style(CustomerKind kind, HairPart part) => (kind, part) switch
    {
        (CustomerKind.Male, HairPart.UpperHair) => TuftStyle.ShortTop,
        (CustomerKind.Male, HairPart.SideHair) => TuftStyle.ShortSides,
        (CustomerKind.Male, HairPart.Beard) => TuftStyle.Beard,
        (CustomerKind.Male2, HairPart.UpperHair) => TuftStyle.Quiff,
        (CustomerKind.Male2, HairPart.ColourHair) => TuftStyle.FadedSides,
        (CustomerKind.Male2, HairPart.Beard) => TuftStyle.FullBeard,
        (CustomerKind.Female, HairPart.UpperHair) => TuftStyle.LongTop,
        (CustomerKind.Female, HairPart.ColourHair) => TuftStyle.LongFall,
        (_, HairPart.Mustache) => TuftStyle.Mustache,
        _ => throw new ArgumentOutOfRangeException(nameof(part), $"The {kind} customer grows no {part}."),
    };

    /// <summary>One material per look of a customer's hair; tufts share them and vary by tint.</summary>
    sealed class HairMaterials(CustomerLook look)
    {
        public Material Hair { get; } = new("Hair") { Color = look.Hair };
        public Material Beard { get; } = new("Beard") { Color = look.Beard };
        public Material Wet { get; } = new("Wet hair") { Color = CustomerPalette.Wet(look.Hair) };
        public Material Foam { get; } = new("Foam") { Color = new Color(0.97f, 0.98f, 1f) };
    }
}
