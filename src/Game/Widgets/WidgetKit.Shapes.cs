using System.Numerics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

public static partial class WidgetKit
{
    /// <summary>Texture pixels per reference pixel for shapes: the edges are soft, so half resolution scales cleanly.</summary>
    const float ShapeResolution = 0.5f;

    /// <summary>
    /// A box with the theme's rounded corners, tinted <paramref name="color"/>. The picture is made for the layout's
    /// size (or <paramref name="size"/> for a widget that stretches), so the corners stay round.
    /// </summary>
    public static Image RoundedImage(RectLayout layout, Color color, bool raycastTarget = true, Vector2? size = null)
    {
        var image = Image(layout, color, raycastTarget);
        image.Texture = RoundedBox(size ?? layout.SizeDelta, UiTheme.CornerRadius);
        return image;
    }

    /// <summary>A white rounded rectangle of <paramref name="size"/> reference pixels; only its rim, that thick, when <paramref name="outline"/> is given.</summary>
    public static Texture RoundedBox(Vector2 size, float radius, float? outline = null)
    {
        var width = Math.Max(1, (int)MathF.Round(size.X * ShapeResolution));
        var height = Math.Max(1, (int)MathF.Round(size.Y * ShapeResolution));
        var r = radius * ShapeResolution;
        var rim = outline * ShapeResolution;
        return Texture.Create($"rounded {width}x{height}", width, height, (x, y) =>
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            var inner = Vector2.Clamp(point, new Vector2(r), new Vector2(width - r, height - r));
            var inside = r - Vector2.Distance(point, inner);
            var alpha = Math.Clamp(inside + 0.5f, 0f, 1f);
            if (rim is { } thickness) alpha = Math.Min(alpha, Math.Clamp(thickness - inside + 0.5f, 0f, 1f));
            return Color.White.WithAlpha(alpha);
        });
    }
}
