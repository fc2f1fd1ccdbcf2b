/*
 * Checks that full screen is stored and restored by starting the game twice on one display with
 * the same data directory. The first run toggles it through scripted input, the settings file is
 * read between the runs, and the second run must open in full screen from that file alone. The
 * order matters, because the second start depends on what the first one saved.
 */
using System.Text.Json;
using Chairside.Desktop.Tests.Launch;

namespace Chairside.Desktop.Tests.Window;

public sealed class WindowPlacementTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-window-placement-");

    public void Dispose() => temp.Delete(recursive: true);

    /// <summary>
    /// Adds the shared data directory to the arguments, so settings pass from one run to the next;
    /// a run has two minutes to finish.
    /// </summary>
    ChildRun Run(VirtualDisplay display, params string[] arguments) => ChildRun.Start(display, GameProcess.Assembly(),
        [.. arguments, "--data-dir", temp.FullName], TimeSpan.FromMinutes(2)).Succeeded();

    /// <summary>
    /// An entry is an object that holds its number under "int"; a missing key throws and so fails
    /// the test.
    /// </summary>
    int Stored(string key) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(temp.FullName, "settings.json"))).RootElement.GetProperty(key).GetProperty("int").GetInt32();

    [XvfbFact]
    public void Full_screen_takes_effect_at_once_and_the_next_start_opens_so_with_the_windowed_size_kept()
    {
        using var display = VirtualDisplay.Start();
        var script = Path.Combine(temp.FullName, "f11.jsonl");
        File.WriteAllLines(script, ["""{"frame":3,"type":"keyDown","key":"F11"}""", """{"frame":4,"type":"keyUp","key":"F11"}"""]);

        var first = Run(display, "--frames", "10", "--input-script", script);
        Assert.Contains("Full screen on.", first.Output + first.Errors);
        Assert.Equal(1, Stored("Window.FullScreen"));
        // The size to come back to out of full screen, not the screen's.
        Assert.Equal((1280, 720), (Stored("Desktop.WindowWidth"), Stored("Desktop.WindowHeight")));

        // No input script this time, so only the stored setting can turn full screen on.
        var next = Run(display, "--frames", "5");
        Assert.Contains("Full screen on.", next.Output + next.Errors);
    }
}
