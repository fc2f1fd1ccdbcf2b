using Chairside.Game.Salon.Interface;
using System.Numerics;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Shell;
using Chairside.Platform.Input;
using Chairside.Platform.Physics;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.HandTools;

public partial class BarberTools
{
    /// <summary>
    /// A tap of a few millimetres: the salon camera sits less than a metre from the face, where the hub's default
    /// shake, sized for the street cameras, would throw the head about.
    /// </summary>
    public static readonly Vector3 ReleaseShake = new(0f, -0.006f, 0f);

    protected override bool SitsOnContact => true;

    bool Cuts => _BarberTool is Tools.Trimmer or Tools.Razor;

    public override void OnPointerDown(PointerEvent e)
    {
        Open(true);
        MoveToInitial = false;
        base.OnPointerDown(e);
        if (!Cuts || GaugeGroup() is not { } gauge) return;
        gauge.Alpha = 1;
        if (gauge.GetComponent<HoldCaption>() is not { } caption) return;
        caption.Full = WorkCaption;
        caption.Waits = WorkWaitsForHold;
    }

    /// <summary>Follows the finger unless the tool sits on the face, where the face placement governs.</summary>
    public override void OnPointerDrag(PointerEvent e)
    {
        if (Stay) return;
        SnapBack();
        FollowFinger();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (GameManager.gmInstance is { cameraManager: { impulseSource: { } shake } } && IsLive(shake)) shake.GenerateImpulse(ReleaseShake);
        Stay = false;
        Open(false);
        if (_BarberTool == Tools.Razor) Sound?.Stop();
        Drag = false;
        // The glide's clock counts from this release, also when the tool was caught mid-glide.
        a = 0;
        Return = true;
        MoveToInitial = true;
        Transform.LocalRotation = InitialRotation;
        if (!Cuts || CutHairs.Instance is not { } tip) return;
        tip._Slider.Value = 0;
        if (GaugeGroup() is { } gauge) gauge.Alpha = 0;
    }

    /// <summary>
    /// A touch of the held tool's own collider puts it on the face; the tube also paints the mask it touches. A tool
    /// at rest that touches a neighbour stays at rest, or its tips would open there.
    /// </summary>
    public override void Touched(Collider? own, Collider other)
    {
        if (!Drag) return;
        Stay = true;
        if (_BarberTool == Tools.Tube) MaskPaint.Touch(other.SceneObject);
    }

    void Open(bool open)
    {
        if (_BarberTool == Tools.Razor) RazorAnim?.SetBool(RazorOpen, open);
        if (_BarberTool == Tools.Tube) TubeAnim?.SetBool(TubeOpen, open);
    }

    static CanvasGroup? GaugeGroup() => CutHairs.Instance?._Slider.GetComponentInParent<CanvasGroup>();
}
