using System.Numerics;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.ToolModels;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// The face placement puts a tool's origin at the hit point plus a world offset; the models are built around
/// their middle with the working end forward. This shifts each model's parts so its tip lands on the hit point
/// when the tool works the face from the front, and moves the rest point so the tool still stands where it stood.
/// </summary>
public static class TipSeat
{
    /// <summary>Into the face, seen from the working view: the customers face −Z.</summary>
    static readonly Vector3 IntoFace = Vector3.UnitZ;

    /// <summary>The head's collider is a sphere round the whole face; the skin and the tufts on it lie this much inside it.</summary>
    const float Inset = 0.015f;

    /// <returns>How far the parts moved, in the tool's own space.</returns>
    public static Vector3 Apply(ToolHandle model, Tools kind)
    {
        if (FacePlacement.For(kind) is not { } placement) return Vector3.Zero;
        var root = model.Root.Transform;
        var seated = Vector3.Transform(IntoFace * Inset - placement.Offset, Quaternion.Inverse(FacePlacement.Turn(placement.Axis, IntoFace)));
        var shift = seated - root.InverseTransformPoint(model.Tip.Transform.Position);
        foreach (var part in root.Children) part.LocalPosition += shift;
        var rest = model.RestPoint.Transform;
        rest.LocalPosition -= Vector3.Transform(shift, rest.LocalRotation);
        root.LocalPosition = rest.LocalPosition;
        return shift;
    }
}
