using System.Globalization;
using System.Text.Json;
using Chairside.Desktop.Tests.Launch;

namespace Chairside.Desktop.Tests.Window;

/// <summary>
/// The chain from launch to play in a real window, scripted as a tester with no coordinates would: each run replays
/// the presses found so far, stops where the next press is due and reports the buttons on screen, where the
/// script finds that press.
/// </summary>
public sealed class ChainRunTests : IDisposable
{
    const string FixedStep = "0.05";

    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-chain-");
    readonly List<string> script = [];
    int run;

    public void Dispose() => temp.Delete(recursive: true);

    /// <summary>The button to press, on which scene, and the frames to let pass before the next screen is settled.</summary>
    static readonly (string Scene, string Button, int Settle)[] Presses =
    [
        ("MainMenu", "PlayButton", 80),
        ("LevelSelection", "HaircutsCard", 10),
        ("LevelSelection", "Level0", 100),
    ];

    [XvfbFact]
    public void From_the_splash_the_menu_and_the_level_selection_a_script_reaches_level_0_with_its_level_stored()
    {
        using var display = VirtualDisplay.Start();
        // Two seconds of the gate and the menu's load, at the fixed step.
        var frame = 100;
        foreach (var (scene, name, settle) in Presses)
        {
            using var report = Run(display, frame);
            var root = report.RootElement;
            Assert.Equal(scene, root.GetProperty("scene").GetString());
            var buttons = root.GetProperty("state").GetProperty("ui.buttons").EnumerateArray().ToList();
            var button = buttons.Find(b => b.GetProperty("name").GetString() == name);
            Assert.True(button.ValueKind == JsonValueKind.Object,
                $"{name} is not among the buttons of {scene}: {string.Join(", ", buttons.Select(b => b.GetProperty("name").GetString()))}");
            Press(button, frame);
            frame += settle;
        }

        using var end = Run(display, frame);
        Assert.Equal("Gameplay", end.RootElement.GetProperty("scene").GetString());
        Assert.Equal(0, end.RootElement.GetProperty("errors").GetInt32());
        var settings = end.RootElement.GetProperty("settings");
        Assert.Equal(0, settings.GetProperty("Level").GetInt32());
        Assert.Equal(1, settings.GetProperty("UserConsent").GetInt32());
    }

    /// <summary>A fresh launch on a data folder where consent was given before, replaying the script for <paramref name="frames"/> frames.</summary>
    JsonDocument Run(VirtualDisplay display, int frames)
    {
        var folder = Directory.CreateDirectory(Path.Combine(temp.FullName, $"run{++run}"));
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data"));
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), """{ "UserConsent": { "int": 1 } }""");
        var scriptFile = Path.Combine(folder.FullName, "script.jsonl");
        File.WriteAllLines(scriptFile, script);
        var reportFile = Path.Combine(folder.FullName, "report.json");
        ChildRun.Start(display, GameProcess.Assembly(),
            ["--data-dir", data.FullName, "--fixed-dt", FixedStep, "--frames", frames.ToString(CultureInfo.InvariantCulture),
             "--input-script", scriptFile, "--report", reportFile], TimeSpan.FromMinutes(2)).Succeeded();
        return JsonDocument.Parse(File.ReadAllText(reportFile));
    }

    void Press(JsonElement button, int frame)
    {
        var x = button.GetProperty("x").GetSingle() + button.GetProperty("width").GetSingle() / 2;
        var y = button.GetProperty("y").GetSingle() + button.GetProperty("height").GetSingle() / 2;
        foreach (var (type, at) in new[] { ("pointerDown", frame), ("pointerUp", frame + 1) })
            script.Add(string.Create(CultureInfo.InvariantCulture, $$"""{"frame":{{at}},"type":"{{type}}","x":{{x}},"y":{{y}}}"""));
    }
}
