using System.Collections.Immutable;
using Chairside.Game.Content;
using Chairside.Game.Salon.Look;

namespace Chairside.Game.Salon.Content;

/// <summary>
/// The customer's shirt, skin, starting hair colour and length, eyes and glasses as written in levels.json; what a level leaves
/// out stays as that customer usually comes in. The first man's shirt and skin are his customisation's (its shirts,
/// and its skin tones "Asian" and "African"); the second man and the woman choose from the whole wardrobe.
/// </summary>
public sealed record LookEntry(string? Shirt, string? Skin, string? Hair, string? HairLength, string? Eyes, bool? Glasses)
{
    static readonly ImmutableArray<string> CustomisedSkins = [.. Enum.GetNames<CharacterCustomization.SkinColor>()];

    public CustomerAttire Read(EntryCheck check, string field, RequiredLook.Gender customer)
    {
        var usual = CustomerAttire.For(customer);
        var customised = customer == RequiredLook.Gender.Male;
        var shirt = Named(check, field + "shirt", Shirt, usual.Shirt,
            customised ? Enum.GetNames<CharacterCustomization.Shirt>() : Enum.GetNames<ShirtChoice>());
        var skin = customised
            ? Skin is null ? usual.Skin : check.OneOf(field + "skin", Skin, CustomisedSkins) == nameof(CharacterCustomization.SkinColor.African) ? SkinChoice.Dark : SkinChoice.Light
            : Named(check, field + "skin", Skin, usual.Skin, Enum.GetNames<SkinChoice>());
        return new CustomerAttire(shirt, skin,
            Named(check, field + "hair", Hair, usual.Hair, Enum.GetNames<RequiredLook.HairColor>()),
            Named(check, field + "eyes", Eyes, usual.Eyes, Enum.GetNames<EyeChoice>()),
            Glasses ?? usual.Glasses,
            Named(check, field + "hairLength", HairLength, usual.Length, Enum.GetNames<HairLength>()));
    }

    static T Named<T>(EntryCheck check, string field, string? written, T fallback, IReadOnlyList<string> allowed) where T : struct, Enum =>
        written is null ? fallback : Enum.Parse<T>(check.OneOf(field, written, allowed));
}
