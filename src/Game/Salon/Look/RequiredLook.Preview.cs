using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

public partial class RequiredLook
{
    const int DesignCount = 6;

    /// <summary>Shows the wish: the model alone on black, its tattoo preview, hair groups, mustache, beard and mask.</summary>
    public void Required()
    {
        StartRequirementLook();
        if (TattooPreviewIndex() is { } preview) TattooPreviews()[preview].SetActive(true);
        if (ShowHairGroups())
        {
            // The second male's mustache and beard live on his own hair root, so they leave these groups alone.
            ShowIfSaid(Group(2), _Mustache switch { Mustache.NoMustache => false, Mustache.HasMustache => true, _ => null });
            ShowIfSaid(Group(0), _Beard switch { Beard.NoBeard => false, Beard.HasBeard => true, _ => null });
            ShowMask();
        }
        if (_Beard == Beard.Male2Beard) Male2Hair.GetChild(2).SceneObject.SetActive(true);
        if (_Mustache == Mustache.Male2Mustache) Male2Hair.GetChild(3).SceneObject.SetActive(true);
        Log.Info("Checking cancelled");
    }

    /// <summary>Hides the room, clears the main camera to black, and shows the required-look set-up and model.</summary>
    public void StartRequirementLook()
    {
        Environment.SetActive(false);
        if (Camera.Main is { } camera)
        {
            camera.Clear = CameraClear.SolidColor;
            camera.BackgroundColor = Color.Black;
        }
        RequiredLevel.SceneObject.SetActive(true);
        R_NPC.SetActive(true);
    }

    /// <summary>Every mask piece of the model shows <paramref name="material"/> itself (the palette entry, not a copy).</summary>
    public void AssignMaskMaterial(Material material)
    {
        foreach (var piece in Masks.Children)
            if (piece.SceneObject.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = material;
    }

    /// <summary>
    /// The preview entry 6 × place + design: the first place in array order whose flag is set, with the first set
    /// design; null when no place, or no design, is wished.
    /// </summary>
    public int? TattooPreviewIndex()
    {
        ReadOnlySpan<bool> places = [Neck, Back, Face, Head];
        ReadOnlySpan<bool> designs = [Star, Diamond, Flower, Lion, Anchor, Butterfly];
        for (var place = 0; place < places.Length; place++)
        {
            if (!places[place]) continue;
            for (var design = 0; design < designs.Length; design++)
                if (designs[design]) return DesignCount * place + design;
        }
        return null;
    }

    List<SceneObject> TattooPreviews() => _Gender switch
    {
        Gender.Male2 => ReqMale2TattooImg,
        Gender.Female => ReqFemaleTattooImg,
        _ => ReqMaleTattooImg,
    };

    /// <summary>Shows and hides the side and upper groups; false for the woman's and the second man's hair look, which leaves the rest authored.</summary>
    bool ShowHairGroups()
    {
        switch (_Hair)
        {
            case Hair.Complete: SetGroups(side: true, upper: true); break;
            case Hair.Upper: SetGroups(side: false, upper: true); break;
            case Hair.Side: SetGroups(side: true, upper: false); break;
            case Hair.Bald: SetGroups(side: false, upper: false); break;
            // The woman and the second man keep their upper hair in every level (no level may cut it), so their wish
            // shows both hair groups; hiding the upper one showed a bald crown the player is not allowed to produce.
            case Hair.F_Upper or Hair.Male2_Upper:
                Group(0).SetActive(true);
                Group(1).SetActive(true);
                return false;
        }
        return true;
    }

    void SetGroups(bool side, bool upper)
    {
        Group(1).SetActive(side);
        Group(3).SetActive(upper);
    }

    void ShowMask()
    {
        var material = _Mask switch
        {
            Mask.BlackMask => BlackMaskMaterial,
            Mask.WhiteMask => WhiteMaskMaterial,
            Mask.ClayMask => ClayMaskMaterial,
            Mask.GreenMask => GreenMaskMaterial,
            _ => null,
        };
        Masks.SceneObject.SetActive(material is not null);
        if (material is not null) AssignMaskMaterial(material);
    }

    static void ShowIfSaid(SceneObject group, bool? show)
    {
        if (show is { } value) group.SetActive(value);
    }

    SceneObject Group(int index) => Hairs.GetChild(index).SceneObject;
}
