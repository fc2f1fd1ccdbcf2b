using Chairside.Game.Salon.Interface;
using Chairside.Platform.Hosting;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Tests.Salon.Interface;

public class SalonGlyphTests
{
    public static TheoryData<string> Glyphs => ["star", "diamond", "flower", "lion", "anchor", "butterfly", "arrow down", "arrow left"];

    static Texture Paint(string glyph) => glyph switch
    {
        "arrow down" => SalonGlyphs.Arrow(ArrowGlyph.Down),
        "arrow left" => SalonGlyphs.Arrow(ArrowGlyph.Left),
        _ => SalonGlyphs.Design(Array.IndexOf(["star", "diamond", "flower", "lion", "anchor", "butterfly"], glyph)),
    };

    /// <summary>A shape with a sign error fills the whole square or nothing; a real glyph covers part of it, clear at the corners and the centre's rim.</summary>
    [Theory]
    [MemberData(nameof(Glyphs))]
    public void Each_glyph_covers_part_of_its_square_with_clear_corners(string glyph)
    {
        using var host = new HeadlessHost();
        var texture = Paint(glyph);
        var alphas = Enumerable.Range(0, texture.Width * texture.Height).Select(i => texture.Pixels[i * 4 + 3]).ToArray();
        int At(int x, int y) => alphas[y * texture.Width + x];

        Assert.InRange(alphas.Count(a => a == 255) / (float)alphas.Length, 0.08f, 0.6f);
        Assert.Equal(0, At(0, 0) + At(texture.Width - 1, 0) + At(0, texture.Height - 1) + At(texture.Width - 1, texture.Height - 1));
    }

    [Fact]
    public void The_left_arrow_points_left_and_the_down_arrow_down()
    {
        using var host = new HeadlessHost();
        static float Row(Texture t, int y) => Enumerable.Range(0, t.Width).Sum(x => t.Pixels[(y * t.Width + x) * 4 + 3]);
        static float Column(Texture t, int x) => Enumerable.Range(0, t.Height).Sum(y => t.Pixels[(y * t.Width + x) * 4 + 3]);
        var down = SalonGlyphs.Arrow(ArrowGlyph.Down);
        var left = SalonGlyphs.Arrow(ArrowGlyph.Left);

        // The head is the wide end: low rows for a downward arrow, left columns for a leftward one.
        Assert.True(Row(down, 46) > 2 * Row(down, 16));
        Assert.True(Column(left, 17) > 2 * Column(left, 47));
    }
}
