using System.Globalization;
using Chairside.Game.Salon.Contacts;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

public partial class LevelCreator
{
    const int BeardGroup = 0, SideGroup = 1, MustacheGroup = 2, UpperGroup = 3;
    const int Male2Upper = 1, Male2Mustache = 4, Male2Beard = 5;

    protected override void Start()
    {
        RequiredText.Text = RequiredAccuracy.ToString(CultureInfo.InvariantCulture);
        if (Razor) RazorButton.SetActive(true);
        if (Trimmer)
        {
            ProgressBar.SetActive(true);
            TrimmerButton.SetActive(true);
        }
        if (Prohobited_Male2_Upper) TotalChildren += Male2_hair.GetChild(Male2Upper).ChildCount;
        else if (Prohibited_FUpperHair) TotalChildren += Female_Hair.GetChild(1).ChildCount;
        else SetUpMaleCustomer();
        SetUpSecondMale();
        Log.Info("Count complete");
        AquraccyCounter.Instance!.StartFuction(TotalChildren);
    }

    void SetUpMaleCustomer()
    {
        // The trimmable pass clears the masks of a haircut level, so the mask pass only runs on a mask level.
        (int Group, bool Trimable, bool Prohibited)[] groups =
        [
            (BeardGroup, Trimable_Beard, Prohibited_Beard),
            (SideGroup, Trimable_SideHair, Prohibited_SideHair),
            (UpperGroup, Trimable_UpperHair, Prohibited_UpperHair),
            (MustacheGroup, Trimable_Mustache, Prohibited_Mustache),
        ];
        foreach (var (group, trimable, _) in groups)
        {
            var pieces = MaleGroup(group);
            if (!trimable)
            {
                AssignTagToObject(pieces, PieceTags.NonTrimable);
                continue;
            }
            AssignTagToObject(pieces, PieceTags.Trimable);
            TotalChildren += pieces.ChildCount;
            DisableMask(false);
            Trim = true;
        }
        foreach (var (group, _, prohibited) in groups)
            if (prohibited) AssignTagToObject(MaleGroup(group), PieceTags.Prohibited);
        // A level that neither cuts nor masks (a colour or a tattoo level) has no use for the tube.
        if (Trim || LastWishedMask() is not { } mask) return;
        TubeButton.SetActive(true);
        AssignMaskMaterial(mask);
    }

    /// <summary>
    /// Of the set mask flags, the last in the order black, clay, green, white: the one whose material the pieces end
    /// with. The mask is painted once, so its pieces are counted once even when a level sets several flags.
    /// </summary>
    Material? LastWishedMask() =>
        White_Mask ? WhiteMaskMaterial : Green_Mask ? GreenMaskMaterial : Clay_Mask ? ClayMaskMaterial : Black_Mask ? BlackMaskMaterial : null;

    void SetUpSecondMale()
    {
        // The second male's trimmable pieces come tagged from the scene; only prohibitions and the count are set here.
        if (Male2Prohibited_Beard) AssignTagToObject(Male2_hair.GetChild(Male2Beard), PieceTags.Prohibited);
        if (Male2Prohibited_Mustache) AssignTagToObject(Male2_hair.GetChild(Male2Mustache), PieceTags.Prohibited);
        if (Male2Trimable_Mustache) TotalChildren += Male2_hair.GetChild(Male2Mustache).ChildCount;
        if (Male2Trimable_Beard) TotalChildren += Male2_hair.GetChild(Male2Beard).ChildCount;
    }

    Transform MaleGroup(int group) => Face.GetChild(0).GetChild(group);
}
