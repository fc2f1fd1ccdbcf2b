using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Input;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>
/// A salon tool the finger picks up: it follows the finger at the depth where it was pressed and, once it has
/// touched the head, sits on the face under the finger. The kinds differ in how they sit and what they do on release.
/// </summary>
/// <remarks>
/// The face placement projects the finger every frame, between pointer events, so the finger is read from the
/// current input rather than from an event.
/// </remarks>
public abstract partial class HeldTool : Component, IPointerDownHandler, IPointerDragHandler, IPointerUpHandler
{
    /// <summary>How far from the camera the face ray reaches; the salon camera must stay this close to the face.</summary>
    public const float FaceReach = 1f;

    /// <summary>The camera through which the finger is projected.</summary>
    public Camera MainCamera = null!;

    /// <summary>The layers the face ray may hit: the head, never the tool between the camera and the face.</summary>
    public int mask = HandToolBuilder.FaceMask;

    /// <summary>The finger holds this tool (run time).</summary>
    public bool Drag;

    /// <summary>The tool has touched the head and is placed on its surface (run time).</summary>
    public bool Stay;

    /// <summary>Tool position minus the finger's world point at the press (run time).</summary>
    public Vector3 Offset;

    /// <summary>The screen depth of the tool at the press (run time).</summary>
    public float TrimmerZaxis;

    /// <summary>The last projected finger point (run time).</summary>
    public Vector3 MousePosition;

    public Vector3 InitialPosition;
    public Quaternion InitialRotation;

    /// <summary>The last face ray-cast result (run time).</summary>
    public RaycastHit hit;

    Collider? lastFace;

    // Each collider's line is written once, so sliding back and forth between the same pieces makes no new text.
    readonly Dictionary<Collider, string> faceLines = [];

    protected override void Start()
    {
        InitialPosition = Transform.LocalPosition;
        InitialRotation = Transform.LocalRotation;
        Drag = false;
    }

    /// <summary>The finger's world point at the pick-up depth.</summary>
    public Vector3 GetMouseAsWorldPoint()
    {
        var finger = Input.PointerPosition;
        MousePosition = new Vector3(finger.X, finger.Y, TrimmerZaxis);
        return MainCamera.ScreenToWorldPoint(MousePosition);
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        Drag = true;
        TrimmerZaxis = MainCamera.WorldToScreenPoint(Transform.Position).Z;
        Offset = Transform.Position - GetMouseAsWorldPoint();
    }

    public abstract void OnPointerDrag(PointerEvent e);

    public abstract void OnPointerUp(PointerEvent e);

    protected void FollowFinger() => Transform.Position = GetMouseAsWorldPoint() + Offset;

    protected void SnapBack()
    {
        Transform.LocalPosition = InitialPosition;
        Transform.LocalRotation = InitialRotation;
    }

    /// <summary>
    /// Sits the tool on the face under the finger by <paramref name="placement"/> (none: only the ray); off the head
    /// the tool drops back to following the finger. True on a hit.
    /// </summary>
    protected bool PlaceOnFace(FacePlacement? placement)
    {
        if (!CastToFace())
        {
            Log.Info("no hit==========================");
            Stay = false;
            lastFace = null;
            return false;
        }
        // Named when the finger moves onto another collider, not every frame, so sliding over the face writes no text.
        if (hit.Collider != lastFace) Log.Info(FaceLine(hit.Collider));
        lastFace = hit.Collider;
        placement?.Apply(Transform, hit.Point, hit.Normal);
        return true;
    }

    string FaceLine(Collider face)
    {
        if (!faceLines.TryGetValue(face, out var line)) faceLines[face] = line = face.Name + "==========================";
        return line;
    }

    /// <summary>The ray through the finger against <see cref="mask"/>, at most <see cref="FaceReach"/> long; fills <see cref="hit"/>.</summary>
    protected bool CastToFace() => Physics.Raycast(MainCamera.ScreenPointToRay(Input.PointerPosition), out hit, FaceReach, mask);
}
