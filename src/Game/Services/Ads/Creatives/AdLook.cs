using System.Numerics;
using Chairside.Game.Menus.Widgets;
using Chairside.Game.Modules;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;
using static Chairside.Game.Salon.HandTools.Icons.IconShapes;

namespace Chairside.Game.Services.Ads.Creatives;

/// <summary>
/// The pieces every advertisement of the game is made of, in the game's theme: the badge that says it is an
/// advertisement, the coloured tile with the icon, the call to action and the close buttons.
/// </summary>
public static partial class AdLook
{
    /// <summary>The badge on the game's own advertisements; the network's samples say "Sample ad".</summary>
    public const string InHouseBadge = "Ad";

    /// <summary>Advertisements are drawn on an opaque card: one over a busy screen must not show what lies behind it.</summary>
    public static readonly Color Plate = UiTheme.Card.WithAlpha(1f);

    /// <summary>Dark enough under the close buttons to stand out on every creative's colour.</summary>
    public static readonly Color CloseFill = UiTheme.Ink.WithAlpha(0.9f);

    static readonly RunStatic<Dictionary<string, Texture>> painted = new(() => []);

    /// <summary>A cross of two rounded strokes, light, to sit on a dark close button.</summary>
    public static Texture CloseIcon => painted.Get("close", () => new IconPainter()
        .Add(p => MathF.Min(Capsule(p, new Vector2(0.28f), new Vector2(0.72f), 0.075f), Capsule(p, new Vector2(0.72f, 0.28f), new Vector2(0.28f, 0.72f), 0.075f)), UiTheme.Text)
        .Paint("Close icon", MenuIcons.Size));

    /// <summary>A gold pill with dark type at <paramref name="topLeft"/>, as wide as its text needs.</summary>
    public static RectLayout Badge(RectLayout parent, Vector2 topLeft, string text, float fontSize)
    {
        var height = MathF.Round(fontSize * 1.6f);
        var width = MathF.Max(height * 1.8f, MathF.Round(text.Length * fontSize * 0.62f + fontSize * 1.2f));
        var badge = WidgetKit.Box(parent, "Badge", new UiRect(topLeft.X, topLeft.Y, width, height));
        WidgetKit.Surface(badge, UiTheme.Gold, height / 2, raycastTarget: false);
        WidgetKit.Text(badge, text, fontSize, UiTheme.Ink);
        return badge;
    }

    /// <summary>
    /// The creative's coloured tile with its icon on a soft halo in the middle, and, on a large tile, a few faint
    /// rings and dots so that it reads as artwork rather than a flat box.
    /// </summary>
    static (Image Tile, Image Icon) Tile(RectLayout parent, UiRect box, float iconSide, float radius)
    {
        var layout = WidgetKit.Box(parent, "Artwork", box);
        var tile = WidgetKit.Surface(layout, Color.White, radius, raycastTarget: false);
        if (box.Width > box.Height * 1.2f) Decorate(layout, box.Size, radius);
        var halo = iconSide * 1.3f;
        Disc(layout, "Halo", (box.Size - new Vector2(halo)) / 2, halo, UiTheme.Text.WithAlpha(0.16f));
        var iconBox = WidgetKit.Box(layout, "Icon", new UiRect((box.Width - iconSide) / 2, (box.Height - iconSide) / 2, iconSide, iconSide));
        return (tile, WidgetKit.Image(iconBox, Color.White, raycastTarget: false));
    }

    static void Decorate(RectLayout tile, Vector2 size, float radius)
    {
        WidgetKit.Image(WidgetKit.Fill(tile, "Rays"), Color.White, raycastTarget: false).Texture = Rays(size, radius);
        var h = size.Y;
        var centre = size / 2;
        foreach (var (x, y, d) in new[] { (-0.62f, -0.3f, 0.13f), (0.55f, 0.22f, 0.1f), (-0.5f, 0.3f, 0.07f), (0.7f, -0.26f, 0.07f) })
        {
            var side = h * d;
            var at = centre + new Vector2(x, y) * h - new Vector2(side / 2);
            WidgetKit.Image(WidgetKit.Box(tile, "Sparkle", new UiRect(at.X, at.Y, side, side)), UiTheme.Gold, raycastTarget: false).Texture = Sparkle;
        }
    }

