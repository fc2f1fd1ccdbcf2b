using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Tattoos;

namespace Chairside.Game.Salon.Stage;

/// <summary>One customer kind as the salon holds it: the one in the chair and the wish copy, each with its tattoos.</summary>
public sealed record CustomerSet(CustomerHandle Chair, CustomerHandle Wish, TattooSet ChairTattoos, TattooSet WishTattoos);
