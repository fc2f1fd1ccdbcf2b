using System.Numerics;

namespace Chairside.Game.Salon.Room;

/// <summary>The salon room's measurements in metres.</summary>
public static class SalonSpace
{
    public const float BackWall = 2.4f;
    public const float FrontWall = -2.6f;
    public const float SideWall = 2.6f;
    public const float Height = 3.0f;
    public const float SeatHeight = 0.5f;

    /// <summary>Where the customer sits: on the chair's seat, facing the mirror (−Z).</summary>
    public static readonly Vector3 SeatPosition = new(0, SeatHeight, 0);

    public static readonly Quaternion SeatRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
}
