using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Look;

/// <summary>
/// The playable set-up of one salon level: which hair groups may and may not be cut, which tool buttons show, the
/// mask, and the piece count that scales the accuracy meter. One is live per salon level, on its playable child.
/// </summary>
public partial class LevelCreator : Component
{
    static readonly RunStatic<LevelCreator?> instanceSlot = new();
    public static LevelCreator? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    public bool Razor, Trimmer;
    public bool Trimable_Beard, Trimable_SideHair, Trimable_UpperHair, Trimable_Mustache;
    public bool Prohibited_Beard, Prohibited_SideHair, Prohibited_UpperHair, Prohibited_Mustache;
    public bool Prohibited_FUpperHair, Prohobited_Male2_Upper;
    public bool Male2Trimable_Beard, Male2Trimable_Mustache, Male2Prohibited_Beard, Male2Prohibited_Mustache;
    public bool Black_Mask, White_Mask, Clay_Mask, Green_Mask;

    /// <summary>Child 0 holds the male groups: 0 beard, 1 side hair, 2 mustache, 3 upper hair.</summary>
    public Transform Face = null!;

    /// <summary>The mask pieces on the customer.</summary>
    public Transform Mask = null!;

    /// <summary>Child 0 the colour pieces, 1 the upper hair, 2 the shampoo pieces.</summary>
    public Transform Female_Hair = null!;

    /// <summary>Child 0 the colour pieces, 1 the upper hair, 4 the mustache, 5 the beard.</summary>
    public Transform Male2_hair = null!;

    public Material BlackMaskMaterial = null!;
    public Material WhiteMaskMaterial = null!;
    public Material GreenMaskMaterial = null!;
    public Material ClayMaskMaterial = null!;

    public SceneObject ProgressBar = null!;
    public SceneObject TrimmerButton = null!;
    public SceneObject RazorButton = null!;
    public SceneObject TubeButton = null!;
    public TextLabel RequiredText = null!;

    /// <summary>The accuracy that the meter must exceed to win.</summary>
    public int RequiredAccuracy;

    /// <summary>The pieces that the current station counts; the meter's step is 100 divided by it (run time).</summary>
    public int TotalChildren;

    /// <summary>True once any male hair group is trimmable (run time).</summary>
    public bool Trim;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }
}
