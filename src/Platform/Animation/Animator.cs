using Chairside.Platform.Core;

namespace Chairside.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: parameters, states, transitions, clip events, clip
/// curves, root motion and an inverse-kinematics pass.
/// </summary>
/// <remarks>
/// Animators advance once per frame after the components' frame update and routines, before the late update, so a
/// parameter set in a frame update is seen by that frame's transitions. Within an animator's step: play heads
/// advance and fire their clip events, a finished cross-fade settles, one transition may start, curves are
/// applied, then <see cref="IRootMotionHandler"/> and <see cref="IAnimatorIkHandler"/> components on the same
/// object are called. Disabling the animator pauses it where it is.
/// </remarks>
public sealed partial class Animator : Component
{
    AnimatorController? controller;
    readonly HashSet<string> warned = [];

    /// <summary>Setting a controller resets parameters and enters its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (ReferenceEquals(controller, value)) return;
            value?.Validate();
            controller = value;
            Rebind();
        }
    }

    public Avatar? Avatar { get; set; }

    /// <summary>Multiplies every state's own speed; 0 freezes the animation.</summary>
    public float Speed
    {
        get;
        set
        {
            if (!(value >= 0)) throw new ArgumentOutOfRangeException(nameof(value), $"Animator speed {value} on {this} must be 0 or more.");
            field = value;
        }
    } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.GameTime;

    /// <summary>Whether the clip's root displacement moves the object when no <see cref="IRootMotionHandler"/> takes it.</summary>
    public bool ApplyRootMotion { get; set; }

    public Transform? GetBoneTransform(string bone) => Avatar?.GetBone(bone);

    protected override void OnEnabled()
    {
        if (current is null && controller is not null) Rebind();
        Runtime.GetSystem<AnimationSystem>().Add(this);
    }

    protected override void OnDisabled() => Runtime.GetSystem<AnimationSystem>().Remove(this);

    /// <summary>Back to the controller's defaults: parameters reset, default state from its start, no cross-fade.</summary>
    public void Rebind()
    {
        parameters.Clear();
        current = next = null;
        if (controller is null) return;
        foreach (var p in controller.Parameters) parameters[p.Name] = new ParameterSlot(p.Kind, p.Default);
        var entry = controller.DefaultState is null ? controller.States[0] : controller.FindState(controller.DefaultState)!;
        current = new AnimatorPlayhead(entry);
    }

    void WarnOnce(string key, string text)
    {
        if (warned.Add(key)) Runtime.Log.Warning(text);
    }
}
