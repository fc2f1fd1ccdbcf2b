using Chairside.Game.Salon.Room.Furniture;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Room;

/// <summary>Builds the salon room with every variant of every shop category, showing the chosen ones.</summary>
public static class RoomBuilder
{
    /// <summary>One builder per category, in category order.</summary>
    public static IReadOnlyList<IFurnitureBuilder> Builders { get; } =
    [
        new SofaBuilder(), new TableBuilder(), new CarpetBuilder(), new CeilingBuilder(), new FloorBuilder(), new RoofLightBuilder(),
        new SideWallBuilder(), new WallBuilder(), new PosterBuilder(), new MirrorBuilder(), new ChairBuilder(),
    ];

    /// <param name="chosen">The variant to show per category (index by category); missing entries show variant 0.</param>
    public static RoomHandle Build(Transform? parent, IReadOnlyList<int>? chosen = null)
    {
        var palette = new SalonPalette();
        var environment = Parts.Group(parent, "BarberShopEnvironment");
        var categories = new List<Transform>();
        foreach (var builder in Builders)
        {
            var category = Parts.Group(environment.Transform, builder.Category.ToString()).Transform;
            for (var v = 0; v < builder.VariantCount; v++)
                builder.Build(Parts.Group(category, $"{builder.Category} {v}").Transform, v, palette);
            categories.Add(category);
        }
        var shampoo = ShampooChairBuilder.Build(environment.Transform, palette);
        shampoo.AddComponent<StandsInFor>(s => s.Replaced = categories[(int)RoomCategory.Chair].SceneObject);
        var room = new RoomHandle(environment, categories, shampoo);
        foreach (var builder in Builders)
        {
            var index = (int)builder.Category;
            room.Show(builder.Category, chosen is not null && index < chosen.Count ? chosen[index] : 0);
        }
        return room;
    }
}
