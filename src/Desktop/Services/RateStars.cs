using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Services;

/// <summary>Five stars under the rate-us panel's message: picking one rates the game right there, without the store.</summary>
static class RateStars
{
    public const int Count = 5;
    const float Size = 72;
    const float Gap = 16;
    const float Row = Size + Gap;
    const int TextureSize = 64;

    static readonly RunStatic<Texture> star = new(() => Texture.Create("star", TextureSize, TextureSize, (x, y) =>
        Color.White.WithAlpha(Coverage(x, y))));

    /// <summary>Makes room in <paramref name="panel"/>'s card above the buttons and puts the stars there.</summary>
    public static void Add(PanelWidget panel, Action rated)
    {
        panel.Card.SizeDelta += new Vector2(0, Row);
        foreach (var button in panel.Buttons)
            button.SceneObject.GetRequiredComponent<RectLayout>().AnchoredPosition += new Vector2(0, Row);

        var top = UiTheme.PanelPadding + UiTheme.TitleHeight + UiTheme.MessageHeight + Gap;
        var width = Count * Size + (Count - 1) * Gap;
        for (var i = 0; i < Count; i++)
        {
            var x = -width / 2 + Size / 2 + i * (Size + Gap);
            var place = WidgetKit.Place(panel.Card, $"Star{i + 1}", new Vector2(0.5f, 0f), new Vector2(Size), new Vector2(x, top));
            WidgetKit.Image(place, UiTheme.Gold).Texture = star.Value;
            var button = place.AddComponent<Button>(b =>
            {
                b.HighlightedColor = UiTheme.HoverTint;
                b.PressedColor = UiTheme.PressedTint;
            });
            button.OnClick.AddListener(rated);
        }
    }

    /// <summary>How much of pixel (x, y) a five-pointed star covers, from four samples, so that its edges are smooth.</summary>
    static float Coverage(int x, int y)
    {
        var inside = 0;
        for (var sy = 0; sy < 2; sy++)
            for (var sx = 0; sx < 2; sx++)
                if (InStar(new Vector2(x + 0.25f + sx * 0.5f, y + 0.25f + sy * 0.5f) / TextureSize * 2f - Vector2.One)) inside++;
        return inside / 4f;
    }

    /// <summary>Whether <paramref name="p"/> (-1..1 each way, y down) lies in a star with one point up.</summary>
    static bool InStar(Vector2 p)
    {
        const int corners = 2 * Count;
        var inside = false;
        for (int i = 0, j = corners - 1; i < corners; j = i++)
        {
            var a = Corner(i);
            var b = Corner(j);
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    static Vector2 Corner(int i)
    {
        var radius = i % 2 == 0 ? 0.96f : 0.4f;
        var angle = -MathF.PI / 2 + i * MathF.PI / Count;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle) + 0.08f) * radius;
    }
}
