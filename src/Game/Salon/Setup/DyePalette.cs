using System.Collections.Immutable;
using Chairside.Game.Salon.Customers;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Setup;

/// <summary>
/// The colour station's dye tables, each in the colour order blonde, brown, grey: the finished colours for the men
/// and the woman, the fresh wet dye before the rinse (darker and glossier), the brush's dye and the splash.
/// </summary>
public static class DyePalette
{
    static readonly ImmutableArray<Color> Hair = [CustomerPalette.HairBlonde, CustomerPalette.HairBrown, CustomerPalette.HairGrey];

    public static List<Material> Finished(string who) => Shades($"{who} dyed", 1f);

    /// <summary>Fresh dye reads wet: a shade darker than where it ends after the rinse.</summary>
    public static List<Material> Fresh(string who) => Shades($"{who} fresh dye", 0.72f);

    public static List<Material> Brush() => Shades("Brush dye", 0.8f);

    public static List<Material> Splash() => Shades("Dye splash", 0.9f);

    static List<Material> Shades(string name, float shade) =>
        [.. Hair.Select((c, i) => new Material($"{name} {i}") { Color = new Color(c.R * shade, c.G * shade, c.B * shade) })];
}
