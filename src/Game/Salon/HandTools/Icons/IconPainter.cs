using System.Numerics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.HandTools.Icons;

/// <summary>
/// Paints an icon from shapes laid over one another in order, each edge smoothed over one pixel, into a square
/// texture that a button's image shows and tints.
/// </summary>
public sealed class IconPainter
{
    readonly List<(Func<Vector2, float> Distance, Color Color)> layers = [];

    public IconPainter Add(Func<Vector2, float> distance, Color color)
    {
        layers.Add((distance, color));
        return this;
    }

    public Texture Paint(string name, int size) => Texture.Create(name, size, size, (x, y) => Pixel(new Vector2((x + 0.5f) / size, (y + 0.5f) / size), size));

    Color Pixel(Vector2 p, int size)
    {
        var result = Color.Clear;
        foreach (var (distance, color) in layers)
        {
            var coverage = Math.Clamp(0.5f - distance(p) * size, 0f, 1f) * color.A;
            if (coverage > 0f) result = Over(result, color with { A = coverage });
        }
        return result;
    }

    static Color Over(Color below, Color above)
    {
        var alpha = above.A + below.A * (1f - above.A);
        if (alpha <= 0f) return Color.Clear;
        float Channel(float a, float b) => (a * above.A + b * below.A * (1f - above.A)) / alpha;
        return new Color(Channel(above.R, below.R), Channel(above.G, below.G), Channel(above.B, below.B), alpha);
    }
}
