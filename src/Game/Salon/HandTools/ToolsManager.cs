using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.HandTools;

/// <summary>
/// The salon's tool choice: which tool is out, which mask tube, and whether the progress slider follows the meter.
/// The tool buttons call its Show operations.
/// </summary>
public partial class ToolsManager : Component
{
    public const int BlackIndex = 0, ClayIndex = 1, GreenIndex = 2, WhiteIndex = 3;

    static readonly RunStatic<ToolsManager?> instanceSlot = new();

    public static ToolsManager? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }

    public SceneObject _Trimmer = null!;
    public SceneObject _Razor = null!;
    public SceneObject _Tube = null!;
    public SceneObject _Brush = null!;
    public SceneObject _Shower = null!;
    public SceneObject _Tattoo = null!;

    public SceneObject BlackMask = null!;
    public SceneObject WhiteMask = null!;
    public SceneObject ClayMask = null!;
    public SceneObject GreenMask = null!;

    /// <summary>Which tool is selected; the salon camera stays still while the selected tool is dragged.</summary>
    public bool ToolTrimmer, ToolRazor, ToolTube, BrushTool, ShowerTool, TtTool;

    /// <summary>The mask tube that is out: 0 black, 1 clay, 2 green, 3 white.</summary>
    public int Index;

    /// <summary>A mask tube has been selected.</summary>
    public bool Pressed;

    /// <summary>The progress slider follows the meter (set when a cutting tool is chosen).</summary>
    public bool IsSlider;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void Start()
    {
        Pressed = false;
        _Trimmer.SetActive(false);
        _Razor.SetActive(false);
    }

    /// <summary>The mask tube that <see cref="Index"/> names, or null for an index out of range.</summary>
    public SceneObject? SelectedMask() => Index switch
    {
        BlackIndex => BlackMask,
        ClayIndex => ClayMask,
        GreenIndex => GreenMask,
        WhiteIndex => WhiteMask,
        _ => null,
    };
}
