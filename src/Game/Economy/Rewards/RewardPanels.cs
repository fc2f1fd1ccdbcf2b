using System.Numerics;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Economy.Rewards;

/// <summary>What the two reward screens share: a dimmed full-screen panel with a rounded card, titled, and a close button.</summary>
static class RewardPanels
{
    /// <summary>Both screens' cards are as wide, so one opened over the other lines up with it.</summary>
    public const float Width = 1560;
    public const float LabelSize = 38;
    public const float AmountSize = 48;
    public const float CloseWidth = 420;
    public const float CloseHeight = 96;

    /// <summary>The panel's root (hidden) and its card of <paramref name="size"/>.</summary>
    public static (RectLayout Root, RectLayout Card) Panel(Component parent, string name, Vector2 size)
    {
        var root = WidgetKit.Fill(parent, name, active: false);
        WidgetKit.Image(WidgetKit.Fill(root, "Backdrop"), UiTheme.Backdrop);
        var card = WidgetKit.Place(root, "Card", new Vector2(0.5f), size);
        WidgetKit.RoundedImage(card, UiTheme.Card);
        return (root, card);
    }

    public static TextLabel Label(RectLayout card, string name, UiRect box, string text, float size, Platform.Mathematics.Color color,
        HorizontalAlignment alignment = HorizontalAlignment.Center) =>
        WidgetKit.Text(WidgetKit.Box(card, name, box), text, size, color, alignment);

    /// <summary>A rounded button in <paramref name="box"/> that hides <paramref name="root"/> when pressed.</summary>
    public static Button Close(RectLayout card, UiRect box, RectLayout root) =>
        RoundedButton(card, "Close", box, "Close", UiTheme.Secondary, () => root.SceneObject.SetActive(false)).Button;

    public static ButtonWidget RoundedButton(RectLayout card, string name, UiRect box, string caption, Platform.Mathematics.Color color, Action? onClick = null)
    {
        var layout = WidgetKit.Box(card, name, box);
        var widget = WidgetKit.Button(layout, caption, UiTheme.ButtonFontSize, color, onClick);
        layout.GetComponent<Image>()!.Texture = WidgetKit.RoundedBox(box.Size, UiTheme.CornerRadius);
        return widget;
    }

    /// <summary>A coin and an amount beside it, centred in <paramref name="box"/>.</summary>
    public static TextLabel CoinAmount(RectLayout card, string name, UiRect box, string amount, float size)
    {
        var row = WidgetKit.Box(card, name, box);
        var coin = WidgetKit.Box(row, "Coin", new UiRect(0, (box.Height - size) / 2, size, size));
        WidgetKit.Image(coin, Platform.Mathematics.Color.White, raycastTarget: false).Texture = RewardArt.Coin;
        return WidgetKit.Text(WidgetKit.Box(row, "Amount", new UiRect(size * 1.25f, 0, box.Width - size * 1.25f, box.Height)), amount, size, UiTheme.Gold, HorizontalAlignment.Left);
    }
}
