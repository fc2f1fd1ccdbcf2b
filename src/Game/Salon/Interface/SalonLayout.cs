using System.Collections.Immutable;
using System.Numerics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// Where the salon's widgets sit, in reference pixels of the 1920x1080 canvas on an 8-pixel grid. The left holds
/// the tools and the meter, the bottom centre one station card at a time, and the right stays clear for the tool
/// tray beside the customer.
/// </summary>
public static class SalonLayout
{
    public const float Margin = 32;
    public const float Gap = 16;
    public const float Padding = 24;
    public const float TrackRadius = 8;

    public const float HeadingSize = 40;
    public const float BodySize = 28;
    public const float CaptionSize = 22;
    public const float MeterSize = 56;

    public static readonly Vector2 TopLeft = Vector2.Zero;
    public static readonly Vector2 BottomCentre = new(0.5f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    /// <summary>The tool buttons run down the left edge, below the top corner row and the shop button under it.</summary>
    public const float ToolSize = 128;
    public const float ToolTop = 232;
    public const float ToolIconSize = 72;

    public static UiRect ToolButton(int slot) => new(Margin, ToolTop + slot * (ToolSize + Gap), ToolSize, ToolSize);

    const float ColumnX = Margin + ToolSize + Gap;
    // Narrow enough that the meter and the station buttons leave the customer's near cheek and ear in view.
    const float ColumnWidth = 336;
    public const float ButtonHeight = 88;

    public static readonly UiRect MeterCard = new(ColumnX, ToolTop, ColumnWidth, 208);
    public static readonly UiRect SeeWish = new(ColumnX, ToolTop + 224, ColumnWidth, ButtonHeight);
    public static readonly UiRect TotalText = new(ColumnX, ToolTop + 328, ColumnWidth, 56);

    /// <summary>The station's action buttons (colour, sink, shampoo, next) stack under the wish button.</summary>
    public static UiRect StationButton(int slot) => new(ColumnX, ToolTop + 408 + slot * (ButtonHeight + Gap), ColumnWidth, ButtonHeight);

    /// <summary>From the colour button's right middle, pointing at it once the tattoo is done.</summary>
    public static readonly UiRect ColourArrow = new(Gap, -28, 56, 56);

    // The gauges stack down the top right under the corner buttons, over the shelves: at the top centre they lay
    // across the customer's hair, and the tattoo view brings the head into the middle of the screen.
    const float GaugeWidth = 560;
    public static readonly UiRect TattooProgress = new(-Margin - GaugeWidth, 136, GaugeWidth, 80);
    public static readonly UiRect HoldGauge = new(-Margin - GaugeWidth, 232, GaugeWidth, 80);

    /// <summary>The one station card at the bottom centre: the dye choice, the places or the designs.</summary>
    public static readonly UiRect StationCard = new(-332, -272, 664, 240);
    public static readonly UiRect StationLabel = new(-268, -344, 600, 56);
    public static readonly UiRect StationArrow = new(-332, -344, 56, 56);
    public static readonly UiRect Back = new(348, -120, 136, ButtonHeight);

    public static readonly UiRect Finish = new(-Margin - 320, -Margin - ButtonHeight, 320, ButtonHeight);

    /// <summary>A card's choice buttons in a grid of <paramref name="columns"/>, 88 pixels tall.</summary>
    public static UiRect Choice(int index, int columns)
    {
        var width = (StationCard.Width - 2 * Padding - (columns - 1) * Gap) / columns;
        return new UiRect(Padding + index % columns * (width + Gap), Padding + index / columns * (ButtonHeight + Gap), width, ButtonHeight);
    }

    public static readonly UiRect DyeTitle = new(Padding, 16, StationCard.Width - 2 * Padding, 40);

    public static UiRect Dye(int index) => new(Padding + index * (200 + 8), 72, 200, 144);

    public static readonly Vector2 TopRight = new(1f, 0f);

    /// <summary>The wish reads down a column on the right, clear of the top row and of the customer framed left of centre.</summary>
    const float WishWidth = 720;
    const float WishX = -Margin - WishWidth;
    public static readonly UiRect WishTitle = new(WishX, 136, WishWidth, 96);
    public static readonly UiRect WishCard = new(WishX, 248, WishWidth, 320);
    public static readonly UiRect CloseWish = new(WishX, 584, WishWidth, 112);

    /// <summary>The hair dyes as the player sees them, in the colour order blonde, brown, grey.</summary>
    public static readonly ImmutableArray<(string Name, Color Swatch)> Dyes =
    [
        ("Blonde", Color.FromHex("#D8B56A")),
        ("Brown", Color.FromHex("#5A3A22")),
        ("Grey", Color.FromHex("#9A9A9A")),
    ];

    /// <summary>Place buttons, named 1 to 4 by the station's place numbers.</summary>
    public static readonly ImmutableArray<string> Places = ["Neck", "Back", "Face", "Head"];

    /// <summary>Design buttons, named 1 to 6 by the station's design numbers.</summary>
    public static readonly ImmutableArray<string> Designs = ["Star", "Diamond", "Flower", "Lion", "Anchor", "Butterfly"];
}
