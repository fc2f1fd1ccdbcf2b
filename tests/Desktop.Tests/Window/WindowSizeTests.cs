/*
 * Covers the window size option at both ends: the parser that reads it and the window that opens
 * from it. The window tests run the game on a virtual display and measure its screenshot, while
 * the parser test calls the command line code directly and needs no display.
 */
using Chairside.Desktop.Launch;
using Chairside.Desktop.Tests.Launch;

namespace Chairside.Desktop.Tests.Window;

public sealed class WindowSizeTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-window-size-");

    public void Dispose() => temp.Delete(recursive: true);

    [XvfbTheory]
    [InlineData("400x300", 960, 540)]
    [InlineData("1920x1080", 1920, 1080)]
    public void The_window_opens_at_the_size_asked_but_never_below_its_minimum_and_the_cash_sits_on_its_plate(string size, int width, int height)
    {
        using var display = VirtualDisplay.Start();
        var shot = Path.Combine(temp.FullName, "shot.png");
        ChildRun.Start(display, GameProcess.Assembly(),
            ["--start-scene", "Gameplay", "--window-size", size, "--frames", "30", "--screenshot", shot, "--data-dir", temp.FullName],
            TimeSpan.FromMinutes(2)).Succeeded();

        var (shotWidth, shotHeight, pixels) = PngPixels.Read(shot);
        // Must come before the pixel lookup, which uses the expected width as the row length.
        Assert.Equal((width, height), (shotWidth, shotHeight));
        // Left of the "$0" in the top-left corner: the dark plate, not the light room behind it.
        var scale = width / 1920f;
        var plate = pixels[(int)(68 * scale) * width + (int)(40 * scale)];
        var (r, g, b) = ((int)(plate >> 24), (int)(plate >> 16 & 255), (int)(plate >> 8 & 255));
        Assert.True(r < 60 && g < 60 && b < 70, $"the cash plate's pixel is ({r}, {g}, {b})");
    }

    [Fact]
    public void A_window_size_that_is_not_width_x_height_is_refused()
    {
        // The parser itself throws, and its message must name the expected form so that the user
        // can correct the option.
        var error = Assert.Throws<CommandLineException>(() => CommandLine.Parse(["--window-size", "wide"]));
        Assert.Contains("WIDTHxHEIGHT", error.Message);
        Assert.Equal((1280, 800), CommandLine.Parse(["--window-size", "1280x800"]).WindowSize);
    }
}