    /// <summary>
    /// Faint light rays from the middle of a tile of <paramref name="size"/>, fading outwards and kept inside its
    /// rounded corners; painted at half size, since the rays are soft anyway.
    /// </summary>
    static Texture Rays(Vector2 size, float radius) => painted.Get($"rays {size.X}x{size.Y}", () =>
    {
        var (width, height) = ((int)(size.X / 2), (int)(size.Y / 2));
        var half = new Vector2(width, height) / 2;
        var corner = radius / 2;
        return Texture.Create("Ad rays", width, height, (x, y) =>
        {
            var p = new Vector2(x + 0.5f, y + 0.5f) - half;
            var inside = Math.Clamp(0.5f - Box(p, Vector2.Zero, half, corner, 0f), 0f, 1f);
            // Gaps, not rays, along the level line: on a wide tile a level ray would run across it as a band.
            var ray = -MathF.Cos(MathF.Atan2(p.Y, p.X) * RayCount) > 0.15f ? 1f : 0f;
            // Faded by the distance across the tile's own shape, so that the long rays of a wide tile do not stand out as a band.
            var fade = 1f - Math.Clamp((p / half).Length(), 0f, 1f);
            return Color.White.WithAlpha(inside * (0.04f + 0.12f * ray * fade));
        });
    });

    const int RayCount = 10;

    /// <summary>A four-pointed glint.</summary>
    static Texture Sparkle => painted.Get("sparkle", () => new IconPainter()
        .Add(p =>
        {
            var q = Vector2.Abs(p - new Vector2(0.5f)) / 0.5f;
            return (MathF.Sqrt(q.X) + MathF.Sqrt(q.Y) - 1f) * 0.25f;
        }, Color.White)
        .Paint("Sparkle", MenuIcons.Size));

    static void Disc(RectLayout parent, string name, Vector2 topLeft, float diameter, Color color) =>
        WidgetKit.Image(WidgetKit.Box(parent, name, new UiRect(topLeft.X, topLeft.Y, diameter, diameter)), color, raycastTarget: false).Texture = WidgetKit.Disc;

    /// <summary>
    /// The call to action: the look of the theme's primary button, but not a button of its own, so that a click
    /// anywhere on the advertisement is the one click it counts.
    /// </summary>
    static TextLabel CallToAction(RectLayout place, float fontSize)
    {
        WidgetKit.Surface(place, UiTheme.Primary, place.SizeDelta.Y / 2, raycastTarget: false);
        return WidgetKit.Text(place, "", fontSize, UiTheme.TextOn(UiTheme.Primary));
    }

    /// <summary>The poster's close button, "Close" by a cross in the artwork's top-right corner, dark on it so that it is never missed.</summary>
    public static ButtonWidget PosterClose(RectLayout poster, Action onClick) =>
        MenuWidgets.IconButton(WidgetKit.Box(poster, "Close", PosterCorner(PosterCloseWidth)), "Close", CloseIcon, CloseFill, UiTheme.BodySize, onClick);

    const float CornerCloseSide = 44;

    /// <summary>What <see cref="CornerClose"/> takes of an advertisement's right end, for a layout to keep clear.</summary>
    public const float CornerCloseRoom = CornerCloseSide + UiTheme.Grid;

    /// <summary>A round cross in the top-right corner of a small advertisement that hides it.</summary>
    public static Button CornerClose(RectLayout ad)
    {
        var corner = WidgetKit.Place(ad, "Close", new Vector2(1f, 0f), new Vector2(CornerCloseSide), new Vector2(-UiTheme.Grid, UiTheme.Grid));
        var button = WidgetKit.Pressable(corner, CloseFill, () => ad.SceneObject.SetActive(false), CornerCloseSide / 2);
        WidgetKit.Image(WidgetKit.Fill(corner, "Cross"), Color.White, raycastTarget: false).Texture = CloseIcon;
        return button;
    }
}
