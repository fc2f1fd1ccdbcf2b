namespace Chairside.Game.Salon.Room;

/// <summary>The shop's eleven furniture categories, in the order the shop and its stored choices number them.</summary>
public enum RoomCategory
{
    Sofa,
    Table,
    Carpet,
    Ceiling,
    Floor,
    RoofLight,
    SideWall,
    Wall,
    Poster,
    Mirror,
    Chair,
}
