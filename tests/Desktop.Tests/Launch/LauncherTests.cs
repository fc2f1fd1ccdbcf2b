/*
 * Drives the launcher from its command line to its results, in this process and without a display.
 * The first tests give it input it must refuse and check for exit code 2 and the reason; the rest
 * run headless for a set number of frames and read the report, trace, settings or log. Each test
 * has its own temporary data folder, and several store settings in it before the run, because a
 * fresh folder stops at the consent question.
 */
using System.Text.Json;
using Chairside.Desktop.Launch;
using Chairside.Game.Shell;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Tests.Launch;

public sealed class LauncherTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-launch-");

    public void Dispose() => temp.Delete(recursive: true);

    /// <summary>
    /// Answers null for any variable, so the launcher sees no DISPLAY even when the tests run on a
    /// desktop.
    /// </summary>
    static string? NoDisplay(string name) => null;

    (int Code, string Error) Run(params string[] args)
    {
        var error = new StringWriter();
        var code = Launcher.Run(args, error, NoDisplay);
        return (code, error.ToString());
    }

    string WriteScript(string text)
    {
        // A second call in the same test would overwrite the first script. The malformed-script
        // test expects this file name in the error.
        var path = Path.Combine(temp.FullName, "script.jsonl");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// The rows cover unknown options, missing or unusable values, options that need or exclude one
    /// another, and names that do not exist. Frame 9 of a five-frame run can never be shot, 999 is
    /// a number but no level, and " , " leaves no prefix once split and trimmed.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fly" }, "Unknown option '--fly'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--frames", "ten" }, "not 'ten'")]
    [InlineData(new[] { "--fixed-dt", "-1" }, "not '-1'")]
    [InlineData(new[] { "--screenshot", "a.png" }, "--screenshot needs --frames")]
    [InlineData(new[] { "--frames", "5", "--screenshot", "a.png", "--screenshot-frame", "9" }, "after the last frame")]
    [InlineData(new[] { "--headless", "--start-scene", "Nowhere" }, "No scene named 'Nowhere'")]
    [InlineData(new[] { "--headless", "--level", "the-moon" }, "No level 'the-moon'. Levels: 0 to ")]
    [InlineData(new[] { "--headless", "--level", "999" }, "No level '999'")]
    [InlineData(new[] { "--headless", "--level", "2", "--start-scene", "MainMenu" }, "--level opens the Gameplay scene; it cannot start in 'MainMenu'")]
    [InlineData(new[] { "--level" }, "--level needs a value")]
    [InlineData(new[] { "--trace-keys", "ads." }, "--trace-keys needs --trace")]
    [InlineData(new[] { "--trace", "t.jsonl", "--trace-keys", " , " }, "--trace-keys needs one or more key prefixes")]
    public void A_command_line_that_cannot_be_used_exits_2_with_the_reason_and_the_usage(string[] args, string reason)
    {
        var (code, error) = Run(args);
        Assert.Equal(2, code);
        Assert.Contains(reason, error);
        // One line of the usage text stands for the whole of it.
        Assert.Contains("--input-script FILE", error);
    }

    [Fact]
    public void A_malformed_input_script_stops_the_start_naming_its_line()
    {
        var script = WriteScript("{\"frame\":1,\"type\":\"pointerMove\",\"x\":1,\"y\":2}\n{\"frame\":2,\"type\":\"keyDown\",\"key\":\"Nope\"}\n");
        var (code, error) = Run("--headless", "--input-script", script, "--data-dir", temp.FullName);
        Assert.Equal(2, code);
        Assert.Contains("script.jsonl, line 2", error);
        // The log is made when the game starts, so its absence shows that the script was read
        // first.
        Assert.False(File.Exists(Path.Combine(temp.FullName, "chairside.log")), "the game must not start");
    }

    [Fact]
    public void Without_a_display_a_windowed_start_exits_2_and_points_to_headless_and_xvfb()
    {
        // Leaving out --headless asks for a window, which the empty environment cannot provide.
        var (code, error) = Run("--frames", "1", "--data-dir", temp.FullName);
        Assert.Equal(2, code);
        Assert.Contains("--headless", error);
        Assert.Contains("Xvfb", error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scripted_run_has_the_sample_ads_only_when_asked_and_its_trace_holds_a_line_for_each_frame_that_changed(bool ads)
    {
        // A stored consent answer lets the run pass the question and reach the main menu with no
        // input.
        File.WriteAllText(Path.Combine(temp.FullName, "settings.json"), """{ "UserConsent": { "int": 1 } }""");
        var trace = Path.Combine(temp.FullName, "trace.jsonl");
        // The empty script still makes this a scripted run, and 120 frames of 0.05 s give six
        // seconds of game time to reach the menu and get an ad ready.
        string[] args = ["--headless", "--fixed-dt", "0.05", "--frames", "120", "--input-script", WriteScript(""), "--data-dir", temp.FullName,
            "--trace", trace, "--trace-keys", "ads.", .. ads ? new[] { "--ads" } : []];
        var (code, error) = Run(args);
        Assert.True(code == 0, error);

        var lines = File.ReadAllLines(trace).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        var frames = lines.Select(l => l.GetProperty("frame").GetInt32()).ToList();
        Assert.Equal(1, frames[0]);
        // Equal to its own sorted and distinct copy means strictly rising: no frame is traced
        // twice or out of order.
        Assert.Equal(frames.Order().Distinct(), frames);
        var states = lines.Select(l => l.GetProperty("scene").GetString() + l.GetProperty("state").GetRawText()).ToList();
        // This asks for more than a change from line to line: no pairing of scene and state may
        // come back later in the run.
        Assert.Equal(states.Count, states.Distinct().Count());
        Assert.All(lines, l => Assert.All(l.GetProperty("state").EnumerateObject(), p => Assert.StartsWith("ads.", p.Name)));
        Assert.Equal("MainMenu", lines[^1].GetProperty("scene").GetString());
        // A missing key counts as not ready, so the run without ads passes whether the key is
        // absent or false.
        var readyAtLast = lines[^1].GetProperty("state").TryGetProperty("ads.interstitialReady", out var ready) && ready.GetBoolean();
        Assert.Equal(ads, readyAtLast);
    }

    [Fact]
    public void A_headless_run_writes_the_report_and_the_log_in_the_data_folder()
    {
        // The "out" folder does not exist yet, so the run has to create it for the report.
        var report = Path.Combine(temp.FullName, "out", "report.json");
        var (code, error) = Run("--headless", "--frames", "30", "--report", report, "--data-dir", temp.FullName);
        Assert.True(code == 0, error);

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        // A fresh data folder starts on the consent question, and nobody answers it here.
        Assert.Equal("Consent", root.GetProperty("scene").GetString());
        Assert.Equal(30, root.GetProperty("frames").GetInt32());
        var frameMs = root.GetProperty("frameMs");
        var percentiles = new[] { "p50", "p95", "p99", "max" }.Select(p => frameMs.GetProperty(p).GetDouble()).ToArray();
        Assert.True(percentiles[0] > 0, "frames take time");
        // The values are listed from the median to the maximum, so sorting them must change
        // nothing.
        Assert.Equal(percentiles.Order(), percentiles);
        // double.Epsilon is the smallest positive double, so the first frame must have taken some
        // time, yet no more than the slowest.
        Assert.InRange(frameMs.GetProperty("first").GetDouble(), double.Epsilon, percentiles[^1]);
        // Real frame times depend on the machine, so the test accepts any count that 30 frames
        // allow.
        Assert.InRange(root.GetProperty("framesOver33ms").GetInt32(), 0, 30);
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        Assert.Equal(JsonValueKind.Object, root.GetProperty("settings").ValueKind);
        Assert.Equal(JsonValueKind.Object, root.GetProperty("state").ValueKind);
        Assert.Contains("stops after 30 frames", File.ReadAllText(Path.Combine(temp.FullName, "chairside.log")));
    }

    /// <summary>
    /// Both rows start with volume 1.5 in the file. The first run adds its own settings to it; the
    /// second copy cannot, so its report must show the file's single value and not what it holds in
    /// memory.
    /// </summary>
    [Theory]
    [InlineData(false, """{"StandingNotificationId":1,"changePlayer":0,"volume":1.5,"MainAudio":0.3,"SFXAudio":1,"FirstTime":1}""")] // the first run writes the sound settings too
    [InlineData(true, """{"volume":1.5}""")] // the gameplay scene's own write stays in this copy's memory
    public void The_report_shows_the_settings_as_stored_in_the_file(bool secondCopy, string expected)
    {
        var path = Path.Combine(temp.FullName, SettingsFile.DefaultFileName);
        // The file is closed before the launch, or the run would find it in use and become a
        // second copy in both rows.
        using (var file = new SettingsFile(path, (_, _) => { }))
        {
            var settings = new SettingsStore(file);
            settings.SetFloat("volume", 1.5f);
            settings.Save();
        }
        var report = Path.Combine(temp.FullName, "report.json");

        int code;
        string error;
        // Keeping the settings file open during the run is what makes the launched game the second
        // copy. In the other row using gets null and does nothing.
        using (secondCopy ? new SettingsFile(path, (_, _) => { }) : null)
            (code, error) = Run("--headless", "--start-scene", "Gameplay", "--frames", "5", "--report", report, "--data-dir", temp.FullName);
        Assert.True(code == 0, error);

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var stored = json.RootElement.GetProperty("settings").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetRawText());
        using var wanted = JsonDocument.Parse(expected);
        // Values are compared as raw JSON text, so 1 and 1.0 would differ, while the order of the
        // settings does not matter.
        Assert.Equal(wanted.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetRawText()), stored);
    }

    /// <summary>
    /// Both answers are tried, as either one must keep the question from being asked again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_stored_consent_answer_goes_straight_on_to_the_splash_through_the_desktop_s_ad_service(int answer)
    {
        // The answer is saved and the file closed before the launch, so the run reads it from disk
        // as a later start would.
        using (var file = new SettingsFile(Path.Combine(temp.FullName, SettingsFile.DefaultFileName), (_, _) => { }))
        {
            var settings = new SettingsStore(file);
            settings.SetInt("UserConsent", answer);
            settings.Save();
        }
        var report = Path.Combine(temp.FullName, "report.json");
        var (code, error) = Run("--headless", "--frames", "5", "--report", report, "--data-dir", temp.FullName);
        Assert.True(code == 0, error);

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // No --start-scene is given, so this is the scene the normal start has reached after five
        // frames.
        Assert.Equal("splash", json.RootElement.GetProperty("scene").GetString());
        Assert.Equal(0, json.RootElement.GetProperty("errors").GetInt32());
    }

    [Fact]
    public void A_scripted_drag_moves_the_showroom_box_and_a_quit_event_ends_the_run_early()
    {
        // The red box stands at about (845, 470) in the 1280 × 720 showroom view.
        var script = WriteScript("""
            {"frame":3,"type":"pointerDown","x":845,"y":470}
            {"frame":4,"type":"pointerMove","x":780,"y":500}
            {"frame":5,"type":"pointerMove","x":700,"y":560}
            {"frame":6,"type":"pointerUp","x":700,"y":560}
            {"frame":8,"type":"quit"}
            """);
        var report = Path.Combine(temp.FullName, "report.json");
        var (code, error) = Run("--headless", "--start-scene", "Showroom", "--frames", "100", "--input-script", script, "--report", report, "--data-dir", temp.FullName);
        Assert.True(code == 0, error);

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // The quit comes on frame 8, which still counts, so the report shows 8 of the 100 frames
        // asked for.
        Assert.Equal(8, json.RootElement.GetProperty("frames").GetInt32());
        var dragged = json.RootElement.GetProperty("state").GetProperty("showroom.dragged").GetString()!.Split(' ').Select(s => float.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // The pointer goes 145 pixels left and 90 down. From (2.4, -1.8) each coordinate must fall
        // by more than 0.4, which leaves room for small changes in the view but rules out a box
        // that hardly moved.
        Assert.True(dragged[0] < 2.0f && dragged[1] < -2.2f, $"the box ended at {string.Join(", ", dragged)}, expected left of and nearer than (2.4, -1.8)");
    }
}
