using Chairside.Desktop.Tests.Launch;
using Chairside.Game.Scenes;

namespace Chairside.Desktop.Tests.Window;

public sealed class TurnedImageTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-turned-");

    public void Dispose() => temp.Delete(recursive: true);

    // At rest the wheel is turned half a segment back, so that the first segment (orange, "50") sits under the
    // pointer. Drawn the other way round, the last segment (green) would be there instead.
    [XvfbFact]
    public void The_window_turns_an_image_the_way_the_game_means_clockwise()
    {
        using var display = VirtualDisplay.Start();
        var shot = Path.Combine(temp.FullName, "wheel.png");
        ChildRun.Start(display, GameProcess.Assembly(), ["--start-scene", RewardsPreviewScene.WheelName, "--frames", "30", "--screenshot", shot, "--data-dir", temp.FullName],
            TimeSpan.FromMinutes(2)).Succeeded();

        var (width, _, pixels) = PngPixels.Read(shot);
        // Just below the pointer's tip, inside the rim: the wheel's centre is at x 406.7 of the 1280-wide window.
        var below = pixels[180 * width + 406];
        var (r, g, b) = ((int)(below >> 24), (int)(below >> 16 & 255), (int)(below >> 8 & 255));
        Assert.True(r > g + 40 && g > b, $"the segment under the pointer is ({r}, {g}, {b}), not the first segment's orange");
    }
}
