using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;
using static Chairside.Game.Salon.Interface.SalonLayout;

namespace Chairside.Game.Salon.Interface;

public static partial class SalonScreenBuilder
{
    // Painted once per run: a scene reload builds the buttons again but reuses the pictures.
    static readonly RunStatic<Dictionary<SalonTool, Texture>> icons = new(() => []);

    /// <summary>A square button with the tool's icon over its caption; hidden until the level or a station offers the tool.</summary>
    static Button ToolButton(RectLayout parent, SalonTool tool, int slot)
    {
        var layout = Hidden(WidgetKit.Box(parent, tool.Name(), SalonLayout.ToolButton(slot)));
        var widget = WidgetKit.Button(layout, tool.Caption(), CaptionSize, UiTheme.Secondary);
        var caption = widget.Caption.RectLayout;
        caption.OffsetMin = new Vector2(8, ToolSize - 40);
        caption.OffsetMax = new Vector2(-8, -8);
        var icon = WidgetKit.Image(WidgetKit.Box(layout, "Icon", new UiRect((ToolSize - ToolIconSize) / 2, 12, ToolIconSize, ToolIconSize)), Color.White, raycastTarget: false);
        var cache = icons.Value;
        if (!cache.TryGetValue(tool, out var texture)) cache[tool] = texture = tool.PaintIcon();
        icon.Texture = texture;
        return widget.Button;
    }

    /// <summary>The meter card: the accuracy as a number and a bar, and the accuracy the level asks for.</summary>
    static (TextLabel Value, Slider Bar, TextLabel Required) Meter(RectLayout parent)
    {
        var card = WidgetKit.Box(parent, "MeterCard", MeterCard);
        Card(card);
        var inner = MeterCard.Width - 2 * Padding;
        WidgetKit.Text(WidgetKit.Box(card, "Caption", new UiRect(Padding, 16, 200, 48)), "Accuracy", BodySize, UiTheme.MutedText, HorizontalAlignment.Left);
        var value = WidgetKit.Text(WidgetKit.Box(card, "AccuracyText", new UiRect(Padding + 200, 8, inner - 200, 64)), "0", MeterSize, UiTheme.Text, HorizontalAlignment.Right);
        var bar = WidgetKit.Bar(Hidden(WidgetKit.Box(card, "ProgressBar", new UiRect(Padding, 88, inner, 24))), UiTheme.BarTrack, UiTheme.Primary);
        bar.MaxValue = 100f;
        WidgetKit.Text(WidgetKit.Box(card, "GoalCaption", new UiRect(Padding, 128, 240, 56)), "To win, beat", BodySize, UiTheme.MutedText, HorizontalAlignment.Left);
        var required = WidgetKit.Text(WidgetKit.Box(card, "RequiredText", new UiRect(Padding + 240, 128, inner - 240, 56)), "0", HeadingSize, UiTheme.Gold, HorizontalAlignment.Right);
        return (value, bar, required);
    }
}
