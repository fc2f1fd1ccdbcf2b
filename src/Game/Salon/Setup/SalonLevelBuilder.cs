using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Shapes;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Stage;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Salon.ToolModels;
using Chairside.Game.Shell;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// Gives one salon level object its set-ups: child 0 "RequiredLevel" with the wish, child 1 "OrignalLevel" with
/// the playable set-up, and the switch between them on the level object. Everything points at the one built salon;
/// only the active level's components wake, so the other levels cost their objects and nothing else.
/// </summary>
public static class SalonLevelBuilder
{
    public static SalonLevel Build(int index, LevelDefinition definition, Objective objective, SalonStage stage, Transform levelParent)
    {
        var wish = definition.Salon!;
        var kind = Kind(wish.Customer);
        var level = objective.SceneObject;
        var set = stage.Customers[kind];
        var male = stage.Customers[CustomerKind.Male];
        var environment = stage.Room.Environment;
        var masks = new ToolLooks();

        var required = Parts.Group(level.Transform, "RequiredLevel");
        // The tattoo station reads the mark while the wish shows, before the playable set-up wakes.
        if (definition.Kind == LevelKind.Tattoo) required.AddComponent<CamMoveStop>();
        // Dressed before the wish starts, so that a colour level's required hair colour goes over the look.
        CustomerDress.Dress(required, set.Chair, stage.Looks, wish.Attire);
        CustomerDress.Dress(required, set.Wish, stage.Looks, wish.Attire);
        var look = required.AddComponent<RequiredLook>(r =>
        {
            r.ReqMaleTattooImg = [.. male.WishTattoos.Wish];
            r.ReqMale2TattooImg = [.. stage.Customers[CustomerKind.Male2].WishTattoos.Wish];
            r.ReqFemaleTattooImg = [.. stage.Customers[CustomerKind.Female].WishTattoos.Wish];
            (r.BlackMaskMaterial, r.WhiteMaskMaterial, r.ClayMaskMaterial, r.GreenMaskMaterial) = MaskLooks(masks);
            r.Hairs = set.Wish.HairRoot;
            r.Masks = set.Wish.Mask.Transform;
            r.Environment = environment;
            r.R_NPC = set.Wish.Root;
            r.NPC = set.Chair.Root;
            r.LevelParent = levelParent;
            r.MaleHair = male.Wish.HairRoot;
            r.Male2Hair = stage.Customers[CustomerKind.Male2].Wish.HairRoot;
            r.FemaleHair = stage.Customers[CustomerKind.Female].Wish.HairRoot;
        });
        wish.ApplyTo(look);

        var playable = Parts.Group(level.Transform, "OrignalLevel");
        var creator = playable.AddComponent<LevelCreator>(c =>
        {
            c.Face = male.Chair.Face;
            c.Mask = male.Chair.Mask.Transform;
            c.Female_Hair = stage.Customers[CustomerKind.Female].Chair.HairRoot;
            c.Male2_hair = stage.Customers[CustomerKind.Male2].Chair.HairRoot;
            (c.BlackMaskMaterial, c.WhiteMaskMaterial, c.ClayMaskMaterial, c.GreenMaskMaterial) = MaskLooks(masks);
        });
        wish.ApplyTo(creator);

        var start = level.AddComponent<StartLevel>(s =>
        {
            s.Environment = environment;
            s.R_NPC = set.Wish.Root;
            s.NPC = set.Chair.Root;
            s.RequiredLevel = required;
            s.OrignalLevel = playable;
        });
        return new SalonLevel(index, definition.Kind, kind, objective, start, look, creator);
    }

    /// <summary>The face mask takes the colour of its tube.</summary>
    static (Platform.Rendering.Material, Platform.Rendering.Material, Platform.Rendering.Material, Platform.Rendering.Material) MaskLooks(ToolLooks looks) =>
        (looks.Mask(ToolKind.BlackMaskTube), looks.Mask(ToolKind.WhiteMaskTube), looks.Mask(ToolKind.ClayMaskTube), looks.Mask(ToolKind.GreenMaskTube));

    static CustomerKind Kind(RequiredLook.Gender gender) => gender switch
    {
        RequiredLook.Gender.Female => CustomerKind.Female,
        RequiredLook.Gender.Male2 => CustomerKind.Male2,
        _ => CustomerKind.Male,
    };

}
