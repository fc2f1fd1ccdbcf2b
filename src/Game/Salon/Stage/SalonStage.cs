using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Effects;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.ToolModels;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Stage;

/// <summary>
/// Everything the salon shows, built: the room, the tools on their tray, the effects, every customer kind seated, and
/// the looks each level dresses its customer in.
/// </summary>
public sealed record SalonStage(RoomHandle Room, ToolTrayHandle Tools, EffectsHandle Effects, SceneObject Seat,
    IReadOnlyDictionary<CustomerKind, CustomerSet> Customers, CustomizationMaterials Looks);
