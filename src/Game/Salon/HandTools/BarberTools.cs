using Chairside.Game.Modules;
using Chairside.Platform.Animation;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Particles;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>
/// A salon tool (trimmer, razor, mask tube, dye brush, shower, tattoo machine): it follows the finger, sits on the
/// face once it has touched the head, glides back to its rest point on release, and switches its sound, blade or
/// cap and particles.
/// </summary>
public partial class BarberTools : HeldTool
{
    public const string RazorOpen = "RazorOpen";
    public const string TubeOpen = "TubeOpen";

    static readonly RunStatic<BarberTools?> instanceSlot = new();

    public static BarberTools? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }

    /// <summary>Selects the placement, the animation and the particles; the shower is authored as a trimmer.</summary>
    public Tools _BarberTool;

    /// <summary>Marks the dye brush and the shower for the sound rules.</summary>
    public Tools2 _BarberTool2;

    /// <summary>What the hold gauge says once full, while this tool is in the hand.</summary>
    public string WorkCaption = "Cutting";

    /// <summary>Whether this tool's work waits for the hold gauge: only cutting does.</summary>
    public bool WorkWaitsForHold = true;

    /// <summary>The rest point the tool returns to.</summary>
    public SceneObject? Point;

    /// <summary>The razor's blade controller (on the first child) and the tube's own controller (run time).</summary>
    public Animator? RazorAnim;
    public Animator? TubeAnim;

    public SceneObject hairRemoveParticalObject = null!;
    public ParticleSystem hairRemovePartical = null!;
    public SceneObject paintRemoveParticalObject = null!;
    public ParticleSystem paintRemovePartical = null!;
    public SceneObject waterRemoveParticalObject = null!;
    public ParticleSystem waterRemovePartical = null!;

    /// <summary>Gliding back after release (run time).</summary>
    public bool Return;

    /// <summary>Set on release, cleared on press.</summary>
    public bool MoveToInitial;

    /// <summary>Seconds since the return glide began (run time).</summary>
    public float a;

    /// <summary>The last face hit, where the cut particles appear (run time).</summary>
    public RaycastHit HitInfo;

    public RigidBody? RB;

    public AudioSource? Sound => GetComponent<AudioSource>();

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void Start()
    {
        if (_BarberTool == Tools.Razor && Transform.ChildCount > 0) RazorAnim = Transform.GetChild(0).SceneObject.GetComponent<Animator>();
        if (_BarberTool == Tools.Tube) TubeAnim = GetComponent<Animator>();
        base.Start();
        RB = GetComponent<RigidBody>();
    }
}
