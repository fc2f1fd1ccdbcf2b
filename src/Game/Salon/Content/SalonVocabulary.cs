using System.Collections.Immutable;
using Chairside.Game.Salon.Look;

namespace Chairside.Game.Salon.Content;

/// <summary>The names a level's customer wish may use: who sits in the chair, the tools, hair groups, masks, colours and tattoos.</summary>
public static class SalonVocabulary
{
    public const string Beard = "Beard", SideHair = "SideHair", UpperHair = "UpperHair", Mustache = "Mustache";

    public static readonly ImmutableArray<string> Customers = [.. Enum.GetNames<RequiredLook.Gender>()];
    public static readonly ImmutableArray<string> ToolNames = ["Razor", "Trimmer"];
    public static readonly ImmutableArray<string> HairGroups = [Beard, SideHair, UpperHair, Mustache];

    /// <summary>In the order of <see cref="RequiredLook.Mask"/> after <c>NoMask</c>.</summary>
    public static readonly ImmutableArray<string> Masks = ["Black", "White", "Clay", "Green"];

    public static readonly ImmutableArray<string> HairColors = [.. Enum.GetNames<RequiredLook.HairColor>()];
    public static readonly ImmutableArray<string> BeardColors = [.. Enum.GetNames<RequiredLook.BeardColor>()];
    public static readonly ImmutableArray<string> TattooPlaces = [.. Enum.GetNames<RequiredLook.TattooPlace>()];
    public static readonly ImmutableArray<string> TattooDesigns = [.. Enum.GetNames<RequiredLook.TattooDesign>()];

    /// <summary>
    /// The hair groups the set-up can count as work on each customer: all four on the male customer, beard and
    /// mustache on the second male, none on the female customer.
    /// </summary>
    public static ImmutableArray<string> CuttableGroups(RequiredLook.Gender customer) => customer switch
    {
        RequiredLook.Gender.Male => HairGroups,
        RequiredLook.Gender.Male2 => [Beard, Mustache],
        _ => [],
    };

    /// <summary>The hair groups the set-up can protect on each customer; on the others the upper hair is the only one.</summary>
    public static ImmutableArray<string> ProtectableGroups(RequiredLook.Gender customer) => customer switch
    {
        RequiredLook.Gender.Male => HairGroups,
        RequiredLook.Gender.Male2 => [UpperHair, Beard, Mustache],
        _ => [UpperHair],
    };
}
