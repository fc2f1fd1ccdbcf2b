using Chairside.Game.Salon.Shampoo;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

public partial class RequiredLook
{
    /// <summary>Colours the required-look model's hair and beard groups from the colour station's tables.</summary>
    public void ReqColorLook()
    {
        var palette = ShampooRaycast.instance!;
        var hair = (int)_HairColors;
        switch (_Gender)
        {
            case Gender.Female:
                ColorGroups(FemaleHair, palette.Fcolors[hair], 0, 1);
                break;
            case Gender.Male2:
                ColorGroups(Male2Hair, palette.colors[hair], 0, 1);
                if (BeardColorIndex(_BeardColors) is { } beard) ColorGroups(Male2Hair, palette.colors[beard], 2, 3);
                else Log.Info("No beard color");
                break;
            case Gender.Male:
                ColorGroups(MaleHair, palette.colors[hair], 0, 1, 2, 3);
                break;
        }
    }

    /// <summary>Every direct child of <paramref name="group"/> takes a copy of <paramref name="material"/>.</summary>
    public void AssignColorToObject(Transform group, Material material)
    {
        var look = MaterialCopy.Of(material);
        foreach (var piece in group.Children)
            if (piece.SceneObject.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = look;
    }

    void ColorGroups(Transform root, Material material, params int[] groups)
    {
        foreach (var group in groups) AssignColorToObject(root.GetChild(group), material);
    }

    /// <summary>The colour-table entry of a beard colour, or null for the authored beard.</summary>
    static int? BeardColorIndex(BeardColor color) => color switch
    {
        BeardColor.Grey => (int)HairColor.Grey,
        BeardColor.Blonde => (int)HairColor.Blonde,
        BeardColor.Brown => (int)HairColor.Brown,
        _ => null,
    };
}
