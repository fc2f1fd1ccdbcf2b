using Chairside.Game.Content;
using Chairside.Game.Salon.Look;

namespace Chairside.Game.Salon.Content;

/// <summary>
/// The customer's shirt, skin and starting hair colour as written in levels.json; what a level leaves out stays as
/// the first customer wears it.
/// </summary>
public sealed record LookEntry(string? Shirt, string? Skin, string? Hair)
{
    public CustomerAttire Read(EntryCheck check, string field) => new(
        Named(check, field + "shirt", Shirt, CustomerAttire.Default.Shirt),
        Named(check, field + "skin", Skin, CustomerAttire.Default.Skin),
        Named(check, field + "hair", Hair, CustomerAttire.Default.Hair));

    static T Named<T>(EntryCheck check, string field, string? written, T fallback) where T : struct, Enum =>
        written is null ? fallback : Enum.Parse<T>(check.OneOf(field, written, Enum.GetNames<T>()));
}
