using Chairside.Game.Widgets;
using Chairside.Platform.UI;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// The salon's interface as built: the wish screen, the work layer with the tools, gauge and meter, and the
/// station layer with the dye, place and design cards. Its buttons reach the salon's components once
/// <see cref="Bind"/> has handed them over; until then a press does nothing.
/// </summary>
public sealed partial class SalonScreen
{
    /// <summary>The work layer; hidden while the wish shows, and until a salon level runs.</summary>
    public required RectLayout Hud { get; init; }

    /// <summary>The stations' cards and labels, inside the work layer.</summary>
    public required RectLayout Stations { get; init; }

    public required RectLayout Wish { get; init; }
    public required TextLabel WishText { get; init; }
    public required Button CloseWishButton { get; init; }
    public required Button SeeWishButton { get; init; }

    public required IReadOnlyDictionary<SalonTool, Button> ToolButtons { get; init; }

    public required Slider HoldGauge { get; init; }
    public required CanvasGroup HoldGroup { get; init; }
    public required TextLabel MeterText { get; init; }
    public required Slider MeterBar { get; init; }
    public required TextLabel RequiredText { get; init; }
    public required TextLabel TotalText { get; init; }
    public required Button FinishButton { get; init; }

    public required Button ColourButton { get; init; }
    public required Button SinkButton { get; init; }
    public required Button ShampooButton { get; init; }
    public required Button NextButton { get; init; }
    public required Image ColourArrow { get; init; }
    public required RectLayout DyeCard { get; init; }
    public required IReadOnlyList<ButtonWidget> DyeButtons { get; init; }

    public required RectLayout PlaceCard { get; init; }
    public required IReadOnlyList<Button> PlaceButtons { get; init; }
    public required RectLayout DesignCard { get; init; }
    public required IReadOnlyList<Button> DesignButtons { get; init; }
    public required RectLayout PlaceLabel { get; init; }
    public required RectLayout DesignLabel { get; init; }
    public required TextLabel DesignPrompt { get; init; }
    public required Image ChoiceArrow { get; init; }
    public required Button BackButton { get; init; }
    public required Slider TattooProgress { get; init; }

    /// <summary>The salon's components the buttons act on, from the last <see cref="Bind"/>.</summary>
    public SalonParts? Parts { get; private set; }
}
