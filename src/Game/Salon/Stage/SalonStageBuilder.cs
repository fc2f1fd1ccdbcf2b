using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Effects;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Shapes;
using Chairside.Game.Salon.Tattoos;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Stage;

/// <summary>
/// Builds the whole salon in salon space: the room with the chosen furniture, the tool tray inside the room, the
/// effects, and each customer kind on the chair's seat facing the mirror (−Z), with its wish copy in the same
/// place. Every customer and wish copy is built active; the caller shows the one the level needs.
/// </summary>
public static class SalonStageBuilder
{
    public static SalonStage Build(Transform? parent, IReadOnlyList<int>? chosenFurniture = null, IEnumerable<CustomerKind>? kinds = null)
    {
        var room = RoomBuilder.Build(parent, chosenFurniture);
        var tools = ToolTray.Build(room.Environment.Transform);
        var effects = SalonEffects.Build(parent);
        var seat = Parts.Group(parent, "Seat", SalonSpace.SeatPosition, SalonSpace.SeatRotation);
        var customers = new Dictionary<CustomerKind, CustomerSet>();
        foreach (var kind in kinds ?? Enum.GetValues<CustomerKind>())
        {
            var chair = CustomerBuilder.Build(kind, CustomerRole.Chair, seat.Transform);
            var wish = CustomerBuilder.Build(kind, CustomerRole.Wish, seat.Transform);
            customers[kind] = new CustomerSet(chair, wish, TattooBuilder.Build(chair), TattooBuilder.Build(wish));
        }
        return new SalonStage(room, tools, effects, seat, customers, new CustomizationMaterials());
    }
}
