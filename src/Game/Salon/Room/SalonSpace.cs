namespace Chairside.Game.Salon.Room;

/// <summary>The salon room's measurements in metres.</summary>
public static class SalonSpace
{
    public const float BackWall = 2.4f;
    public const float FrontWall = -2.6f;
    public const float SideWall = 2.6f;
    public const float Height = 3.0f;
    public const float SeatHeight = 0.5f;
}
