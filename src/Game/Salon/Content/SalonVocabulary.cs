using System.Collections.Immutable;

namespace Chairside.Game.Salon.Content;

/// <summary>The names a level's customer wish may use: who sits in the chair, the tools, hair groups, masks, colours and tattoos.</summary>
public static class SalonVocabulary
{
    public static readonly ImmutableArray<string> Customers = ["Male", "Male2", "Female"];
    public static readonly ImmutableArray<string> ToolNames = ["Razor", "Trimmer"];
    public static readonly ImmutableArray<string> HairGroups = ["Beard", "SideHair", "UpperHair", "Mustache"];
    public static readonly ImmutableArray<string> Masks = ["Black", "White", "Clay", "Green"];
    public static readonly ImmutableArray<string> HairColors = ["Blonde", "Brown", "Grey"];
    public static readonly ImmutableArray<string> TattooPlaces = ["Neck", "Back", "Face", "Head"];
    public static readonly ImmutableArray<string> TattooDesigns = ["Star", "Diamond", "Flower", "Lion", "Anchor", "Butterfly"];
}
