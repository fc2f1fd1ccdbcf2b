/*
 * Drives the showroom through the launcher and reads the outcome from its JSON report. RunHeadless
 * writes an optional click script, runs 12 frames and returns the report. Runs within one test
 * share a data folder, so settings stored by one are found by the next, while report and script
 * are named per run.
 */
using System.Text.Json;
using Chairside.Desktop.Launch;

namespace Chairside.Desktop.Tests.Showroom;

/// <summary>Headless runs of the showroom through the command line, played by input scripts.</summary>
public sealed class ShowroomRunTests : IDisposable
{
    // In the 1280 × 720 window the control panel's Wave button is centred at (1114, 82) and the fountain toggle's row at (1000, 189).
    const string ClickWave = """
        {"frame":3,"type":"pointerDown","x":1114,"y":82}
        {"frame":4,"type":"pointerUp","x":1114,"y":82}
        """;
    /// <summary>
    /// Comes after the wave click's frames 3 and 4, so both scripts can be joined into one run.
    /// </summary>
    const string ClickFountain = """
        {"frame":6,"type":"pointerDown","x":1000,"y":189}
        {"frame":7,"type":"pointerUp","x":1000,"y":189}
        """;

    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-showroom-");

    public void Dispose() => temp.Delete(recursive: true);

    /// <summary>
    /// A null script means a run without input.
    /// </summary>
    JsonElement RunHeadless(string? script, string name)
    {
        var report = Path.Combine(temp.FullName, $"{name}.json");
        List<string> args = ["--headless", "--start-scene", "Showroom", "--frames", "12", "--report", report, "--data-dir", Path.Combine(temp.FullName, "data")];
        if (script is not null)
        {
            var path = Path.Combine(temp.FullName, $"{name}.jsonl");
            File.WriteAllText(path, script);
            args.AddRange(["--input-script", path]);
        }
        var error = new StringWriter();
        Assert.True(Launcher.Run(args, error, _ => null) == 0, error.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // Cloned because the document is disposed on return, and its elements can't be read after
        // that.
        return json.RootElement.Clone();
    }

    [Fact]
    public void The_wave_button_clicked_by_a_script_stops_the_wave_and_throws_a_burst()
    {
        // The untouched run goes first: the click stores the wave as off, which a later run in the
        // same folder would start with.
        var untouched = RunHeadless(null, "untouched").GetProperty("state");
        Assert.True(untouched.GetProperty("showroom.wave").GetBoolean());
        Assert.Equal(0, untouched.GetProperty("showroom.bursts").GetInt32());

        var clicked = RunHeadless(ClickWave, "clicked").GetProperty("state");
        Assert.False(clicked.GetProperty("showroom.wave").GetBoolean());
        Assert.Equal(1, clicked.GetProperty("showroom.bursts").GetInt32());
    }

    [Fact]
    public void Settings_stored_by_one_run_are_on_disk_and_read_back_by_the_next()
    {
        // The raw strings don't end in a line break, so one is added to keep each event on its own
        // line.
        var first = RunHeadless(ClickWave + "\n" + ClickFountain, "first");
        var firstSettings = first.GetProperty("settings");
        // Settings hold switches as numbers: the wave turned off is 0, the fountain turned on is
        // 1.
        Assert.Equal(0, firstSettings.GetProperty("Showroom.Wave").GetInt32());
        Assert.Equal(1, firstSettings.GetProperty("Showroom.Fountain").GetInt32());
        var file = File.ReadAllText(Path.Combine(temp.FullName, "data", "settings.json"));
        Assert.Contains("Showroom.Fountain", file);

        // No input this time, so the state can only come from the stored settings.
        var second = RunHeadless(null, "second");
        Assert.Equal(firstSettings.ToString(), second.GetProperty("settings").ToString());
        var state = second.GetProperty("state");
        Assert.False(state.GetProperty("showroom.wave").GetBoolean());
        Assert.True(state.GetProperty("showroom.fountain").GetBoolean());
    }
}
