using System.Globalization;
using System.Text.Json;
using Chairside.Desktop.Tests.Launch;

namespace Chairside.Desktop.Tests.Window;

/// <summary>
/// The ads as a player meets them, in a real window with the sample ads, read frame by frame from the run's trace:
/// each step of the play waits for its button, so the script needs no frame numbers of the ads' own timing.
/// </summary>
public sealed class AdsPlayTests : IDisposable
{
    const string FixedStep = "0.05";

    /// <summary>Frames between the steps of the play: a key comes this long after the click before it; a click waits for its button anyway.</summary>
    const int StepFrames = 10;

    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-ads-");

    public void Dispose() => temp.Delete(recursive: true);

    /// <summary>Each line a click on a button by name (with its label when others share the name), or a key pressed for a frame.</summary>
    static readonly string[] Play =
    [
        Click("PlayButton"),        // the menu's play asks for an interstitial
        Click("Close", "Close"),    // ... which closes once its count is over
        Click("HaircutsCard"),
        Click("Level0"),
        Click("CloseWishButton"),
        Key("F9"),                  // the testers' shortcut completes the level
        Click("ContinueButton"),
        Click("Close", "Close"),    // the interstitial between levels
        Click("Double Reward"),
        Click("Close", "Close"),    // the rewarded ad, watched to its end
        Click("Next"),
        Click("CloseWishButton"),
        Key("Escape"),              // the pause panel, with its interstitial
        Click("Close", "Close"),
        Click("Resume"),
    ];

    [XvfbFact]
    public void A_play_meets_the_interstitials_the_doubling_rewarded_ad_the_mrec_on_its_panels_and_the_banner_taking_turns()
    {
        using var display = VirtualDisplay.Start();
        var (trace, report) = Run(display, frames: 1600);

        // What the slots show on each frame from the first to the last, each change once.
        var turns = Changes(trace, "ads.banner");
        Assert.Equal(["none", "sample", "in-house", "sample"], turns.Select(t => t.Value));
        // The slot alternates on game time, which the paused panels slow to a crawl, so the turns are counted as such.
        Assert.All(turns.Skip(2), t => Assert.Equal("Gameplay", t.Scene));

        var fullScreen = Changes(trace, "ads.fullScreen").Where(t => t.Value != "none").Select(t => (t.Scene, t.Value)).ToList();
        Assert.Equal([("MainMenu", "Interstitial"), ("Gameplay", "Interstitial"), ("Gameplay", "Rewarded"), ("Gameplay", "Interstitial")], fullScreen);

        // The MRec shows only with the completion and pause panels, and each time the full-screen ads come and go above it.
        var mrec = Changes(trace, "ads.mrec").Select(t => t.Value).ToList();
        Assert.Equal(["none", "sample", "none", "sample", "none"], mrec);
        Assert.All(trace.Where(f => f.State.GetProperty("ads.mrec").GetString() == "sample"), f =>
            Assert.Contains(f.State.GetProperty("ui.buttons").EnumerateArray(), b => b.GetProperty("name").GetString() is "Next" or "Resume"));

        var root = report.RootElement;
        Assert.Equal(0, root.GetProperty("errors").GetInt32());
        // The first level pays its 100 and the doubled reward twice the ad reward of 100, from an empty balance.
        Assert.Equal(300, root.GetProperty("settings").GetProperty("Cash").GetInt32());
        var shown = root.GetProperty("state").GetProperty("ads.shown");
        Assert.Equal((3, 1, 2), (shown.GetProperty("Interstitial").GetInt32(), shown.GetProperty("Rewarded").GetInt32(), shown.GetProperty("MediumRectangle").GetInt32()));
    }

