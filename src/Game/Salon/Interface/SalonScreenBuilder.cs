/*
 * Assembles the whole salon screen under one parent and returns it with its buttons already wired.
 * Build makes the layers first, then the widgets that others depend on, and creates the remaining
 * ones while filling the screen's properties. The small helpers below give buttons, plates, gauges
 * and arrows their common look and starting visibility. Connect comes last, and from then on the
 * buttons wait for SalonScreen.Bind to supply the components they act on.
 */
using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;
using static Chairside.Game.Salon.Interface.SalonLayout;

namespace Chairside.Game.Salon.Interface;

/// <summary>Builds the salon's interface with the widget kit, every piece in the theme and at its place in <see cref="SalonLayout"/>.</summary>
public static partial class SalonScreenBuilder
{
    /// <summary>Builds the wish screen and the work layer under <paramref name="parent"/>, both hidden until a salon level shows them.</summary>
    public static SalonScreen Build(Component parent)
    {
        // Both roots start inactive, so a child built active, such as the Finish button, still
        // appears only once its layer does.
        var hud = WidgetKit.Fill(parent, "SalonHud", active: false);
        var stations = WidgetKit.Fill(hud, "StationLayer");
        var wish = WidgetKit.Fill(parent, "RequiredUI", active: false);
        var tools = Column(hud, "ToolColumn", ToolTop);
        // The column starts at the total's y, 232 + 328 = 560. While the total is hidden, the
        // first shown action button moves up into that place.
        var actions = Column(stations, "StationButtons", SalonLayout.TotalText.Y);
        // SalonScreen.TotalPlate finds the card as this label's direct parent, so nothing may be
        // put between the two.
        var total = Plate(actions, "TotalText", SalonLayout.TotalText, TopLeft, "", UiTheme.Gold).Text;
        // The hint arrow rides beside the colour button wherever the column puts it.
        var colour = ActionButton(actions, "ColourButton", "Colour the hair", StationButton(0), TopLeft, UiTheme.Primary);
        var hold = Gauge(hud, "HoldGauge", HoldGauge, HoldCaption.Holding, 1f, UiTheme.Gold);
        // The search must include inactive objects because the work layer is still hidden at this
        // point. The name "Caption" has to match the box that Gauge creates.
        hold.AddComponent<HoldCaption>(c => (c.Gauge, c.Text) = (hold, hold.Transform.Find("Caption")!.SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true)!));
        var meter = Meter(hud);
        var dyes = DyeChoice(stations);
        var places = ChoiceCard(stations, "BtnsPlace", Places, columns: 2);
        // Six designs in three columns fill two rows, just as the four places do in two columns.
        var designs = ChoiceCard(stations, "Btns", Designs, columns: 3, SalonGlyphs.Design);
        var designLabel = Plate(stations, "TextTattoo", StationLabel, BottomCentre, SalonScreen.ChooseDesign, UiTheme.Text);
        // ToolButtons takes the SalonTool values in order and uses each one's position as its
        // slot, so a new value gets a button at its place in that order. The hold gauge stays
        // active and is made invisible by a group alpha of 0, which Preview raises to 1 for its
        // cutting and tattooing stages.
        var screen = new SalonScreen
        {
            Hud = hud,
            Stations = stations,
            Wish = wish,
            WishText = WishCard(wish),
            CloseWishButton = ActionButton(wish, "CloseWishButton", "Start", CloseWish, TopRight, UiTheme.Primary, active: true),
            SeeWishButton = ActionButton(hud, "SeeWishButton", "See the wish", SeeWish, TopLeft, UiTheme.Secondary, active: true),
            ToolButtons = Enum.GetValues<SalonTool>().Select((tool, slot) => (tool, button: ToolButton(tools, tool, slot))).ToDictionary(t => t.tool, t => t.button),
            HoldGauge = hold,
            HoldGroup = hold.AddComponent<CanvasGroup>(g => g.Alpha = 0f),
            MeterText = meter.Value,
            MeterBar = meter.Bar,
            RequiredText = meter.Required,
            TotalText = total,
            FinishButton = ActionButton(hud, "FinishButton", "Finish", Finish, BottomRight, UiTheme.Primary, active: true),
            ColourButton = colour,
            SinkButton = ActionButton(actions, "SinkButton", "To the sink", StationButton(1), TopLeft, UiTheme.Primary),
            ShampooButton = ActionButton(actions, "ShampooButton", "Shampoo", StationButton(2), TopLeft, UiTheme.Primary),
            NextButton = ActionButton(actions, "NextButton", "Next step", StationButton(3), TopLeft, UiTheme.Primary),
            ColourArrow = Arrow(colour.RectLayout, "Arrow2", SalonLayout.ColourArrow, new Vector2(1f, 0.5f), ArrowGlyph.Left),
            DyeCard = dyes.Card,
            DyeButtons = dyes.Buttons,
            PlaceCard = places.Card,
            PlaceButtons = places.Buttons,
            DesignCard = designs.Card,
            DesignButtons = designs.Buttons,
            PlaceLabel = Hidden(Plate(stations, "TextLocation", StationLabel, BottomCentre, "Choose where the tattoo goes", UiTheme.Text).Plate),
            DesignLabel = Hidden(designLabel.Plate),
            DesignPrompt = designLabel.Text,
            ChoiceArrow = Arrow(stations, "Arrow", StationArrow, BottomCentre, ArrowGlyph.Down),
            BackButton = ActionButton(stations, "BackButton", "Back", SalonLayout.Back, BottomCentre, UiTheme.Secondary),
            TattooProgress = Gauge(hud, "TattooProgress", SalonLayout.TattooProgress, "Tattoo", 30f, UiTheme.Primary),
        };
        // Gauge returns an active slider. This one is hidden by deactivating its object, unlike
        // the hold gauge with its alpha.
        screen.TattooProgress.SceneObject.SetActive(false);
        // Connect reads the finished button collections, so it has to follow the initializer. It
        // must run once per screen, since a second call would add every listener again and make
        // one press act twice.
        screen.Connect();
        return screen;
    }

    /// <summary>A full-screen layer whose shown children stack down from <paramref name="top"/>.</summary>
    static RectLayout Column(RectLayout parent, string name, float top)
    {
        // The layer fills its parent, so children keep the horizontal positions from SalonLayout
        // while the packing sets their height on the screen.
        var column = WidgetKit.Fill(parent, name);
        column.AddComponent<PackedColumn>(c =>
        {
            c.Top = top;
            c.Gap = Gap;
        });
        return column;
    }

    /// <summary>The theme's card behind a group of widgets; it takes presses so that none fall through to the customer.</summary>
    static Image Card(RectLayout layout) => WidgetKit.Surface(layout, UiTheme.Card);

    static Button ActionButton(RectLayout parent, string name, string caption, UiRect rect, Vector2 anchor, Color color, bool active = false)
    {
        var layout = WidgetKit.Box(parent, name, rect, anchor);
        // Hidden is the default, for buttons that a stage brings out. Start, See the wish and
        // Finish pass true and simply follow their layer.
        layout.SceneObject.SetActive(active);
        return WidgetKit.Button(layout, caption, HeadingSize, color).Button;
    }

    /// <summary>A line of text on a card, for labels that sit over the 3D view.</summary>
    static (RectLayout Plate, TextLabel Text) Plate(RectLayout parent, string name, UiRect rect, Vector2 anchor, string text, Color color)
    {
        var plate = WidgetKit.Box(parent, name, rect, anchor);
        // Card makes a surface that takes presses. That is switched off here, so a label over the
        // 3D view doesn't block the customer behind it.
        Card(plate).RaycastTarget = false;
        var label = WidgetKit.Text(WidgetKit.Box(plate, "Text", new UiRect(Padding, 0, rect.Width - 2 * Padding, rect.Height)), text, BodySize, color);
        return (plate, label);
    }

    /// <summary>Hides a widget that a salon component shows when its stage comes.</summary>
    static RectLayout Hidden(RectLayout layout)
    {
        // Returning the same layout lets a caller wrap the call that creates a widget and hide it
        // in one expression.
        layout.SceneObject.SetActive(false);
        return layout;
    }

    /// <summary>A display bar on a card with its caption above; the slider is the card itself, so hiding the slider hides it all.</summary>
    static Slider Gauge(RectLayout parent, string name, UiRect rect, string caption, float max, Color fill)
    {
        // The rectangle's x is negative because it counts from the right edge: -32 - 560 = -592
        // leaves a 32-pixel margin.
        var root = WidgetKit.Box(parent, name, rect, TopRight);
        Card(WidgetKit.Fill(root, "Plate")).RaycastTarget = false;
        var inner = rect.Width - 2 * Padding;
        WidgetKit.Text(WidgetKit.Box(root, "Caption", new UiRect(Padding, 8, inner, 32)), caption, CaptionSize, UiTheme.MutedText);
        var track = WidgetKit.Box(root, "Track", new UiRect(Padding, 48, inner, 16));
        WidgetKit.Surface(track, UiTheme.BarTrack, TrackRadius, raycastTarget: false);
        var fillRect = WidgetKit.Fill(track, "Fill");
        WidgetKit.Surface(fillRect, fill, TrackRadius, raycastTarget: false);
        // The slider sits on the root, above plate, caption and track. Its fill is a child of the
        // track, which keeps the bar within the track's 512 pixels (560 less 24 on each side).
        return root.AddComponent<Slider>(s =>
        {
            s.Interactable = false;
            // The slider is display only and therefore always in its disabled state; white keeps
            // that state from tinting the bar.
            s.DisabledColor = Color.White;
            s.FillRect = fillRect;
            s.MaxValue = max;
        });
    }

    /// <summary>
    /// The parent decides what an arrow follows. For the colour arrow, the anchor (1, 0.5) and the
    /// offset -28 centre its 56 pixels on the button's right edge, 16 pixels out.
    /// </summary>
    static Image Arrow(RectLayout parent, string name, UiRect rect, Vector2 anchor, ArrowGlyph glyph)
    {
        var layout = Hidden(WidgetKit.Box(parent, name, rect, anchor));
        var image = WidgetKit.Image(layout, UiTheme.Primary, raycastTarget: false);
        image.Texture = SalonGlyphs.Arrow(glyph);
        return image;
    }
}
