/*
 * Switches the salon between tools: each Show operation reports the tool's name, sets selection
 * flags and activates objects. The brush and shower also run SetChilds, which restarts the meter
 * with a count taken from the active customer's hair, while the tube picks its mask through
 * Choose. Flags and objects that a call does not touch keep the state left by earlier calls.
 */
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Shell;
using Chairside.Platform.Diagnostics;

namespace Chairside.Game.Salon.HandTools;

public partial class ToolsManager
{
    public void ShowTrimmer()
    {
        Chosen("trimmer");
        if (MyLevels.completeLevels) TattooToolsManager.instance?.nextBtn.SetActive(true);
        TtTool = false;
        ToolTrimmer = true;
        ToolRazor = ToolTube = BrushTool = ShowerTool = false;
        _Trimmer.SetActive(true);
        IsSlider = true;
        _Razor.SetActive(false);
    }

    public void ShowRazor()
    {
        Chosen("razor");
        ToolTrimmer = false;
        ToolRazor = true;
        ToolTube = false;
        IsSlider = true;
        _Trimmer.SetActive(false);
        _Razor.SetActive(true);
    }

    /// <summary>Shows the tube of the level's mask, black before green before clay before white.</summary>
    public void ShowTube()
    {
        Chosen("tube");
        Pressed = true;
        ToolTrimmer = ToolRazor = false;
        ToolTube = true;
        _Trimmer.SetActive(false);
        _Razor.SetActive(false);
        // With no level, the tube still counts as selected, but Index keeps its old value and no
        // mask is activated.
        if (LevelCreator.Instance is not { } level) return;
        // The first flag set wins: a level with both Green_Mask and White_Mask gets Index 2,
        // green.
        if (level.Black_Mask) Choose(BlackIndex);
        else if (level.Green_Mask) Choose(GreenIndex);
        else if (level.Clay_Mask) Choose(ClayIndex);
        else if (level.White_Mask) Choose(WhiteIndex);
    }

    public void ShowBrush()
    {
        Chosen("brush");
        SetChilds();
        ShowerTool = TtTool = ToolTrimmer = ToolRazor = ToolTube = false;
        BrushTool = true;
        _Brush.SetActive(true);
        _Razor.SetActive(false);
    }

    public void ShowShower()
    {
        Chosen("shower");
        SetChilds();
        ShowerTool = true;
        ToolTrimmer = ToolRazor = ToolTube = BrushTool = false;
        _Shower.SetActive(true);
        _Razor.SetActive(false);
    }

    public void ShowTtTool()
    {
        Chosen("tattoo");
        ShowerTool = false;
        TtTool = true;
        // ToolTrimmer goes on together with TtTool, so ToolTrimmer alone does not identify the
        // trimmer; ShowTrimmer clears TtTool.
        ToolTrimmer = true;
        ToolRazor = ToolTube = BrushTool = false;
        _Tattoo.SetActive(true);
    }

    /// <summary>Re-scales the meter for the colour and shower stages by the customer in the chair; with none, the meter stays.</summary>
    public void SetChilds()
    {
        if (TattooToolsManager.instance is not { } station || LevelCreator.Instance is not { } level) return;
        switch (station.ActiveCustomer())
        {
            case TattooToolsManager.MaleCustomer:
                var hair = RequiredLook.Instance!.MaleHair;
                // Only direct children of groups 1 and 3 count, so 40 and 25 strands give 65;
                // reordering the hair's children changes the total.
                level.TotalChildren = hair.GetChild(1).ChildCount + hair.GetChild(3).ChildCount;
                break;
            case TattooToolsManager.FemaleCustomer:
                level.TotalChildren = level.Female_Hair.GetChild(0).ChildCount;
                break;
            case TattooToolsManager.SecondMaleCustomer:
                level.TotalChildren = level.Male2_hair.GetChild(0).ChildCount;
                break;
            default:
                return;
        }
        // TotalChildren is already stored here, so it changes even when there is no counter to
        // restart.
        AquraccyCounter.Instance?.StartFuction(level.TotalChildren);
    }

    /// <summary>Scripted plays read which tool is out from the run report.</summary>
    static void Chosen(string tool) => ReportState.Set("salon.tool", tool);

    void Choose(int index)
    {
        // SelectedMask reads Index, so it must be set first, and to one of the four mask
        // constants, since any other value yields null.
        Index = index;
        SelectedMask()!.SetActive(true);
    }
}
