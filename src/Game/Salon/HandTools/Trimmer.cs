using System.Numerics;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Input;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>
/// The older trimmer: it only follows the finger (its contact never puts it on the face) and snaps home on release.
/// </summary>
public class Trimmer : HeldTool
{
    static readonly FacePlacement OnTheSkin = new(Vector3.Zero, ToolAxis.Forward);

    protected override void FrameUpdate()
    {
        if (Drag && Stay) PlaceOnFace(OnTheSkin);
    }

    public override void OnPointerDrag(PointerEvent e)
    {
        if (!Stay) FollowFinger();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        Stay = false;
        Drag = false;
        SnapBack();
    }

    public override void Touched(Collider? own, Collider other)
    {
        if (other.CompareTag("Beard")) Log.Info("haha");
    }
}
