using System.Collections.Immutable;
using Chairside.Game.Content;
using Chairside.Game.Salon.Look;
using static Chairside.Game.Salon.Content.SalonVocabulary;

namespace Chairside.Game.Salon.Content;

/// <summary>
/// The look the wish must show for the work a level asks: what is cut is gone, what a mask covers is hidden, the
/// rest stays. A level may write the look out; it must then agree, so that the preview never shows hair the player
/// is told to cut.
/// </summary>
static class WishLook
{
    public static (RequiredLook.Hair Hair, RequiredLook.Mustache Mustache, RequiredLook.Beard Beard) Expected(
        RequiredLook.Gender customer, IReadOnlyList<string> cut, RequiredLook.Mask mask)
    {
        var masked = mask != RequiredLook.Mask.NoMask;
        return customer switch
        {
            RequiredLook.Gender.Male => (
                (cut.Contains(SideHair), cut.Contains(UpperHair)) switch
                {
                    (false, false) => RequiredLook.Hair.Complete,
                    (true, false) => RequiredLook.Hair.Upper,
                    (false, true) => RequiredLook.Hair.Side,
                    _ => RequiredLook.Hair.Bald,
                },
                cut.Contains(Mustache) || masked ? RequiredLook.Mustache.NoMustache : RequiredLook.Mustache.HasMustache,
                cut.Contains(Beard) || masked ? RequiredLook.Beard.NoBeard : RequiredLook.Beard.HasBeard),
            RequiredLook.Gender.Male2 => (
                RequiredLook.Hair.Male2_Upper,
                cut.Contains(Mustache) ? RequiredLook.Mustache.NoMustache : RequiredLook.Mustache.Male2Mustache,
                cut.Contains(Beard) ? RequiredLook.Beard.NoBeard : RequiredLook.Beard.Male2Beard),
            _ => (RequiredLook.Hair.F_Upper, RequiredLook.Mustache.NoMustache, RequiredLook.Beard.NoBeard),
        };
    }

    /// <summary>The second male's preview may stay on his upper hair or turn to his beard; the others have one hair look.</summary>
    public static ImmutableArray<RequiredLook.Hair> HairChoices(RequiredLook.Gender customer, RequiredLook.Hair expected) =>
        customer == RequiredLook.Gender.Male2 ? [RequiredLook.Hair.Male2_Upper, RequiredLook.Hair.Male2_Beard] : [expected];

    /// <summary>The written value when it is one of <paramref name="allowed"/>, else <paramref name="expected"/> when none is written.</summary>
    public static T Checked<T>(EntryCheck check, string field, string? written, T expected, IReadOnlyList<T> allowed) where T : struct, Enum
    {
        if (written is null) return expected;
        var value = Enum.Parse<T>(check.OneOf(field, written, Enum.GetNames<T>()));
        check.Require(allowed.Contains(value), field, $"'{written}' does not match the work of this level; the wish shows '{expected}'.");
        return value;
    }
}
