/*
 * A broad check that the game starts, renders and exits, made on one screenshot of the showroom
 * after 120 frames. It tests the picture's size, then its variety of colours, then one pixel of a
 * widget, so a failure tells a wrong window from an empty scene or a missing interface.
 */
using Chairside.Desktop.Tests.Launch;
using Chairside.Game.Widgets;

namespace Chairside.Desktop.Tests.Window;

public sealed class WindowSmokeTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-window-");

    public void Dispose() => temp.Delete(recursive: true);

    [XvfbFact]
    public void The_game_opens_a_window_draws_a_lit_scene_with_its_widgets_and_saves_a_screenshot()
    {
        using var display = VirtualDisplay.Start();
        var shot = Path.Combine(temp.FullName, "shot.png");
        ChildRun.Start(display, GameProcess.Assembly(), ["--start-scene", "Showroom", "--frames", "120", "--screenshot", shot, "--data-dir", temp.FullName],
            TimeSpan.FromMinutes(2)).Succeeded();

        var (width, height, pixels) = PngPixels.Read(shot);
        Assert.Equal((1280, 720), (width, height));
        // Counts how often each packed colour occurs. The number of groups catches a flat picture,
        // and the largest group catches one with some detail on an almost empty background.
        var counts = pixels.GroupBy(p => p).Select(g => g.Count()).ToArray();
        Assert.True(counts.Length > 200, $"only {counts.Length} distinct colours: the picture is nearly blank");
        Assert.True(counts.Max() < pixels.Length * 0.9, "one colour covers over 90 % of the picture");

        // The control panel's Wave button, drawn by the UI layer in the theme's opaque primary colour.
        var button = pixels[70 * width + 990];
        var (r, g, b) = ((int)(button >> 24), (int)(button >> 16 & 255), (int)(button >> 8 & 255));
        var primary = UiTheme.Primary;
        // Theme channels run from 0 to 1 and are scaled to 0 to 255. The differences of the three
        // channels are summed, so 30 allows about 10 per channel for rounding and blending.
        var distance = Math.Abs(r - primary.R * 255) + Math.Abs(g - primary.G * 255) + Math.Abs(b - primary.B * 255);
        Assert.True(distance < 30, $"the Wave button's pixel is ({r}, {g}, {b})");
    }
}
