using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Look;
using Chairside.Game.Shell;

namespace Chairside.Game.Salon.Setup;

/// <summary>One salon level as built under its level object: the wish switch, the required look, the playable set-up and the customer it seats.</summary>
public sealed record SalonLevel(int Index, LevelKind Kind, CustomerKind Customer, Objective Objective, StartLevel Wish, RequiredLook Look, LevelCreator Level);
