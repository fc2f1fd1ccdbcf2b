using System.Numerics;
using Chairside.Platform.Animation;
using Chairside.Platform.Input;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>
/// The older razor: sits exactly on the hit point with its up axis into the face, and snaps home on release with no
/// glide, shake, sound or slider.
/// </summary>
public class Razor : HeldTool
{
    static readonly FacePlacement OnTheSkin = new(Vector3.Zero, ToolAxis.Up);

    protected override bool SitsOnContact => true;

    public Tools BarberTool;

    /// <summary>The blade controller on the first child, when this is a razor (run time).</summary>
    public Animator? Anim;

    protected override void Start()
    {
        if (BarberTool == Tools.Razor && Transform.ChildCount > 0) Anim = Transform.GetChild(0).SceneObject.GetComponent<Animator>();
        base.Start();
    }

    protected override void FrameUpdate()
    {
        if (Drag && Stay) PlaceOnFace(OnTheSkin);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (BarberTool == Tools.Razor) Anim?.SetBool(BarberTools.RazorOpen, true);
        base.OnPointerDown(e);
    }

    public override void OnPointerDrag(PointerEvent e)
    {
        if (Stay) return;
        SnapBack();
        FollowFinger();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        Anim?.SetBool(BarberTools.RazorOpen, false);
        Stay = false;
        Drag = false;
        SnapBack();
    }

    public override void Touched(Collider? own, Collider other) => Stay |= Drag;
}
