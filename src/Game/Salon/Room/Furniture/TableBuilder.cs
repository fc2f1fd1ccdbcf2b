using System.Numerics;
using Chairside.Platform.Core;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>The counter beside the chair that the tool tray stands on: oak, white lacquer or black steel.</summary>
public sealed class TableBuilder : IFurnitureBuilder
{
    public RoomCategory Category => RoomCategory.Table;
    public int VariantCount => 3;

    /// <summary>The counter top's centre; the tool tray rests on it.</summary>
    public static readonly Vector3 Top = new(0.72f, 0.92f, 0.05f);

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        var body = variant switch { 0 => palette.OakLight, 1 => palette.White, _ => palette.Black };
        var trim = variant == 2 ? palette.Chrome : palette.Brass;
        Box(root, "Cabinet", body, Top - new Vector3(0, 0.47f, 0), new Vector3(0.5f, 0.86f, 0.6f));
        Box(root, "Top", variant == 0 ? palette.OakDark : trim, Top - new Vector3(0, 0.02f, 0), new Vector3(0.56f, 0.04f, 0.66f));
        for (var i = 0; i < 2; i++)
            Box(root, $"Drawer {i}", trim, Top + new Vector3(-0.255f, -0.25f - 0.3f * i, 0), new Vector3(0.01f, 0.03f, 0.22f));
    }
}
