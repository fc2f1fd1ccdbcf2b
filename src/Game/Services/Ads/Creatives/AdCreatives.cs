using System.Collections.Immutable;
using Chairside.Game.Menus.Widgets;
using Chairside.Game.Modules;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Services.Ads.Creatives;

/// <summary>The advertisements the game runs for itself, each promoting one of its modes, with its icon drawn in code.</summary>
public static class AdCreatives
{
    // The salon's own palette, dark enough under the light icons.
    static readonly Color Teal = Color.FromHex("#4F8A82");
    static readonly Color Navy = Color.FromHex("#2F4858");
    static readonly Color Brass = Color.FromHex("#9A7644");
    static readonly Color Plum = Color.FromHex("#6B4A6E");
    static readonly Color Moss = Color.FromHex("#4E7A4A");

    static readonly RunStatic<Dictionary<string, Texture>> icons = new(() => []);

    public static readonly AdCreative Haircuts = new("Open your own salon", "Cut, shave and style every client who sits down.", "Play now",
        () => Icon("trimmer", ToolIcons.Trimmer), Teal);

    public static readonly AdCreative Tattoos = new("Tattoo studio", "Ink the design your client dreams of.", "Start inking",
        () => Icon("tattoo", ToolIcons.TattooMachine), Navy);

    public static readonly AdCreative Colour = new("The colour bar", "Sunny blonde to silver fox: mix the perfect shade.", "Try a colour",
        () => Icon("brush", ToolIcons.Brush), Plum);

    public static readonly AdCreative Wash = new("Wash and masks", "Clay, tea and pearl: give every face a fresh glow.", "Pamper now",
        () => Icon("shower", ToolIcons.Shower), Moss);

    public static readonly AdCreative LuckySpin = new("Lucky spin", "Spin the wheel every day for free cash!", "Spin now",
        () => MenuIcons.Wheel, Navy);

    public static readonly AdCreative DailyGift = new("Daily gift", "Come back each day: the gifts keep growing.", "Open gifts",
        () => MenuIcons.Gift, Brass);

    /// <summary>The ones a network's samples take turns with.</summary>
    public static readonly ImmutableArray<AdCreative> All = [Haircuts, Tattoos, LuckySpin, Colour, Wash, DailyGift];

    // The tool icons are painted afresh on each call; an advertisement built in every scene keeps one of each.
    static Texture Icon(string name, Func<Texture> paint) => icons.Get(name, paint);
}
