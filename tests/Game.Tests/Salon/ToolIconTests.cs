/*
 * Checks that each tool icon painted by ToolIcons is a real shape, judging it only by the alpha of
 * its pixels.
 */
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Tests.Salon;

public class ToolIconTests
{
    static readonly Dictionary<string, Func<Texture>> Painters = new()
    {
        ["trimmer"] = ToolIcons.Trimmer,
        ["razor"] = ToolIcons.Razor,
        ["tube"] = ToolIcons.Tube,
        ["brush"] = ToolIcons.Brush,
        ["shower"] = ToolIcons.Shower,
        ["tattoo machine"] = ToolIcons.TattooMachine,
    };

    public static TheoryData<string> Icons => [.. Painters.Keys];

    /// <summary>A shape with a sign error fills the whole square or nothing; a real icon covers part of it with soft edges.</summary>
    [Theory]
    [MemberData(nameof(Icons))]
    public void Each_tool_icon_covers_part_of_its_square_with_clear_corners_and_smoothed_edges(string icon)
    {
        var texture = Painters[icon]();
        // Pixels holds four values per pixel with alpha last, so pixel 2 has its alpha at index 2
        // * 4 + 3 = 11.
        var alphas = Enumerable.Range(0, texture.Width * texture.Height).Select(i => texture.Pixels[i * 4 + 3]).ToArray();
        int At(int x, int y) => alphas[y * texture.Width + x];

        var covered = alphas.Count(a => a == 255) / (float)alphas.Length;
        Assert.InRange(covered, 0.05f, 0.6f);
        // Alpha is not negative, so the sum is 0 only when the four corners are each fully clear.
        Assert.Equal(0, At(0, 0) + At(texture.Width - 1, 0) + At(0, texture.Height - 1) + At(texture.Width - 1, texture.Height - 1));
        Assert.Contains(alphas, a => a is > 0 and < 255);
    }
}
