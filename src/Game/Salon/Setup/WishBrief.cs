using System.Globalization;
using Chairside.Game.Salon.Look;
using Chairside.Game.Shell;

namespace Chairside.Game.Salon.Setup;

/// <summary>The wish card's words for a level: what to cut and keep, the mask, the dye or the tattoo, and the accuracy to beat.</summary>
public static class WishBrief
{
    public static string For(LevelKind kind, LevelWish wish)
    {
        var lines = new List<string>();
        var cut = Groups(wish, trimmable: true);
        var kept = Groups(wish, trimmable: false);
        if (cut.Count > 0) lines.Add($"Cut the {Join(cut)} with the {(wish.Trimmer ? "trimmer" : "razor")}.");
        if (kept.Count > 0) lines.Add($"Keep the {Join(kept)}: no cut there.");
        if (MaskName(wish) is { } mask) lines.Add($"Put on the {mask} mask.");
        if (kind == LevelKind.Colour) lines.Add($"Dye {Dyes(wish)}, then rinse at the sink.");
        if (wish is { TattooPlace: { } place, TattooDesign: { } design })
            lines.Add($"Tattoo a {Lower(design)} on the {Lower(place)}.");
        lines.Add($"Beat {wish.RequiredAccuracy.ToString(CultureInfo.InvariantCulture)} % accuracy to win.");
        return string.Join("\n", lines);
    }

    static List<string> Groups(LevelWish wish, bool trimmable) =>
    [
        .. new (bool Trimmable, bool Prohibited, string Name)[]
        {
            (wish.Trimable_Beard || wish.Male2Trimable_Beard, wish.Prohibited_Beard || wish.Male2Prohibited_Beard, "beard"),
            (wish.Trimable_Mustache || wish.Male2Trimable_Mustache, wish.Prohibited_Mustache || wish.Male2Prohibited_Mustache, "mustache"),
            (wish.Trimable_SideHair, wish.Prohibited_SideHair, "sides"),
            (wish.Trimable_UpperHair, wish.Prohibited_UpperHair, "top"),
        }.Where(g => trimmable ? g.Trimmable : g.Prohibited).Select(g => g.Name),
    ];

    /// <summary>
    /// The brush dyes a man's beard and mustache with his hair, so the words name what the wish shows dyed: the first
    /// man's in the hair's colour, the second man's in the beard's own, or left as they are when it names none.
    /// </summary>
    static string Dyes(LevelWish wish)
    {
        List<string> face = [];
        if (wish.Beard is RequiredLook.Beard.HasBeard or RequiredLook.Beard.Male2Beard) face.Add("beard");
        if (wish.Mustache is RequiredLook.Mustache.HasMustache or RequiredLook.Mustache.Male2Mustache) face.Add("mustache");
        var hair = Lower(wish.HairColor);
        return (wish.Customer, face.Count) switch
        {
            (RequiredLook.Gender.Female, _) or (_, 0) => $"the hair {hair}",
            (RequiredLook.Gender.Male, _) => $"the {Join(["hair", .. face])} {hair}",
            _ when wish.BeardColor == RequiredLook.BeardColor.Default => $"the hair {hair}",
            _ when Lower(wish.BeardColor) == hair => $"the {Join(["hair", .. face])} {hair}",
            _ => $"the hair {hair} and the {Join(face)} {Lower(wish.BeardColor)}",
        };
    }

    static string? MaskName(LevelWish wish) =>
        wish.Black_Mask ? "charcoal" : wish.Clay_Mask ? "clay" : wish.Green_Mask ? "green" : wish.White_Mask ? "white" : null;

    static string Join(List<string> names) => names.Count == 1 ? names[0] : string.Join(", ", names[..^1]) + " and " + names[^1];

    static string Lower<T>(T value) where T : struct, Enum => value.ToString().ToLower(CultureInfo.InvariantCulture);
}
