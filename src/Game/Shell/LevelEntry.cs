using System.Collections.Immutable;
using Chairside.Game.Content;
using Chairside.Game.Salon.Content;

namespace Chairside.Game.Shell;

/// <summary>One entry of levels.json as written, checked field by field into a <see cref="LevelDefinition"/>.</summary>
public sealed record LevelEntry(
    string? Name,
    string? Kind,
    int? Cash,
    int? RequiredAccuracy,
    float? CamX,
    float? CamY,
    string? Customer,
    IReadOnlyList<string?>? Tools,
    IReadOnlyList<string?>? Trimmable,
    IReadOnlyList<string?>? Prohibited,
    string? Mask,
    string? HairColor,
    TattooEntry? Tattoo) : IContentEntry<LevelDefinition>
{
    /// <summary>
    /// The most one level may pay. The balance is a 32-bit integer; a reward near its limit would overflow it on the
    /// first completion, and anything past a million is an authoring slip rather than a price list.
    /// </summary>
    public const int MaxCash = 1_000_000;

    static readonly ImmutableArray<string> Kinds = ["haircut", "tattoo"];

    public LevelDefinition Read(EntryCheck check)
    {
        var level = new LevelDefinition(
            check.Text("name", Name),
            check.OneOf("kind", Kind, Kinds) == "haircut" ? LevelKind.Haircut : LevelKind.Tattoo,
            Cash: check.WholeNumber("cash", Cash, 0, MaxCash),
            RequiredAccuracy: check.WholeNumber("requiredAccuracy", RequiredAccuracy, 0, 99),
            CamX: check.OptionalNumber("camX", CamX, -360f, 360f),
            CamY: check.OptionalNumber("camY", CamY, 0f, 1f),
            Customer: check.OneOf("customer", Customer, SalonVocabulary.Customers),
            Tools: check.Names("tools", Tools, SalonVocabulary.ToolNames),
            Trimmable: check.Names("trimmable", Trimmable, SalonVocabulary.HairGroups),
            Prohibited: check.Names("prohibited", Prohibited, SalonVocabulary.HairGroups),
            Mask: check.OptionalOneOf("mask", Mask, SalonVocabulary.Masks),
            HairColor: check.OptionalOneOf("hairColor", HairColor, SalonVocabulary.HairColors),
            Tattoo: Tattoo is null ? null : new TattooDefinition(
                check.OneOf("tattoo.place", Tattoo.Place, SalonVocabulary.TattooPlaces),
                check.OneOf("tattoo.design", Tattoo.Design, SalonVocabulary.TattooDesigns)));
        CheckWish(level, check);
        return level;
    }

    static void CheckWish(LevelDefinition level, EntryCheck check)
    {
        foreach (var group in level.Trimmable)
            check.Require(!level.Prohibited.Contains(group), "prohibited", $"'{group}' is also trimmable; a hair group is either cut or left alone.");
        check.Require(level.Kind != LevelKind.Tattoo || level.Tattoo is not null, "tattoo", "a tattoo level needs a tattoo with a place and a design.");
        check.Require(level.Kind != LevelKind.Haircut || level.Tattoo is null, "tattoo", "a haircut level has no tattoo.");
        check.Require(level.Kind != LevelKind.Haircut || level.Trimmable.Count + level.Prohibited.Count > 0 || level.Mask is not null || level.HairColor is not null,
            "trimmable", "a haircut level needs something to work on: trimmable hair, a mask or a hair colour.");
    }
}
