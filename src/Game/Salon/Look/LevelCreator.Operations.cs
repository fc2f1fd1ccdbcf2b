using Chairside.Game.Salon.Contacts;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

public partial class LevelCreator
{
    /// <summary>Every direct child of <paramref name="group"/> carries <paramref name="tag"/>.</summary>
    public void AssignTagToObject(Transform group, string tag)
    {
        foreach (var piece in group.Children) piece.SceneObject.Tag = tag;
    }

    /// <summary>Sets all four mask flags and the mask's visibility to <paramref name="State"/>.</summary>
    public void DisableMask(bool State)
    {
        Black_Mask = White_Mask = Clay_Mask = Green_Mask = State;
        Mask.SceneObject.SetActive(State);
    }

    /// <summary>Every mask piece shows <paramref name="material"/>, the pieces join the count, and the beard and mustache hide under the mask.</summary>
    public void AssignMaskMaterial(Material material)
    {
        foreach (var piece in Mask.Children)
            if (piece.SceneObject.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = material;
        TotalChildren += Mask.ChildCount;
        MaleGroup(BeardGroup).SceneObject.SetActive(false);
        MaleGroup(MustacheGroup).SceneObject.SetActive(false);
    }

    /// <summary>Clears the male tools, trim, prohibition and mask flags and the target; the female and second-male flags stay.</summary>
    public void ResetLevel()
    {
        Razor = Trimmer = false;
        Trimable_Beard = Trimable_SideHair = Trimable_UpperHair = Trimable_Mustache = false;
        Prohibited_Beard = Prohibited_SideHair = Prohibited_UpperHair = Prohibited_Mustache = false;
        Black_Mask = White_Mask = Clay_Mask = Green_Mask = false;
        RequiredAccuracy = 0;
        AquraccyCounter.Instance!.Value = 0;
    }
}
