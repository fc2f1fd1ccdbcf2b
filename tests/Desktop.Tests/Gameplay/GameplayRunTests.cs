/*
 * Runs the launcher in this process with a command line, then judges the run by its exit code and
 * the JSON report it wrote. One test clicks Skip through an input script and reads the stored
 * settings; the other opens a level by id and reads the settings and the state. Report, script and
 * game data live in a temporary folder made per test and deleted afterwards, so no earlier
 * progress can leak in.
 */
using System.Text.Json;
using Chairside.Desktop.Launch;
using Chairside.Game.Shell;

namespace Chairside.Desktop.Tests.Gameplay;

/// <summary>The gameplay scene played through the command line, as a person with a script would.</summary>
public sealed class GameplayRunTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-gameplay-");

    public void Dispose() => temp.Delete(recursive: true);

    [Fact]
    public void A_scripted_skip_stores_and_unlocks_the_next_level_behind_the_loading_screen()
    {
        // In the 1280 × 720 window the Skip button covers (1017, 53).
        var script = Path.Combine(temp.FullName, "skip.jsonl");
        // A press and a release at the same point on successive frames make one click.
        File.WriteAllText(script, """
            {"frame":20,"type":"pointerDown","x":1017,"y":53}
            {"frame":21,"type":"pointerUp","x":1017,"y":53}
            """);
        var report = Path.Combine(temp.FullName, "report.json");
        var error = new StringWriter();

        // 300 frames of 0.0166 s give about five seconds of game time, which must cover the
        // opening of the level, the click and the loading screen.
        var code = Launcher.Run(["--headless", "--start-scene", "Gameplay", "--fixed-dt", "0.0166", "--frames", "300",
            "--input-script", script, "--report", report, "--data-dir", Path.Combine(temp.FullName, "data")], error, _ => null);

        Assert.True(code == 0, error.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal("Gameplay", root.GetProperty("scene").GetString());
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        var settings = root.GetProperty("settings");
        Assert.Equal(1, settings.GetProperty("Level").GetInt32());
        Assert.Equal(1, settings.GetProperty("UnlockLevel1").GetInt32());
    }

    [Fact]
    public void A_level_named_by_its_id_opens_the_gameplay_scene_and_the_report_lists_what_can_be_clicked()
    {
        var report = Path.Combine(temp.FullName, "report.json");
        var error = new StringWriter();
        // The index is looked up in the catalogue rather than written here, so the levels can be
        // reordered without breaking the test.
        var tidySides = LevelCatalog.IndexOf(LevelCatalog.Load(LevelCatalog.DefaultPath), "tidy-sides");

        var code = Launcher.Run(["--headless", "--level", "tidy-sides", "--frames", "5", "--report", report,
            "--data-dir", Path.Combine(temp.FullName, "data")], error, _ => null);

        Assert.True(code == 0, error.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal("Gameplay", root.GetProperty("scene").GetString());
        // The option takes an id, but the Level setting holds the index, hence the lookup above.
        Assert.Equal(tidySides, root.GetProperty("settings").GetProperty("Level").GetInt32());
        var state = root.GetProperty("state");
        // Single also fails the test when two buttons bear this name.
        var skip = state.GetProperty("ui.buttons").EnumerateArray().Single(b => b.GetProperty("name").GetString() == "SkipButton");
        Assert.Equal("Skip", skip.GetProperty("label").GetString());
        // The rectangle is in window pixels: it holds the point where the scripted skip above clicks Skip.
        var (x, y) = (skip.GetProperty("x").GetSingle(), skip.GetProperty("y").GetSingle());
        Assert.InRange(1017f, x, x + skip.GetProperty("width").GetSingle());
        Assert.InRange(53f, y, y + skip.GetProperty("height").GetSingle());
        // An empty array passes too, as the kind of the value is the point here and not its
        // content.
        Assert.Equal(JsonValueKind.Array, state.GetProperty("world.pressables").ValueKind);
    }
}
