using System.Numerics;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Room.Furniture;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.ToolModels;

/// <summary>The tray of tools and the tools standing on it, found by kind.</summary>
public sealed record ToolTrayHandle(SceneObject ToolsParent, SceneObject Tray, IReadOnlyDictionary<ToolKind, ToolHandle> Tools);

/// <summary>
/// Stands the tools upright in a chrome tray on the counter beside the chair, each at its own rest point, so the
/// working view shows them to the right of the customer. Tools and rest points share one parent, so the rest
/// point's world and local spaces stay aligned as the tools' return glide expects.
/// </summary>
public static class ToolTray
{
    public const float TrayThickness = 0.024f;

    /// <summary>The tray's centre in the tools parent's space, on the counter top.</summary>
    public static readonly Vector3 TrayCenter = TableBuilder.Top + new Vector3(0, TrayThickness / 2f, 0);

    public static ToolTrayHandle Build(Transform? parent)
    {
        var toolsParent = Parts.Group(parent, "toolsParent");
        var tray = PropKit.Box(toolsParent.Transform, "Tool tray", new SalonPalette().Chrome, TrayCenter,
            new Vector3(0.52f, TrayThickness, 0.3f)).SceneObject;
        var looks = new ToolLooks();
        var tools = new Dictionary<ToolKind, ToolHandle>();
        var kinds = Enum.GetValues<ToolKind>();
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            var slot = TableBuilder.Top + new Vector3(-0.2f + 0.1f * (i % 5), TrayThickness + StandingHeight(kind), i < 5 ? -0.07f : 0.07f);
            var rest = Parts.Group(toolsParent.Transform, $"{kind} rest", slot, Upright(kind));
            tools[kind] = ToolBuilder.Build(kind, toolsParent.Transform, rest, looks);
        }
        return new ToolTrayHandle(toolsParent, tray, tools);
    }

    /// <summary>Turns the tool's working end up.</summary>
    static Quaternion Upright(ToolKind kind) => kind switch
    {
        ToolKind.Razor => Quaternion.Identity,
        ToolKind.BlackMaskTube or ToolKind.ClayMaskTube or ToolKind.GreenMaskTube or ToolKind.WhiteMaskTube => Parts.Degrees(90, 0, 0),
        _ => Parts.Degrees(-90, 0, 0),
    };

    static float StandingHeight(ToolKind kind) => kind switch
    {
        ToolKind.Razor => 0.075f,
        ToolKind.DyeBrush => 0.1f,
        ToolKind.Shower => 0.1f,
        _ => 0.08f,
    };
}
