using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Economy.Rewards;

/// <summary>The reward screens' pictures, painted in code: coins, the wheel's segments, its pointer, a check mark, a star and a padlock.</summary>
public static class RewardArt
{
    const int WheelPixels = 512;

    static readonly RunStatic<Texture> coin = new(() => Texture.Create("coin", 64, 64, (x, y) =>
    {
        var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(32f));
        var face = d < 22f ? UiTheme.Gold : Color.Lerp(UiTheme.Gold, CoinRim, 0.8f);
        if (d is > 19f and < 22f) face = Color.Lerp(UiTheme.Gold, CoinRim, 0.5f);
        return face.WithAlpha(Math.Clamp(31f - d, 0f, 1f));
    }));

    static readonly RunStatic<Texture> pointer = new(() => Texture.Create("wheel pointer", 64, 80, (x, y) =>
    {
        // A downward arrow: wide at the top, its tip at the bottom centre, with a dark edge.
        var point = new Vector2(x + 0.5f, y + 0.5f);
        var edge = Math.Min(Math.Min(point.Y - 4f, HalfPlane(point, new Vector2(4, 4), new Vector2(32, 76))), HalfPlane(point, new Vector2(32, 76), new Vector2(60, 4)));
        var color = edge > 5f ? UiTheme.Gold : new Color(0.1f, 0.11f, 0.14f);
        return color.WithAlpha(Math.Clamp(edge + 0.5f, 0f, 1f));
    }));

    static readonly RunStatic<Texture> check = new(() => Texture.Create("check", 64, 64, (x, y) =>
    {
        var point = new Vector2(x + 0.5f, y + 0.5f);
        var d = Math.Min(ToSegment(point, new Vector2(16, 33), new Vector2(27, 44)), ToSegment(point, new Vector2(27, 44), new Vector2(48, 20)));
        return Color.White.WithAlpha(Math.Clamp(5.5f - d, 0f, 1f));
    }));

    static readonly RunStatic<Texture> star = new(() =>
    {
        // Ten corners, outer tips and inner notches in turn, from the top clockwise.
        var corners = new Vector2[10];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = i * MathF.PI / 5f;
            corners[i] = new Vector2(32, 35) + new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * (i % 2 == 0 ? 30f : 12.5f);
        }
        return Texture.Create("star", 64, 64, (x, y) =>
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var edge = float.MaxValue;
            var inside = false;
            for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
            {
                var (a, b) = (corners[j], corners[i]);
                edge = Math.Min(edge, ToSegment(p, a, b));
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
            }
            return Color.White.WithAlpha(Math.Clamp((inside ? edge : -edge) + 0.5f, 0f, 1f));
        });
    });

    static readonly RunStatic<Texture> padlock = new(() => Texture.Create("padlock", 64, 64, (x, y) =>
    {
        var p = new Vector2(x + 0.5f, y + 0.5f);
        // A body with rounded corners below a shackle: a ring's upper half standing on two short legs.
        var inner = Vector2.Clamp(p, new Vector2(18, 34), new Vector2(46, 52));
        var body = 6f - Vector2.Distance(p, inner);
        var arcCentre = new Vector2(32, 24);
        var toShackle = p.Y <= arcCentre.Y
            ? Math.Abs(Vector2.Distance(p, arcCentre) - 11f)
            : p.Y < 36f ? Math.Min(Math.Abs(p.X - 21f), Math.Abs(p.X - 43f)) : float.MaxValue;
        var shackle = 3.5f - toShackle;
        return Color.White.WithAlpha(Math.Clamp(Math.Max(body, shackle) + 0.5f, 0f, 1f));
    }));

    static readonly Color CoinRim = new(0.72f, 0.48f, 0.08f);

    /// <summary>Segment colours in turn: deep enough for white labels to read on each.</summary>
    static Color SegmentColor(int index) => (index % 4) switch
    {
        0 => new(0.80f, 0.40f, 0.09f),
        1 => new(0.16f, 0.42f, 0.50f),
        2 => new(0.66f, 0.22f, 0.20f),
        _ => new(0.22f, 0.47f, 0.25f),
    };

    public static Texture Coin => coin.Value;
    public static Texture Pointer => pointer.Value;
    public static Texture Check => check.Value;
    public static Texture Star => star.Value;
    public static Texture Padlock => padlock.Value;

    /// <summary>The wheel's disc: <paramref name="segments"/> slices clockwise from the top, thin light spokes between them and a gold rim.</summary>
    public static Texture WheelDisc(int segments) => Texture.PaintInBackground($"wheel of {segments}", WheelPixels, WheelPixels, (x, y) =>
    {
        var p = new Vector2(x + 0.5f, y + 0.5f) - new Vector2(WheelPixels / 2f);
        var d = p.Length();
        var outer = WheelPixels / 2f - 1f;
        var rim = outer - 18f;
        var alpha = Math.Clamp(outer - d, 0f, 1f);
        if (d > rim) return Color.Lerp(UiTheme.Gold, CoinRim, Math.Clamp((d - rim) / 18f, 0f, 1f) * 0.6f).WithAlpha(alpha);
        var turns = GameMath.Repeat(MathF.Atan2(p.X, -p.Y) / (2f * MathF.PI), 1f) * segments;
        var index = Math.Min((int)turns, segments - 1);
        // Distance to the nearest spoke, in pixels along the arc.
        var toSpoke = MathF.Min(turns - MathF.Floor(turns), MathF.Ceiling(turns) - turns) / segments * 2f * MathF.PI * d;
        var color = SegmentColor(index);
        var shade = 1f - 0.18f * d / rim;
        color = new Color(color.R * shade, color.G * shade, color.B * shade);
        return Color.Lerp(UiTheme.Text, color, Math.Clamp(toSpoke - 1.5f, 0f, 1f)).WithAlpha(alpha);
    });

    /// <summary>How far <paramref name="p"/> lies on the inner side of the edge from a to b of the pointer's outline.</summary>
    static float HalfPlane(Vector2 p, Vector2 a, Vector2 b)
    {
        var along = Vector2.Normalize(b - a);
        return (p - a).X * along.Y - (p - a).Y * along.X;
    }

    static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var t = Math.Clamp(Vector2.Dot(p - a, b - a) / (b - a).LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + (b - a) * t);
    }
}
