using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Room;

/// <summary>The salon's materials, made once per room so its props share them and draw in few batches.</summary>
public sealed class SalonPalette
{
    public Material Cream { get; } = Make("Cream wall", "#E8D9C5");
    public Material Teal { get; } = Make("Teal wall", "#6FA8A0");
    public Material OakLight { get; } = Make("Oak light", "#9B6B43");
    public Material OakDark { get; } = Make("Oak dark", "#86593A");
    public Material Chrome { get; } = Make("Chrome", "#C8CDD2");
    public Material Leather { get; } = Make("Chair leather", "#3B2F2F");
    public Material Brass { get; } = Make("Brass", "#B08D57");
    public Material Leaf { get; } = Make("Plant", "#4E8B4A");
    public Material LeafDark { get; } = Make("Plant dark", "#3C7040");
    public Material Pot { get; } = Make("Pot", "#C96F4A");
    public Material Glass { get; } = new("Mirror glass") { Color = Color.FromHex("#C9DCE6") };
    public Material Lamp { get; } = new("Lamp glow") { Color = Color.FromHex("#FFE3A8"), Unlit = true };
    public Material White { get; } = Make("Porcelain", "#F4F1EA");
    public Material Black { get; } = Make("Black", "#26262B");
    public Material Ceiling { get; } = Make("Ceiling", "#F3EBDD");

    /// <summary>A plain surface of the given colour, for the variants' own accents.</summary>
    public static Material Make(string name, string hex) => new(name) { Color = Color.FromHex(hex) };
}
