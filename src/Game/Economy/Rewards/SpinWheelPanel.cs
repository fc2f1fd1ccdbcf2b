/*
 * Lays out the wheel screen in code and returns its controls for the installer to wire; apart from
 * Close, which hides the root, no button gets a click action here. Build makes the hidden panel,
 * has Wheel fill the left side, then stacks the right-hand column downwards. Positions are fixed
 * numbers within a card 840 high, so moving one part means checking its neighbours.
 */
using System.Globalization;
using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>Builds the wheel screen: the fortune wheel with its pointer on the left; the balance, the countdown and the spin buttons on the right.</summary>
public static class SpinWheelPanel
{
    const float Height = 840;
    const float WheelSize = 700;
    /// <summary>
    /// The wheel spans 80 to 780, so the column starts 76 beyond it and ends at 856 + 624 = 1480,
    /// leaving 80 of the 1560-wide card, as on the left.
    /// </summary>
    const float ColumnLeft = 856;
    const float ColumnWidth = 624;
    const float LabelSize = UiTheme.HeadingSize;

    /// <summary>
    /// The price is only printed here; the sum charged is TimeController.SpinPrice, so both must be
    /// given the same value.
    /// </summary>
    public static SpinScreen Build(Component parent, IReadOnlyList<WheelSegment> segments, int price)
    {
        var (root, card) = RewardPanels.Panel(parent, "SpinPanel", new Vector2(RewardPanels.Width, Height));
        var wheel = Wheel(card, segments);

        RewardPanels.Label(card, "Title", new UiRect(ColumnLeft, 64, ColumnWidth, UiTheme.TitleHeight), "Lucky wheel", UiTheme.TitleSize, UiTheme.Text);
        var balance = RewardPanels.CoinAmount(card, "Balance", new UiRect(ColumnLeft + ColumnWidth / 2 - 104, 168, 240, 64), "", UiTheme.HeadingSize);
        card.AddComponent<BalanceLabel>(b => b.Label = balance);

        var caption = WidgetKit.Box(card, "CountdownCaption", new UiRect(ColumnLeft, 272, ColumnWidth, UiTheme.MessageHeight));
        WidgetKit.Text(caption, "Next free spin in", UiTheme.MessageSize, UiTheme.MutedText);
        // The free-spin and waiting buttons share this box, so they must not show together;
        // TimeController swaps them as the countdown runs.
        var buttonBox = new UiRect(ColumnLeft + (ColumnWidth - UiTheme.ButtonWidth) / 2, 328, UiTheme.ButtonWidth, UiTheme.ButtonHeight);
        var free = RewardPanels.Button(card, "FreeSpin", buttonBox, "Free spin!", UiTheme.Primary).Button;
        // The waiting button's own caption serves as the countdown label, hence the empty text.
        var (waiting, countdown) = RewardPanels.Button(card, "Waiting", buttonBox, "", UiTheme.Secondary);
        waiting.SceneObject.SetActive(false);
        // The caption stays empty because the coin and price row is laid over the button.
        var pay = RewardPanels.Button(card, "PayToSpin", buttonBox with { Y = 448 }, "", UiTheme.Primary).Button;
        RewardPanels.CoinAmount(pay.RectLayout, "Price", new UiRect(88, 0, UiTheme.ButtonWidth - 120, UiTheme.ButtonHeight), $"Spin for {price.ToString(CultureInfo.InvariantCulture)}", UiTheme.ButtonFontSize)
            .Color = UiTheme.TextOn(UiTheme.Primary);
        var prize = RewardPanels.Label(card, "Prize", new UiRect(ColumnLeft, 568, ColumnWidth, 64), "", UiTheme.HeadingSize, UiTheme.Gold);
        var close = RewardPanels.Close(card, ColumnLeft + ColumnWidth / 2, 688, root);
        return new SpinScreen(root, wheel, free, waiting, close, pay, countdown, caption.SceneObject, prize);
    }

    static FortuneWheel Wheel(RectLayout card, IReadOnlyList<WheelSegment> segments)
    {
        var area = WidgetKit.Box(card, "Wheel", new UiRect(80, (Height - WheelSize) / 2, WheelSize, WheelSize));
        var shadow = WidgetKit.Place(area, "Shadow", new Vector2(0.5f), new Vector2(WheelSize + 24), new Vector2(0, 10));
        WidgetKit.Image(shadow, Color.Black.WithAlpha(0.35f), raycastTarget: false).Texture = WidgetKit.Disc;
        var disc = WidgetKit.Image(WidgetKit.Fill(area, "Disc"), Color.White, raycastTarget: false);
        disc.Texture = RewardArt.WheelDisc(segments.Count);
        var labels = new List<RectLayout>();
        // Labels are collected in segment order, so one index means the same entry in both lists;
        // WheelPrize pays by segment index.
        foreach (var segment in segments)
        {
            var label = WidgetKit.Place(area, $"Segment {segment.Label}", new Vector2(0.5f), new Vector2(170, 64));
            WidgetKit.Text(label, segment.Label, LabelSize, UiTheme.Text);
            labels.Add(label);
        }
        var hub = WidgetKit.Place(area, "Hub", new Vector2(0.5f), new Vector2(120));
        WidgetKit.Image(hub, UiTheme.Gold, raycastTarget: false).Texture = WidgetKit.Disc;
        WidgetKit.Image(WidgetKit.Place(hub, "Cap", new Vector2(0.5f), new Vector2(76)), UiTheme.Card, raycastTarget: false).Texture = WidgetKit.Disc;
        var pointer = WidgetKit.Place(area, "Pointer", new Vector2(0.5f, 0f), new Vector2(72, 90), new Vector2(0, -34));
        WidgetKit.Image(pointer, Color.White, raycastTarget: false).Texture = RewardArt.Pointer;
        return area.AddComponent<FortuneWheel>(w =>
        {
            w.Disc = disc;
            w.Labels = labels;
            // 700 * 0.34 = 238 from the centre, inside the disc's radius of 350.
            w.LabelRadius = WheelSize * 0.34f;
        });
    }
}
