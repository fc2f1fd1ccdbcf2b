/*
 * Builds the customer's wish as newline-separated sentences, which WishCaption writes on its label
 * each time it is enabled. Describe first tries Tattoo; a tattoo sentence takes the place of the
 * hair, beard, mustache and mask lines, and the accuracy line comes last whenever a bar is given.
 */
using System.Globalization;
using Chairside.Game.Salon.Look;
using static Chairside.Game.Salon.Look.RequiredLook;

namespace Chairside.Game.Salon.Interface;

/// <summary>The customer's wish in words, beside the preview, so the player need not read the look off the model alone.</summary>
public static class WishSentences
{
    /// <param name="requiredAccuracy">The level's bar to beat; without a playable set-up there is none to name.</param>
    public static string Describe(RequiredLook look, int? requiredAccuracy)
    {
        var lines = new List<string>();
        if (Tattoo(look) is { } tattoo) lines.Add(tattoo);
        else
        {
            // A hair value that Hair has no sentence for, such as Male2_Beard, adds no line.
            if (Hair(look._Hair) is { } hair) lines.Add(hair);
            // Male2Beard, like Male2Mustache below, means neither keep nor remove, so it is left
            // unsaid.
            if (look._Beard != RequiredLook.Beard.Male2Beard) lines.Add(look._Beard == RequiredLook.Beard.HasBeard ? "Keep the beard." : "No beard.");
            if (look._Mustache != RequiredLook.Mustache.Male2Mustache) lines.Add(look._Mustache == RequiredLook.Mustache.HasMustache ? "Keep the mustache." : "No mustache.");
            if (look._Mask != RequiredLook.Mask.NoMask) lines.Add($"A {MaskName(look._Mask)} face mask.");
        }
        if (requiredAccuracy is { } bar) lines.Add($"Beat {bar.ToString(CultureInfo.InvariantCulture)} % accuracy to win.");
        return string.Join("\n", lines);
    }

    /// <summary>The first place with a design, as the preview picks it.</summary>
    static string? Tattoo(RequiredLook look)
    {
        // Both arrays must follow the order of their enums, because the index found is cast back
        // to a name: Back with Lion gives 1 and 3, "A lion tattoo on the back."
        bool[] places = [look.Neck, look.Back, look.Face, look.Head];
        bool[] designs = [look.Star, look.Diamond, look.Flower, look.Lion, look.Anchor, look.Butterfly];
        var place = Array.IndexOf(places, true);
        var design = Array.IndexOf(designs, true);
        // IndexOf gives -1 when no flag is set, so a place without a design counts as no tattoo.
        if (place < 0 || design < 0) return null;
        var designName = ((TattooDesign)design).ToString().ToLowerInvariant();
        var article = "aeiou".Contains(designName[0]) ? "An" : "A";
        return $"{article} {designName} tattoo on the {((TattooPlace)place).ToString().ToLowerInvariant()}.";
    }

    static string? Hair(Hair hair) => hair switch
    {
        RequiredLook.Hair.Complete => "Keep the top and the sides.",
        RequiredLook.Hair.Upper or RequiredLook.Hair.F_Upper or RequiredLook.Hair.Male2_Upper => "Keep the top, clear the sides.",
        RequiredLook.Hair.Side => "Keep the sides, clear the top.",
        RequiredLook.Hair.Bald => "Shave the head bald.",
        _ => null,
    };

    /// <summary>
    /// NoMask would also come out as green, so Describe rules it out before calling.
    /// </summary>
    static string MaskName(Mask mask) => mask switch
    {
        RequiredLook.Mask.BlackMask => "black",
        RequiredLook.Mask.WhiteMask => "white",
        RequiredLook.Mask.ClayMask => "clay",
        _ => "green",
    };
}