    [XvfbFact]
    public void A_player_s_window_shows_the_app_open_ad_when_the_focus_comes_back()
    {
        using var display = VirtualDisplay.Start();
        var data = Data("focus");
        var traceFile = Path.Combine(temp.FullName, "focus.jsonl");
        // No script: a player's run, whose ads are on without asking.
        using var game = GameProcess.Start(GameProcess.Assembly(),
            ["--data-dir", data, "--fixed-dt", FixedStep, "--frames", "1000000", "--trace", traceFile, "--trace-keys", "ads."], display.Name);
        try
        {
            // The app-open ad loads a second after the service starts, alongside the interstitial.
            Until(traceFile, f => f.Scene == "MainMenu" && f.State.GetProperty("ads.interstitialReady").GetBoolean(), "the menu with its ads loaded");
            using var thief = new FocusThief(display);
            thief.TakeFocus();
            Thread.Sleep(500);
            Assert.DoesNotContain(Frames(traceFile), f => f.State.GetProperty("ads.fullScreen").GetString() == "AppOpen");
            Assert.True(thief.GiveBack(TimeSpan.FromSeconds(60)), "the focus did not go back to the game");
            Until(traceFile, f => f.State.GetProperty("ads.fullScreen").GetString() == "AppOpen", "the app-open ad once the focus came back");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
        Assert.Equal(1, Frames(traceFile)[^1].State.GetProperty("ads.shown").GetProperty("AppOpen").GetInt32());
    }

    sealed record Frame(int Number, string Scene, JsonElement State);

    (List<Frame> Trace, JsonDocument Report) Run(VirtualDisplay display, int frames)
    {
        var data = Data("play");
        var script = Path.Combine(temp.FullName, "play.jsonl");
        File.WriteAllLines(script, Play.Select((line, i) =>
            line.Replace("FRAMEUP", (StepFrames * (i + 1) + 1).ToString(CultureInfo.InvariantCulture))
                .Replace("FRAME", (StepFrames * (i + 1)).ToString(CultureInfo.InvariantCulture))));
        var traceFile = Path.Combine(temp.FullName, "play-trace.jsonl");
        var reportFile = Path.Combine(temp.FullName, "play-report.json");
        ChildRun.Start(display, GameProcess.Assembly(),
            ["--data-dir", data, "--fixed-dt", FixedStep, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--input-script", script, "--ads",
             "--trace", traceFile, "--trace-keys", "ads.,ui.buttons", "--report", reportFile], TimeSpan.FromMinutes(4)).Succeeded();
        return (Frames(traceFile), JsonDocument.Parse(File.ReadAllText(reportFile)));
    }

    /// <summary>A data folder where consent was given before, so the run goes straight to the splash.</summary>
    string Data(string name)
    {
        var data = Directory.CreateDirectory(Path.Combine(temp.FullName, name));
        File.WriteAllText(Path.Combine(data.FullName, "settings.json"), """{ "UserConsent": { "int": 1 } }""");
        return data.FullName;
    }

    static string Click(string button, string? label = null) =>
        label is null ? $$"""{"frame":FRAME,"type":"click","button":"{{button}}"}"""
            : $$"""{"frame":FRAME,"type":"click","button":"{{button}}","label":"{{label}}"}""";

    // Held for one frame, as a press is.
    static string Key(string key) =>
        $$"""{"frame":FRAME,"type":"keyDown","key":"{{key}}"}""" + "\n" + $$"""{"frame":FRAMEUP,"type":"keyUp","key":"{{key}}"}""";

    static List<Frame> Frames(string traceFile)
    {
        using var stream = new FileStream(traceFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        var frames = new List<Frame>();
        // A line still being written by a running game is left for the next look.
        while (reader.ReadLine() is { } line && line.EndsWith('}'))
        {
            var root = JsonDocument.Parse(line).RootElement;
            frames.Add(new Frame(root.GetProperty("frame").GetInt32(), root.GetProperty("scene").GetString()!, root.GetProperty("state")));
        }
        return frames;
    }

    /// <summary>The frames on which <paramref name="key"/> took a new value, with that value.</summary>
    static List<(int Frame, string Scene, string Value)> Changes(List<Frame> trace, string key)
    {
        var changes = new List<(int, string, string)>();
        foreach (var f in trace)
        {
            var value = f.State.GetProperty(key).GetString()!;
            if (changes.Count == 0 || changes[^1].Item3 != value) changes.Add((f.Number, f.Scene, value));
        }
        return changes;
    }

    static void Until(string traceFile, Func<Frame, bool> condition, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(90);
        while (!File.Exists(traceFile) || !Frames(traceFile).Any(condition))
        {
            Assert.True(DateTime.UtcNow < deadline, $"no sign of {what} within 90 s");
            Thread.Sleep(50);
        }
    }
}
