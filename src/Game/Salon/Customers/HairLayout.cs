using System.Collections.Immutable;
namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The child order of each customer's hair root, which the salon's rules read by index, and the root's name.
/// </summary>
/// <remarks>
/// The first man: beard 0, side hair 1, mustache 2, upper hair 3 (the four groups the level set-up tags), then the
/// wet look 4 and the foam 5 that the wash counts. The second man in the chair: colour hair 0, upper hair 1, foam 2,
/// wet look 3, mustache 4, beard 5; his wish copy: colour hair 0, upper hair 1, beard 2, mustache 3. The woman:
/// colour hair 0, upper hair 1, foam 2, wet look 3.
/// </remarks>
public static class HairLayout
{
    static readonly ImmutableArray<HairPart> Male = [HairPart.Beard, HairPart.SideHair, HairPart.Mustache, HairPart.UpperHair, HairPart.ShowerHair, HairPart.Foam];
    static readonly ImmutableArray<HairPart> Male2Chair = [HairPart.ColourHair, HairPart.UpperHair, HairPart.Foam, HairPart.ShowerHair, HairPart.Mustache, HairPart.Beard];
    static readonly ImmutableArray<HairPart> Male2Wish = [HairPart.ColourHair, HairPart.UpperHair, HairPart.Beard, HairPart.Mustache];
    static readonly ImmutableArray<HairPart> Female = [HairPart.ColourHair, HairPart.UpperHair, HairPart.Foam, HairPart.ShowerHair];

    public static IReadOnlyList<HairPart> Order(CustomerKind kind, CustomerRole role) => kind switch
    {
        CustomerKind.Male => Male,
        CustomerKind.Male2 => role == CustomerRole.Chair ? Male2Chair : Male2Wish,
        _ => Female,
    };

    public static int IndexOf(CustomerKind kind, CustomerRole role, HairPart part)
    {
        var order = Order(kind, role);
        for (var i = 0; i < order.Count; i++)
            if (order[i] == part) return i;
        return -1;
    }

    public static string RootName(CustomerKind kind, CustomerRole role) => (kind, role) switch
    {
        (CustomerKind.Male, _) => "MaleHair",
        (CustomerKind.Male2, CustomerRole.Chair) => "Male2_hair",
        (CustomerKind.Male2, _) => "Male2Hair",
        (_, CustomerRole.Chair) => "Female_Hair",
        _ => "FemaleHair",
    };
}
