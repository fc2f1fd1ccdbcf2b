/*
 * Writes a run report from a headless host with an empty scene and reads one state value back, to
 * check how nested maps, lists and numbers turn into JSON.
 */
using System.Text.Json;
using Chairside.Desktop.Hosting;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Hosting;

namespace Chairside.Desktop.Tests.Hosting;

public sealed class RunReportTests : IDisposable
{
    readonly DirectoryInfo temp = Directory.CreateTempSubdirectory("chairside-report-");

    public void Dispose() => temp.Delete(recursive: true);

    [Fact]
    public void State_values_are_written_as_json_maps_lists_and_numbers_with_no_infinity()
    {
        using var host = new HeadlessHost();
        host.Register("Empty", 0, () => { });
        host.Start("Empty");
        // JSON has no infinity, so the second point must come out as null while its place in the
        // list is kept.
        ReportState.Set("test.map", new Dictionary<string, object>
        {
            ["points"] = new List<object> { 1.5f, float.PositiveInfinity },
            ["name"] = "Trimmer",
        });
        var path = Path.Combine(temp.FullName, "report.json");

        RunReport.Write(path, host.Runtime, new Dictionary<string, Platform.Storage.SettingValue>(), new FrameTimes());

        using var json = JsonDocument.Parse(File.ReadAllText(path));
        var state = json.RootElement.GetProperty("state");
        // Serializing the element again drops any indentation of the file, so the comparison rests
        // on content and key order.
        Assert.Equal("""{"points":[1.5,null],"name":"Trimmer"}""", JsonSerializer.Serialize(state.GetProperty("test.map")));
    }
}
