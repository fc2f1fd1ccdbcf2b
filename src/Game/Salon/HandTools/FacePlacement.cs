using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Game.Salon.HandTools;

/// <summary>
/// How a tool sits on the face: at the hit point plus a world-axis offset (not along the normal), with one of its
/// axes turned onto the inverted surface normal.
/// </summary>
public readonly record struct FacePlacement(Vector3 Offset, ToolAxis Axis)
{
    /// <summary>The placement of each tool kind; the brush is not placed.</summary>
    public static FacePlacement? For(Tools tool) => tool switch
    {
        Tools.Trimmer => new FacePlacement(new Vector3(0.025f, 0.045f, 0f), ToolAxis.Forward),
        Tools.Tube => new FacePlacement(new Vector3(0.005f, 0.025f, 0f), ToolAxis.Back),
        Tools.Razor => new FacePlacement(new Vector3(0.015f, 0.015f, 0f), ToolAxis.Up),
        _ => null,
    };

    /// <summary>Puts <paramref name="tool"/> on the surface at <paramref name="point"/> facing <paramref name="normal"/>.</summary>
    public void Apply(Transform tool, Vector3 point, Vector3 normal)
    {
        tool.Position = point + Offset;
        tool.Rotation = Turn(Axis, -normal);
    }

    /// <summary>The world rotation that turns the tool's <paramref name="axis"/> onto <paramref name="direction"/>.</summary>
    public static Quaternion Turn(ToolAxis axis, Vector3 direction) => axis switch
    {
        ToolAxis.Forward => Transform.LookRotation(direction, Vector3.UnitY),
        ToolAxis.Back => Transform.LookRotation(-direction, Vector3.UnitY),
        _ => Rotations.FromTo(Vector3.UnitY, direction),
    };
}
