using System.Globalization;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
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
        var buttons = new List<ButtonWidget>();
        for (var i = 0; i < Dyes.Length; i++)
        {
            var (name, swatch) = Dyes[i];
            var layout = WidgetKit.Box(card, name + "Dye", Dye(i));
            var widget = WidgetKit.Button(layout, name, BodySize, UiTheme.Secondary);
            widget.Caption.HorizontalAlignment = HorizontalAlignment.Left;
            widget.Caption.RectLayout.OffsetMin = new(88, 0);
            // A light ring keeps the dark brown swatch visible on the button's slate.
            Swatch(layout, "Ring", new UiRect(16, 40, 64, 64), UiTheme.Text);
            Swatch(layout, "Swatch", new UiRect(20, 44, 56, 56), swatch);
            buttons.Add(widget);
        }
        return (card, buttons);
    }

    /// <summary>A card of choice buttons named 1, 2, ... by the station's numbers, each reading its number from its own name.</summary>
    static (RectLayout Card, IReadOnlyList<Button> Buttons) ChoiceCard(RectLayout parent, string name, IReadOnlyList<string> captions, int columns)
    {
        var card = StationCardBox(parent, name);
        var buttons = new List<Button>();
        for (var i = 0; i < captions.Count; i++)
        {
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            var layout = WidgetKit.Box(card, number, Choice(i, columns));
            var button = WidgetKit.Button(layout, captions[i], BodySize, UiTheme.Secondary).Button;
            layout.AddComponent<IndexDetect>();
            buttons.Add(button);
        }
        return (card, buttons);
    }

    static RectLayout StationCardBox(RectLayout parent, string name)
    {
        var card = Hidden(WidgetKit.Box(parent, name, StationCard, BottomCentre));
        Card(card);
        return card;
    }

    static void Swatch(RectLayout parent, string name, UiRect rect, Color color) =>
        WidgetKit.Image(WidgetKit.Box(parent, name, rect), color, raycastTarget: false).Texture = WidgetKit.Disc;
}
