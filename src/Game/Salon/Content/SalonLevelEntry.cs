using Chairside.Game.Content;
using Chairside.Game.Salon.Look;
using Chairside.Game.Shell;
using static Chairside.Game.Salon.Content.SalonVocabulary;

namespace Chairside.Game.Salon.Content;

/// <summary>
/// The <c>salon</c> object of a level in levels.json: the customer, the tools, the hair groups to cut and to leave,
/// the mask, the colours, the wish's look and the tattoo. Checked into the <see cref="LevelWish"/> that the level's
/// components take, refusing any wish that the set-up's rules would ignore.
/// </summary>
public sealed record SalonLevelEntry(
    string? Customer,
    IReadOnlyList<string?>? Tools,
    IReadOnlyList<string?>? Trimmable,
    IReadOnlyList<string?>? Prohibited,
    string? Mask,
    string? HairColor,
    string? BeardColor,
    string? Hair,
    string? Mustache,
    string? Beard,
    TattooEntry? Tattoo,
    LookEntry? Look = null)
{
    const string Field = "salon.";

    public LevelWish Read(EntryCheck check, LevelKind kind, int requiredAccuracy)
    {
        var customer = Enum.Parse<RequiredLook.Gender>(check.OneOf(Field + "customer", Customer, SalonVocabulary.Customers));
        var tools = check.Names(Field + "tools", Tools, ToolNames);
        check.Require(Trimmable is not { Count: > 0 } || CuttableGroups(customer).Length > 0, Field + "trimmable",
            $"the {customer} customer has no hair group to cut; her levels colour or tattoo.");
        var cut = check.Names(Field + "trimmable", Trimmable, CuttableGroups(customer));
        var kept = check.Names(Field + "prohibited", Prohibited, ProtectableGroups(customer));
        foreach (var group in cut)
            check.Require(!kept.Contains(group), Field + "prohibited", $"'{group}' is also trimmable; a hair group is either cut or left alone.");
        var mask = check.OptionalOneOf(Field + "mask", Mask, Masks) is { } name ? (RequiredLook.Mask)(Masks.IndexOf(name) + 1) : RequiredLook.Mask.NoMask;
        var hairColor = check.OptionalOneOf(Field + "hairColor", HairColor, HairColors);
        var beardColor = check.OptionalOneOf(Field + "beardColor", BeardColor, BeardColors);
        var tattoo = Tattoo is null ? null : new
        {
            Place = Enum.Parse<RequiredLook.TattooPlace>(check.OneOf(Field + "tattoo.place", Tattoo.Place, TattooPlaces)),
            Design = Enum.Parse<RequiredLook.TattooDesign>(check.OneOf(Field + "tattoo.design", Tattoo.Design, TattooDesigns)),
        };

        var attire = Look?.Read(check, Field + "look.", customer) ?? CustomerAttire.For(customer);
        // The frames sit where the face mask goes and where a face tattoo is worked.
        check.Require(!attire.Glasses || mask == RequiredLook.Mask.NoMask, Field + "look.glasses", "glasses would sit on the face mask; take them off for a mask level.");
        check.Require(!attire.Glasses || tattoo?.Place != RequiredLook.TattooPlace.Face, Field + "look.glasses", "glasses would cover the face tattoo; take them off for a face tattoo level.");

        var work = new SalonWork(kind, customer, tools, cut, kept, mask, hairColor is not null, beardColor is not null, tattoo is not null);
        work.Check(check, Field);
        var look = WishLook.Expected(customer, cut, mask);
        return new LevelWish
        {
            Customer = customer,
            Hair = WishLook.Checked(check, Field + "hair", Hair, look.Hair, WishLook.HairChoices(customer, look.Hair)),
            Mustache = WishLook.Checked(check, Field + "mustache", Mustache, look.Mustache, [look.Mustache]),
            Beard = WishLook.Checked(check, Field + "beard", Beard, look.Beard, [look.Beard]),
            Mask = mask,
            // A level that dyes nothing wishes for the hair the customer came in with.
            HairColor = hairColor is null ? attire.Hair : Enum.Parse<RequiredLook.HairColor>(hairColor),
            BeardColor = beardColor is null ? RequiredLook.BeardColor.Default : Enum.Parse<RequiredLook.BeardColor>(beardColor),
            TattooPlace = tattoo?.Place,
            TattooDesign = tattoo?.Design,
            Razor = tools.Contains("Razor"),
            Trimmer = tools.Contains("Trimmer"),
            RequiredAccuracy = requiredAccuracy,
            Attire = attire,
        }.WithGroups(customer, cut, kept, mask);
    }
}
