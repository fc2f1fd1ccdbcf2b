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
    public const float CloseWidth = 360;

    /// <summary>The panel's root (hidden) and its card of <paramref name="size"/>, which comes in as the theme's panels do.</summary>
    public static (RectLayout Root, RectLayout Card) Panel(Component parent, string name, Vector2 size)
    {
        var root = WidgetKit.Fill(parent, name, active: false);
        WidgetKit.Image(WidgetKit.Fill(root, "Backdrop"), UiTheme.Backdrop);
        var card = WidgetKit.Place(root, "Card", new Vector2(0.5f), size);
        WidgetKit.Surface(card, UiTheme.Card);
        card.AddComponent<PanelAppear>();
        return (root, card);
    }

    public static TextLabel Label(RectLayout card, string name, UiRect box, string text, float size, Platform.Mathematics.Color color,
        HorizontalAlignment alignment = HorizontalAlignment.Center) =>
        WidgetKit.Text(WidgetKit.Box(card, name, box), text, size, color, alignment);

    public static ButtonWidget Button(RectLayout card, string name, UiRect box, string caption, Platform.Mathematics.Color color, Action? onClick = null) =>
        WidgetKit.Button(WidgetKit.Box(card, name, box), caption, UiTheme.ButtonFontSize, color, onClick);

    /// <summary>A button centred on <paramref name="centreX"/> that hides <paramref name="root"/> when pressed.</summary>
    public static Button Close(RectLayout card, float centreX, float top, RectLayout root) =>
        Button(card, "Close", new UiRect(centreX - CloseWidth / 2, top, CloseWidth, UiTheme.ButtonHeight), "Close", UiTheme.Secondary,
            () => root.SceneObject.SetActive(false)).Button;

    /// <summary>A coin and an amount beside it, centred in <paramref name="box"/>.</summary>
    public static TextLabel CoinAmount(RectLayout card, string name, UiRect box, string amount, float size)
    {
        var row = WidgetKit.Box(card, name, box);
        var coin = WidgetKit.Box(row, "Coin", new UiRect(0, (box.Height - size) / 2, size, size));
        WidgetKit.Image(coin, Platform.Mathematics.Color.White, raycastTarget: false).Texture = RewardArt.Coin;
        return WidgetKit.Text(WidgetKit.Box(row, "Amount", new UiRect(size * 1.25f, 0, box.Width - size * 1.25f, box.Height)), amount, size, UiTheme.Gold, HorizontalAlignment.Left);
    }
}
