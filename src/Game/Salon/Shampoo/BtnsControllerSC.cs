using Chairside.Game.Modules;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.Shampoo;

/// <summary>The colour station's buttons: start dyeing, go to the sink, and re-scale the meter for the wash.</summary>
public partial class BtnsControllerSC : Component
{
    static readonly RunStatic<BtnsControllerSC?> instanceSlot = new();
    public static BtnsControllerSC? instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    /// <summary>The piece count of the wash (run time).</summary>
    public int TotalChildshampoo;

    public SceneObject colorbtnoption = null!;
    public SceneObject BrushTool = null!;
    public SceneObject TrimmerToolss = null!;
    public SceneObject TrimmerBtn = null!;
    public SceneObject MaskBtn = null!;
    public SceneObject colorButn = null!;
    public SceneObject shampoobtn = null!;
    public SceneObject nextBtn = null!;
    public SceneObject backBtn = null!;
    public SceneObject colorBtnTool = null!;
    public SceneObject shampooBtnTool = null!;
    public SceneObject realBrushTool = null!;

    /// <summary>The shampoo tool; the water spray follows it.</summary>
    public SceneObject realShampooTool = null!;

    /// <summary>The tattoo piece whose collider dyeing turns off (run time).</summary>
    public SceneObject? closeTT;

    /// <summary>The hair groups dyed and washed; child 2 of <see cref="ColorHairs"/> holds the foam.</summary>
    public Transform ColorHairs = null!;
    public Transform ColorMaleHairs = null!;
    public Transform ColorFemaleHairs = null!;

    protected override void Wake()
    {
        if (!IsLive(instance)) instance = this;
    }

    /// <summary>Starts dyeing: the brush and the dye choice come out and the hair pieces wait for dye.</summary>
    public void colorBtn()
    {
        closeTT = SceneObject.FindWithTag(PieceTags.Tattoo);
        if (closeTT?.GetComponent<Collider>() is { } tattoo) tattoo.Enabled = false;
        CutHairs.Instance!.TattooSlider.SceneObject.SetActive(false);
        ToolsManager.Instance!._Shower.SetActive(false);
        TattooToolsManager.result = TattooToolsManager.ColourStage;
        colorBtnTool.SetActive(true);
        colorbtnoption.SetActive(true);
        TattooToolsManager.instance!.Arrow2.SetActive(false);
        TrimmerBtn.SetActive(false);
        MaskBtn.SetActive(false);
        colorButn.SetActive(false);
        shampoobtn.SetActive(true);
        nextBtn.SetActive(false);
        backBtn.SetActive(false);
        TagGroups(PieceTags.Color, (ColorHairs, [0, 1, 4, 5]), (ColorMaleHairs, [0, 1, 2, 3]), (ColorFemaleHairs, [0, 1]));
    }

    public void colorBtnOff() => colorBtnTool.SetActive(false);

    public void shampooBtnOff() => shampooBtnTool.SetActive(false);

    void TagGroups(string tag, params (Transform Root, int[] Groups)[] roots)
    {
        var creator = LevelCreator.Instance!;
        foreach (var (root, groups) in roots)
            foreach (var group in groups) creator.AssignTagToObject(root.GetChild(group), tag);
    }
}
