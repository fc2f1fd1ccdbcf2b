/*
 * Holds one set of materials and the cylinder mesh for the hand tools. ToolTray.Build makes a
 * single instance and hands it to ToolBuilder.Build for each kind, and the sharing depends on
 * that, because the property initialisers run again for every new instance.
 */
using Chairside.Game.Salon.Room;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.ToolModels;

/// <summary>The tools' materials, shared across tools so the tray draws in few batches.</summary>
public sealed class ToolLooks
{
    public Material Black { get; } = SalonPalette.Make("Tool black", "#26262B");
    public Material Chrome { get; } = SalonPalette.Make("Tool chrome", "#C8CDD2");
    public Material Brass { get; } = SalonPalette.Make("Tool brass", "#B08D57");
    public Material Accent { get; } = SalonPalette.Make("Tool accent", "#F28C28");
    public Material Label { get; } = SalonPalette.Make("Tube label", "#F7F3EA");
    public Material Dye { get; } = SalonPalette.Make("Brush dye", "#8A5A3A");
    public Mesh Cylinder { get; } = PrimitiveMeshes.Cylinder;

    /// <summary>
    /// The four mask colours are private, so other classes reach them through Mask. A tube kind
    /// without its own arm in that switch comes out in WhiteMask.
    /// </summary>
    Material BlackMask { get; } = SalonPalette.Make("Black mask", "#2E2B2B");
    Material ClayMask { get; } = SalonPalette.Make("Clay mask", "#B98B6A");
    Material GreenMask { get; } = SalonPalette.Make("Green mask", "#7FA66A");
    Material WhiteMask { get; } = SalonPalette.Make("White mask", "#EDEDE6");

    /// <summary>The tube colour of a mask tube, or white for anything else.</summary>
    public Material Mask(ToolKind kind) => kind switch
    {
        ToolKind.BlackMaskTube => BlackMask,
        ToolKind.ClayMaskTube => ClayMask,
        ToolKind.GreenMaskTube => GreenMask,
        _ => WhiteMask,
    };
}
