using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.Scenes;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Game.Scenes;

/// <summary>
/// Puts the storage notice on screen above every scene when this run cannot save: a rounded card in the game's
/// theme saying why, with Continue (play without saving) and Quit.
/// </summary>
public static class StorageNoticeScreen
{
    const int NoticeCanvasOrder = 100;
    const float CardWidth = 1100;
    const float CardHeight = 560;
    const float CornerRadius = 16;
    const float MessageHeight = 170;
    const float ButtonGap = 32;

    /// <summary>The panel's card colour from the theme's table: #1F2633 at 92 %.</summary>
    static readonly Color CardColor = new(0x1F / 255f, 0x26 / 255f, 0x33 / 255f, 0.92f);

    // Drawn at a quarter of the card's reference size; stretched, the corners keep their radius.
    static readonly RunStatic<Texture> roundedCard = new(() => Texture.Create("notice card", (int)(CardWidth / 4), (int)(CardHeight / 4),
        (x, y) => Color.White.WithAlpha(CornerCoverage(x, y, CardWidth / 4, CardHeight / 4, CornerRadius / 4))));

    /// <summary>Shows the notice if <paramref name="runtime"/>'s storage health says progress will not be kept.</summary>
    public static void ShowIfNeeded(Runtime runtime)
    {
        if (StorageNotice.Wording(runtime.GetSystem<StorageHealth>()) is not var (title, message)) return;
        var notice = runtime.FindSystem<StorageNotice>() ?? runtime.AddSystem(new StorageNotice(), SystemPhase.Registry);
        var canvas = WidgetKit.Canvas("StorageNotice", NoticeCanvasOrder);
        SceneManager.DontDestroyOnLoad(canvas.SceneObject);
        WidgetKit.Image(WidgetKit.Fill(canvas, "Backdrop"), UiTheme.Backdrop);
        var card = WidgetKit.Place(canvas, "Card", new Vector2(0.5f), new Vector2(CardWidth, CardHeight));
        WidgetKit.Image(card, CardColor).Texture = roundedCard.Value;

        var top = new Vector2(0.5f, 0f);
        var inner = CardWidth - 2 * UiTheme.PanelPadding;
        WidgetKit.Text(WidgetKit.Place(card, "Title", top, new Vector2(inner, UiTheme.TitleHeight), new Vector2(0, UiTheme.PanelPadding)),
            title, UiTheme.TitleSize * 0.8f, UiTheme.Text);
        var text = WidgetKit.Text(WidgetKit.Place(card, "Message", top, new Vector2(inner, MessageHeight), new Vector2(0, UiTheme.PanelPadding + UiTheme.TitleHeight)),
            message, UiTheme.MessageSize, UiTheme.MutedText);
        text.Wrap = true;
        text.MinFontSize = UiTheme.MessageSize * 0.55f;

        var buttonY = CardHeight - UiTheme.PanelPadding - UiTheme.ButtonHeight;
        var buttonWidth = (inner - ButtonGap) / 2;
        var side = (buttonWidth + ButtonGap) / 2;
        Button(card, "Continue", new Vector2(-side, buttonY), buttonWidth, UiTheme.Primary, notice.Continue);
        Button(card, "Quit", new Vector2(side, buttonY), buttonWidth, UiTheme.Secondary, notice.Quit);
        notice.Panel = canvas.SceneObject;
        runtime.Log.Info($"Storage notice shown: {title}.");
    }

    static void Button(RectLayout card, string caption, Vector2 offset, float width, Color color, Action onClick)
    {
        var place = WidgetKit.Place(card, caption + "Button", new Vector2(0.5f, 0f), new Vector2(width, UiTheme.ButtonHeight), offset);
        WidgetKit.Button(place, caption, UiTheme.ButtonFontSize, color, onClick);
    }

    /// <summary>1 inside a rectangle of <paramref name="width"/> × <paramref name="height"/> with rounded corners, fading over one pixel at the edge.</summary>
    static float CornerCoverage(int x, int y, float width, float height, float radius)
    {
        var px = Math.Clamp(x + 0.5f, radius, width - radius);
        var py = Math.Clamp(y + 0.5f, radius, height - radius);
        var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(px, py));
        return Math.Clamp(radius - distance + 0.5f, 0f, 1f);
    }
}
