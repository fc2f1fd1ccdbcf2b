using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Shapes;

namespace Chairside.Game.Salon.Stage;

/// <summary>
/// How a customer lies at the basin: the whole seated body tipped back about the hips, as a wash chair's back and
/// leg rest tip together, so the head rests over the basin behind the chair with the face turned up.
/// </summary>
public static class WashPose
{
    public const float ReclineDegrees = 52f;

    /// <summary>The customer's rotation in the seat's space; the customer faces the seat's +Z.</summary>
    public static Quaternion Recline { get; } = Parts.Degrees(-ReclineDegrees, 0, 0);

    /// <summary>The centre of the reclined head in salon space.</summary>
    public static Vector3 Head { get; } = InSalon(new Vector3(0, BodyBuilder.HeadHeight, 0.02f));

    /// <summary>
    /// How far the tool tray moves from the counter onto the trolley beside the basin, where the wash view sees it.
    /// </summary>
    public static Vector3 TrayShift { get; } = new(-0.16f, -0.05f, 0.7f);

    /// <summary>The salon point of <paramref name="customerPoint"/> (in the upright customer's space) once reclined.</summary>
    public static Vector3 InSalon(Vector3 customerPoint) =>
        SalonSpace.SeatPosition + Vector3.Transform(Vector3.Transform(customerPoint, Recline), SalonSpace.SeatRotation);
}
