/*
 * Builds the cards from which the player picks a dye, a tattoo place or a design. Each starts as a
 * hidden box from StationCardBox and is then filled with buttons laid out by SalonLayout. Connect
 * later tells the dye buttons apart by their position in the returned list, but the place and
 * design buttons by the number in their object names.
 */
using System.Collections.Immutable;
using System.Globalization;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;
using static Chairside.Game.Salon.Interface.SalonLayout;

namespace Chairside.Game.Salon.Interface;

public static partial class SalonScreenBuilder
{
    /// <summary>The dye choice: three buttons, each with its colour's swatch and name side by side.</summary>
    static (RectLayout Card, IReadOnlyList<ButtonWidget> Buttons) DyeChoice(RectLayout parent)
    {
        var card = StationCardBox(parent, "colorbtnoption");
        WidgetKit.Text(WidgetKit.Box(card, "Title", DyeTitle), "Pick a dye", BodySize, UiTheme.MutedText);
        // List order decides the operation: Connect calls color1 for index 0, color2 for 1 and
        // color3 for 2, so reordering Dyes changes which dye a button applies.
        var buttons = new List<ButtonWidget>();
        for (var i = 0; i < Dyes.Length; i++)
        {
            var (name, swatch) = Dyes[i];
            var layout = WidgetKit.Box(card, name + "Dye", Dye(i));
            var widget = WidgetKit.Button(layout, name, BodySize, UiTheme.Secondary);
            widget.Caption.HorizontalAlignment = HorizontalAlignment.Left;
            // The ring ends at 16 + 64 = 80, so a caption starting at 88 clears it by 8 pixels.
            widget.Caption.RectLayout.OffsetMin = new(88, 0);
            // A light ring keeps the dark brown swatch visible on the button's slate.
            var ring = Swatch(layout, "Ring", new UiRect(16, 40, 64, 64), UiTheme.Text);
            // A 56-pixel disc set 4 pixels into the 64-pixel ring leaves a 4-pixel rim all round.
            Swatch(ring, "Swatch", new UiRect(4, 4, 56, 56), swatch);
            buttons.Add(widget);
        }
        return (card, buttons);
    }

    /// <summary>A card of choice buttons named 1, 2, ... by the station's numbers, each reading its number from its own name, with a glyph when one is given.</summary>
    static (RectLayout Card, IReadOnlyList<Button> Buttons) ChoiceCard(RectLayout parent, string name, ImmutableArray<string> captions, int columns, Func<int, Texture>? glyph = null)
    {
        var card = StationCardBox(parent, name);
        var buttons = new List<Button>();
        for (var i = 0; i < captions.Length; i++)
        {
            // The object's name is data here: caption 0 becomes "1", so the order of the captions
            // must match the station's numbering.
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            // With 3 columns, index 5 lands in column 2 of row 1, at y = 24 + 104 = 128, and ends
            // at 216 of the card's 240. A third row would start at 232 and overrun the card.
            var layout = WidgetKit.Box(card, number, Choice(i, columns));
            var widget = WidgetKit.Button(layout, captions[i], BodySize, UiTheme.Secondary);
            if (glyph?.Invoke(i) is { } texture)
            {
                widget.Caption.HorizontalAlignment = HorizontalAlignment.Left;
                widget.Caption.RectLayout.OffsetMin = new(80, 0);
                var icon = WidgetKit.Image(WidgetKit.Box(layout, "Glyph", new UiRect(16, 16, 56, 56)), UiTheme.Gold, raycastTarget: false);
                icon.Texture = texture;
            }
            // Connect requires this component on each place and design button and throws without
            // it.
            layout.AddComponent<IndexDetect>();
            buttons.Add(widget.Button);
        }
        return (card, buttons);
    }

    static RectLayout StationCardBox(RectLayout parent, string name)
    {
        var card = Hidden(WidgetKit.Box(parent, name, StationCard, BottomCentre));
        Card(card);
        card.AddComponent<PanelAppear>();
        return card;
    }

    static RectLayout Swatch(RectLayout parent, string name, UiRect rect, Color color)
    {
        var layout = WidgetKit.Box(parent, name, rect);
        WidgetKit.Image(layout, color, raycastTarget: false).Texture = WidgetKit.Disc;
        return layout;
    }
}
