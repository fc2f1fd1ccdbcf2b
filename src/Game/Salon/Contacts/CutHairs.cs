using Chairside.Game.Modules;
using Chairside.Game.Salon.Effects;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Contacts;

/// <summary>
/// A tool tip: when its trigger touches a tagged piece it cuts, dyes, rinses or reveals it and moves the meter.
/// A cutting tip works only after its tool has rested on the face through the hold gauge.
/// </summary>
public partial class CutHairs : Component
{
    /// <summary>The gauge passes 1 on the 41st consecutive frame on the face.</summary>
    public const int HoldFrames = 41;

    const float HoldStep = 0.025f;

    static readonly RunStatic<CutHairs?> instanceSlot = new();

    public static CutHairs? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    /// <summary>The hold-to-start gauge shown while the tool rests on the face.</summary>
    public Slider _Slider = null!;
    public float SliderValue;

    /// <summary>The progress bar that mirrors the meter.</summary>
    public Slider _Slider2 = null!;
    public float SliderValue2;

    /// <summary>The tattoo progress, counted in contacts.</summary>
    public Slider TattooSlider = null!;
    public float TattooSliderValue;

    /// <summary>This tip is active for cutting (run time).</summary>
    public bool Stay;

    /// <summary>The counted tattoo contacts of this tip, 0 to 30 (run time).</summary>
    public float f;

    public SceneObject? redcircleFind;

    /// <summary>Where a cut tuft falls from the head, when the salon has the effect.</summary>
    public FallingTufts? Tufts;

    // A tip inside a tool follows that tool: the shared instance is only the first tool that woke, and a razor
    // resting on the face must open its own tip, not wait for the trimmer's.
    BarberTools? ownTool;

    /// <summary>The tool whose placement opens this tip: the one it sits in, else the shared tool.</summary>
    public BarberTools? Tool => IsLive(ownTool) ? ownTool : BarberTools.Instance;

    // Frames on the face so far; the gauge is derived from it so that the 41st frame, not a float sum, opens the tip.
    int heldFrames;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void Start()
    {
        ownTool = GetComponentInParent<BarberTools>(includeInactive: true);
        SliderValue = 0;
        _Slider.Value = 0;
        if (LevelCreator.Instance?.ProgressBar.ActiveSelf == true)
        {
            SliderValue2 = 0;
            _Slider2.Value = 0;
        }
    }

    protected override void FrameUpdate()
    {
        if (Tool is { Stay: true })
        {
            heldFrames++;
            SliderValue = heldFrames * HoldStep;
            _Slider.Value = SliderValue;
            if (heldFrames >= HoldFrames) Stay = true;
        }
        else
        {
            heldFrames = 0;
            Stay = false;
            SliderValue = 0;
        }
    }
}
