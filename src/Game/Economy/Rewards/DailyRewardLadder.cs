/*
 * Lays out the daily-reward ladder in fixed units and returns the parts that change while it is in
 * use. Build makes the panel, its titles, the row of cards and the countdown strip, calling Day
 * once per card. Each card gets its locked, ready and claimed marks up front, the last two hidden,
 * so the holder of the returned screen only switches objects on and off. Nothing here tracks
 * progress: a press just calls claim, which has to do the marking and paying.
 */
using System.Globalization;
using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>Builds the daily-reward ladder: seven day cards in a row (locked, ready or claimed), the countdown and a close button.</summary>
public static class DailyRewardLadder
{
    const float CardWidth = 184;
    const float CardHeight = 304;
    const float CardGap = 24;
    const float Height = 768;
    const float CoinSize = 96;
    const float RimWidth = 6;

    /// <param name="claim">Called with the card's 1-based day number.</param>
    public static DailyRewardScreen Build(Component parent, int days, int cashPerDay, Action<int> claim)
    {
        var width = RewardPanels.Width;
        var (root, card) = RewardPanels.Panel(parent, "DailyRewardPanel", new Vector2(width, Height));
        RewardPanels.Label(card, "Title", new UiRect(0, 40, width, UiTheme.TitleHeight), "Daily reward", UiTheme.TitleSize, UiTheme.Text);
        RewardPanels.Label(card, "Subtitle", new UiRect(0, 136, width, UiTheme.MessageHeight),
            "Come back every day: each day pays more than the last.", UiTheme.MessageSize, UiTheme.MutedText);

        // Centres the row: seven cards take 7 × 184 + 6 × 24 = 1432 units, and half of the
        // remaining width goes on the left. A row wider than the panel makes this negative, and
        // the outer cards stick out.
        var left = (width - days * CardWidth - (days - 1) * CardGap) / 2;
        var cards = new List<DayCard>();
        for (var day = 1; day <= days; day++)
        {
            var box = new UiRect(left + (day - 1) * (CardWidth + CardGap), 216, CardWidth, CardHeight);
            // The lambda captures the variable, not its value, and a for loop shares one day
            // across its rounds. Without this copy every card would claim days + 1.
            var dayNumber = day;
            // At 100 a day, day 6 of 7 shows 600 and day 7 gets null. This amount is only
            // displayed: DailyReward.claimReward works out the payment by the same rule, so change
            // both together.
            cards.Add(Day(card, box, day, day < days ? cashPerDay * day : null, () => claim(dayNumber)));
        }

        const float countdownTop = 552;
        var caption = WidgetKit.Box(card, "CountdownCaption", new UiRect(0, countdownTop, width / 2 - 12, 64));
        WidgetKit.Text(caption, "Next reward in", UiTheme.MessageSize, UiTheme.MutedText, HorizontalAlignment.Right);
        var countdown = RewardPanels.Label(card, "Countdown", new UiRect(width / 2 + 12, countdownTop, width / 2 - 12, 64), "", UiTheme.HudFontSize, UiTheme.Text, HorizontalAlignment.Left);
        // Covers the same strip as the caption and countdown, so it starts hidden and should only
        // be shown in their place.
        var note = WidgetKit.Box(card, "ReadyNote", new UiRect(0, countdownTop, width, 64));
        WidgetKit.Text(note, "Your reward is ready: claim it!", UiTheme.HeadingSize, UiTheme.Text);
        note.SceneObject.SetActive(false);
        var close = RewardPanels.Close(card, width / 2, 648, root);
        return new DailyRewardScreen(root, cards, countdown, caption.SceneObject, note.SceneObject, close);
    }

    /// <summary>One card, locked until the ladder marks it. The last day pays no cash: it shows a star for the finished week.</summary>
    static DayCard Day(RectLayout parent, UiRect box, int day, int? cash, Action claim)
    {
        var layout = WidgetKit.Box(parent, $"Day{day}", box);
        var background = WidgetKit.Surface(layout, UiTheme.Secondary);
        var button = layout.AddComponent<Button>(b => b.TargetGraphic = background);
        // Stays disabled until DailyReward.ShowReady enables it, so a locked card cannot be
        // claimed.
        button.Interactable = false;
        button.OnClick.AddListener(claim);
        layout.AddComponent<PressFeel>(f => f.Button = button);

        var locked = WidgetKit.Box(layout, "Locked", new UiRect((CardWidth - 48) / 2, CardHeight - 64, 48, 48));
        WidgetKit.Image(locked, UiTheme.MutedText, raycastTarget: false).Texture = RewardArt.Padlock;
        // Ready: an orange rim and a claim tag, so the amount keeps its gold on the card's own colour.
        var ready = WidgetKit.Fill(layout, "Ready", active: false);
        WidgetKit.Surface(ready, UiTheme.Primary, raycastTarget: false);
        var inner = WidgetKit.Box(ready, "Inside", new UiRect(RimWidth, RimWidth, CardWidth - 2 * RimWidth, CardHeight - 2 * RimWidth));
        // The inner radius is smaller by the rim's width, which keeps the rim equally thick around
        // the corners.
        WidgetKit.Surface(inner, UiTheme.Secondary, UiTheme.CornerRadius - RimWidth, raycastTarget: false);
        var tag = WidgetKit.Box(ready, "Claim", new UiRect(24, CardHeight - 64, CardWidth - 48, 48));
        WidgetKit.Surface(tag, UiTheme.Primary, raycastTarget: false);
        WidgetKit.Text(WidgetKit.Fill(tag, "Caption"), "Claim!", UiTheme.BodySize, UiTheme.TextOn(UiTheme.Primary));

        WidgetKit.Text(WidgetKit.Box(layout, "Caption", new UiRect(0, 16, CardWidth, 48)), $"Day {day}", UiTheme.BodySize, UiTheme.Text);
        var icon = WidgetKit.Box(layout, "Icon", new UiRect((CardWidth - CoinSize) / 2, 72, CoinSize, CoinSize));
        var iconImage = WidgetKit.Image(icon, cash is null ? UiTheme.Gold : Color.White, raycastTarget: false);
        iconImage.Texture = cash is null ? RewardArt.Star : RewardArt.Coin;
        // Tests for null, not zero: with a cashPerDay of 0 the earlier cards still show a coin and
        // "0".
        var amount = cash is { } c ? c.ToString("N0", CultureInfo.InvariantCulture) : "Week done";
        WidgetKit.Text(WidgetKit.Box(layout, "Amount", new UiRect(8, 184, CardWidth - 16, 56)), amount, cash is null ? UiTheme.BodySize : UiTheme.HeadingSize, UiTheme.Gold);

        var claimed = WidgetKit.Fill(layout, "Claimed", active: false);
        // Translucent and added after the day and amount, so they stay readable but dimmed once
        // claimed.
        WidgetKit.Surface(claimed, UiTheme.Card.WithAlpha(0.6f), raycastTarget: false);
        var badge = WidgetKit.Place(claimed, "Badge", new Vector2(0.5f), new Vector2(88, 88), new Vector2(0, -16));
        WidgetKit.Image(badge, UiTheme.Success, raycastTarget: false).Texture = WidgetKit.Disc;
        WidgetKit.Image(WidgetKit.Fill(badge, "Check"), UiTheme.Text, raycastTarget: false).Texture = RewardArt.Check;
        return new DayCard(button, locked.SceneObject, ready.SceneObject, claimed.SceneObject);
    }
}
