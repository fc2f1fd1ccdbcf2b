/*
 * Runs the game in its own process on a virtual display and judges it from outside, by exit code,
 * screenshot pixels, log text and a JSON report. A test writes timed input as JSON lines, passes
 * the script's path on the command line and reads what the run left in the temporary folder. That
 * folder is also the game's data directory, so the log lands there and no settings carry over from
 * another test.
 */
using Chairside.Desktop.Tests.Launch;

namespace Chairside.Desktop.Tests.Window;

/// <summary>Faults only a real window shows, checked on a virtual display.</summary>
public sealed class WindowFaultTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the folder is created and
    /// deleted once per case.
    /// </summary>
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-window-faults-");

    public void Dispose() => temp.Delete(recursive: true);

    /// <summary>
    /// The file name is fixed, so a second call in the same test would overwrite the first script.
    /// </summary>
    string Script(string text)
    {
        var path = Path.Combine(temp.FullName, "script.jsonl");
        File.WriteAllText(path, text);
        return path;
    }

    [XvfbFact]
    public void The_pause_panel_sits_over_the_level_it_paused_not_over_black()
    {
        using var display = VirtualDisplay.Start();
        var shot = Path.Combine(temp.FullName, "pause.png");
        // A salon level opens on its wish on black: its start button (under the wish card on the right) closes it onto the salon first.
        var script = Script("""
            {"frame":30,"type":"pointerDown","x":1019,"y":427}
            {"frame":32,"type":"pointerUp","x":1019,"y":427}
            {"frame":60,"type":"keyDown","key":"Escape"}
            {"frame":61,"type":"keyUp","key":"Escape"}
            """);

        var (code, output) = GameProcess.Run(GameProcess.Assembly(),
            ["--start-scene", "Gameplay", "--frames", "90", "--input-script", script, "--screenshot", shot, "--data-dir", temp.FullName], display.Name);

        // The exit code comes first, with the game's output as the message; otherwise a crashed
        // run would show up only as a missing screenshot.
        Assert.True(code == 0, output);
        var (width, _, pixels) = PngPixels.Read(shot);
        // The floor in the lower left, outside the card, under the panel's backdrop.
        var floor = pixels[650 * width + 100];
        var (r, g, b) = ((int)(floor >> 24), (int)(floor >> 16 & 255), (int)(floor >> 8 & 255));
        // Black sums to 0 and fails the first half; red above blue asks for the floor's warm tint,
        // which a neutral grey backdrop alone would not give.
        Assert.True(r + g + b > 60 && r > b, $"the floor beside the pause card is ({r}, {g}, {b}): the panel is over black");
    }

    [XvfbFact]
    public void An_input_script_can_press_f11_for_full_screen()
    {
        using var display = VirtualDisplay.Start();
        var script = Script("""
            {"frame":5,"type":"keyDown","key":"F11"}
            {"frame":6,"type":"keyUp","key":"F11"}
            """);

        var (code, output) = GameProcess.Run(GameProcess.Assembly(),
            ["--frames", "12", "--input-script", script, "--data-dir", temp.FullName], display.Name);

        Assert.True(code == 0, output);
        // The log is read after the process has ended, when the line has been written and the file
        // is closed.
        Assert.Contains("Full screen on.", File.ReadAllText(Path.Combine(temp.FullName, "chairside.log")));
    }
    [XvfbFact]
    public void A_windowed_random_soak_with_full_screen_toggles_ends_without_errors()
    {
        using var display = VirtualDisplay.Start();
        // A fixed seed gives the same script on each run, so a failure can be repeated.
        var random = new Random(11);
        string[] keys = ["F11", "Escape", "F9", "F10", "Home", "Space"];
        var lines = new List<string>();
        // The step is 4 to 19 frames, and a release comes one frame after its press, so presses
        // never overlap.
        for (var frame = 10; frame < 1500; frame += random.Next(4, 20))
        {
            if (random.Next(3) == 0)
            {
                var key = keys[random.Next(keys.Length)];
                lines.Add($$"""{"frame":{{frame}},"type":"keyDown","key":"{{key}}"}""");
                lines.Add($$"""{"frame":{{frame + 1}},"type":"keyUp","key":"{{key}}"}""");
            }
            else
            {
                // The upper bounds are exclusive: x reaches 1279 and y 719, the last pixel of a
                // 1280 by 720 window.
                var (x, y) = (random.Next(1280), random.Next(720));
                lines.Add($$"""{"frame":{{frame}},"type":"pointerDown","x":{{x}},"y":{{y}}}""");
                lines.Add($$"""{"frame":{{frame + 1}},"type":"pointerUp","x":{{x}},"y":{{y}}}""");
            }
        }
        var report = Path.Combine(temp.FullName, "report.json");

        var (code, output) = GameProcess.Run(GameProcess.Assembly(),
            ["--start-scene", "Gameplay", "--frames", "1500", "--fixed-dt", "0.0166", "--input-script", Script(string.Join("\n", lines)), "--report", report, "--data-dir", temp.FullName], display.Name);

        Assert.True(code == 0, output);
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(report));
        // A run can log errors and still exit with 0, so the report's count is checked as well.
        Assert.Equal(0, json.RootElement.GetProperty("errors").GetInt32());
        // Shows that the random script did reach the full-screen toggle; without it the soak could
        // pass untested.
        Assert.Contains("Full screen", File.ReadAllText(Path.Combine(temp.FullName, "chairside.log")));
    }
}
