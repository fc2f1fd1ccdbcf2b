using System.Numerics;
using Chairside.Game.Salon.HandTools;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// Keeps a working tip on the point under the finger while its tool sits on the face: the head's collider is a
/// sphere round the whole head, so the tufts under the finger lie a little way behind its surface along the
/// view ray, and most of all at the jaw and chin. Off the face the tip goes back to its place on the tool.
/// </summary>
public sealed class TipOnFace : Component
{
    /// <summary>How far behind the hit point, along the view ray, the tip reaches into the tufts.</summary>
    public const float Reach = 0.04f;

    public BarberTools Tool = null!;

    Vector3 onTool;

    protected override void Start() => onTool = Transform.LocalPosition;

    protected override void LateFrameUpdate()
    {
        if (!Tool.Stay || Tool.HitInfo.Collider is null)
        {
            Transform.LocalPosition = onTool;
            return;
        }
        var point = Tool.HitInfo.Point;
        var along = point - Tool.MainCamera.Transform.Position;
        Transform.Position = point + Vector3.Normalize(along) * Reach;
    }
}
