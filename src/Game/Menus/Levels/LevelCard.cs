using System.Globalization;
using Chairside.Game.Menus.Widgets;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Shell;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus.Levels;

/// <summary>
/// One level's card: its number, the customer, the wish and the reward, and over it the level's button, whose
/// child 0 is the lock overlay and child 1 the "new" ribbon that a single unlock clears.
/// </summary>
public static class LevelCard
{
    public const float Width = 200;
    public const float Height = 280;

    static readonly Color Veil = new(0.05f, 0.06f, 0.09f, 0.7f);
    static readonly Color Success = Color.FromHex("#4CAF50");

    /// <returns>The level's button object.</returns>
    public static SceneObject Build(RectLayout grid, UiRect box, int index, LevelDefinition level, Action onClick)
    {
        var cell = WidgetKit.Box(grid, $"Card{index}", box);
        var face = WidgetKit.Surface(WidgetKit.Fill(cell, "Face"), UiTheme.Secondary, raycastTarget: false);
        var number = WidgetKit.Box(face.RectLayout, "Number", new UiRect(12, 12, 56, 56));
        WidgetKit.Surface(number, UiTheme.Primary, 28, raycastTarget: false);
        WidgetKit.Text(number, (index + 1).ToString(CultureInfo.InvariantCulture), UiTheme.BodySize, UiTheme.Ink);
        Picture(face.RectLayout, "Customer", new UiRect(36, 36, 128, 128), CustomerPortraits.Of((CustomerKind)(int)level.Salon!.Customer));
        Picture(face.RectLayout, "Wish", new UiRect(124, 116, 68, 68), WishPictures.Of(level));
        var title = WidgetKit.Text(WidgetKit.Box(face.RectLayout, "Title", new UiRect(8, 176, Width - 16, 60)), level.Name, UiTheme.CaptionSize, UiTheme.Text);
        // A long name takes a second line before it shrinks, so that it stays readable at 1280x720.
        title.Wrap = true;
        title.MinFontSize = UiTheme.CaptionSize * 0.8f;
        WidgetKit.Text(WidgetKit.Box(face.RectLayout, "Reward", new UiRect(8, 236, Width - 16, 36)),
            "+" + level.Cash.ToString(CultureInfo.InvariantCulture), UiTheme.BodySize, UiTheme.Gold);

        var hit = WidgetKit.Fill(cell, $"Level{index}");
        WidgetKit.Image(hit, Color.Clear);
        var button = hit.AddComponent<Button>(b =>
        {
            b.TargetGraphic = face;
            b.HighlightedColor = UiTheme.HoverTint;
            b.PressedColor = UiTheme.PressedTint;
            // The lock overlay shows that a level is closed; the card itself stays as readable as an open one.
            b.DisabledColor = Color.White;
        });
        button.OnClick.AddListener(onClick);
        cell.AddComponent<PressFeel>(f => f.Button = button);

        var locked = WidgetKit.Fill(hit, "Lock");
        WidgetKit.Surface(locked, Veil, raycastTarget: false);
        Picture(locked, "Padlock", new UiRect((Width - 96) / 2, 72, 96, 96), MenuIcons.Padlock);
        var ribbon = WidgetKit.Box(hit, "New", new UiRect(Width - 84, 12, 72, 36));
        WidgetKit.Surface(ribbon, Success, 18, raycastTarget: false);
        WidgetKit.Text(ribbon, "New", UiTheme.CaptionSize, UiTheme.Ink);
        ribbon.SceneObject.SetActive(false);
        return hit.SceneObject;
    }

    static void Picture(RectLayout parent, string name, UiRect box, Platform.Rendering.Texture texture) =>
        WidgetKit.Image(WidgetKit.Box(parent, name, box), Color.White, raycastTarget: false).Texture = texture;
}
