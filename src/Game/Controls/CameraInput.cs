using System.Numerics;
using Chairside.Game.Salon.HandTools;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Timing;

namespace Chairside.Game.Controls;

/// <summary>
/// Turns the salon camera around the customer with the pointer while no selected tool is being dragged, so that a
/// drag on a tool moves the tool and a drag beside it looks around the head.
/// </summary>
/// <remarks>
/// With <see cref="Camera.NPC"/> this object turns about the world up axis through itself: put it on a pivot at the
/// customer's head with the salon camera as a child no farther than <see cref="HeldTool.FaceReach"/> from the face,
/// so that every view it turns to keeps the face within the placement ray.
/// </remarks>
public class CameraInput : Component
{
    public enum Camera { NPC, FreeLook }

    public Camera CameraType;

    /// <summary>Degrees per second at one unit of pointer axis.</summary>
    public float RotationSpeed = 250f;

    /// <summary>The orbit camera steered in <see cref="Camera.FreeLook"/> mode.</summary>
    public FreeLookCamera? FreeLook;

    /// <summary>This frame's turn in degrees (<see cref="Camera.NPC"/>) and the orbit inputs (<see cref="Camera.FreeLook"/>), run time.</summary>
    public float Horizontal, XAxis, YAxis;

    protected override void FrameUpdate()
    {
        if (!Input.GetPointer())
        {
            if (CameraType == Camera.FreeLook && FreeLook is not null) FreeLook.XAxis.InputValue = FreeLook.YAxis.InputValue = 0;
            return;
        }
        // The press itself is no turn: a finger put down elsewhere, or a mouse moved while up, would jump the view.
        if (Input.GetPointerDown() || ToolsManager.Instance is { } tools && SelectedToolHeld(tools)) return;
        CameraMovement();
    }

    public void CameraMovement()
    {
        var step = RotationSpeed * Time.DeltaTime;
        if (CameraType == Camera.FreeLook)
        {
            XAxis = Input.GetAxis("Mouse X") * step;
            YAxis = Input.GetAxis("Mouse Y") * step;
            if (FreeLook is not null) (FreeLook.XAxis.InputValue, FreeLook.YAxis.InputValue) = (XAxis, YAxis);
        }
        else
        {
            Horizontal = Input.GetAxis("Mouse X") * step;
        }
        if (Input.PointerDelta != Vector2.Zero) Transform.Rotate(new Vector3(0, Horizontal, 0), inWorldSpace: true);
    }

    /// <summary>
    /// Whether any selected tool is in the finger. Every selection flag counts, not only the first set: the tattoo
    /// machine is selected together with the trimmer flag, and the shower can be selected while the tattoo flag stays.
    /// </summary>
    static bool SelectedToolHeld(ToolsManager tools) =>
        tools.ToolRazor && Held(tools._Razor)
        || tools.ToolTrimmer && Held(tools._Trimmer)
        || tools.TtTool && Held(tools._Tattoo)
        || tools.BrushTool && Held(tools._Brush)
        || tools.ShowerTool && Held(tools._Shower)
        || tools.ToolTube && (!tools.Pressed || Held(tools.SelectedMask()));

    static bool Held(SceneObject? tool) => tool?.GetComponent<HeldTool>() is { Drag: true };
}
