/*
 * Plays the salon preview from a generated input script, once per customer. The test writes the
 * key presses as JSON lines, runs the launcher headless with that script, then expects exit code 0
 * and no errors in the report.
 */
using System.Text.Json;
using Chairside.Desktop.Launch;

namespace Chairside.Desktop.Tests.Showroom;

/// <summary>The salon preview played headless through every one of its keys, for each customer.</summary>
public sealed class SalonPreviewRunTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-salon-preview-");

    public void Dispose() => temp.Delete(recursive: true);

    [Theory]
    [InlineData("One")]
    [InlineData("Two")]
    [InlineData("Three")]
    public void Every_key_of_the_preview_runs_without_an_error(string customer)
    {
        // The customer's key comes first, so the other keys act on that customer; W is pressed
        // twice.
        var keys = new[] { customer, "T", "E", "M", "C", "X", "S", "W", "W" };
        // Each key takes three frames: key 0 goes down at frame 3 and up at 4, key 8 at 27 and 28,
        // well within the 40 frames of the run.
        var script = string.Join('\n', keys.SelectMany((key, i) => new[]
        {
            $$"""{"frame":{{3 + 3 * i}},"type":"keyDown","key":"{{key}}"}""",
            $$"""{"frame":{{4 + 3 * i}},"type":"keyUp","key":"{{key}}"}""",
        }));
        var scriptPath = Path.Combine(temp.FullName, $"{customer}.jsonl");
        File.WriteAllText(scriptPath, script);
        var report = Path.Combine(temp.FullName, $"{customer}.json");
        var error = new StringWriter();

        var code = Launcher.Run(["--headless", "--start-scene", "SalonPreview", "--frames", "40", "--report", report,
            "--data-dir", Path.Combine(temp.FullName, customer), "--input-script", scriptPath], error, _ => null);

        Assert.True(code == 0, error.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(0, json.RootElement.GetProperty("errors").GetInt32());
    }
}
