/*
 * Writes analytics events through the file sink and reads the file back as one JSON object per
 * line. xUnit makes a new instance of the class for each test, so each gets its own temporary
 * folder, deleted in Dispose.
 */
using System.Text.Json;
using Chairside.Platform.Services.Analytics;

namespace Chairside.Platform.Tests.Services;

public sealed class JsonLinesAnalyticsSinkTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_event_is_appended_as_one_json_object_per_line_and_survives_a_new_sink_on_the_same_file()
    {
        // The "data" subfolder does not exist yet, so the sink has to create it.
        var path = Path.Combine(folder.FullName, "data", "analytics.jsonl");
        var sink = new JsonLinesAnalyticsSink(path);
        Assert.True(sink.CheckDependencies().IsAvailable);

        sink.LogEvent("UserEndLevel3", "Completed", 1);
        // A second sink must append and not truncate. The quotes in the parameter must be escaped,
        // or the line would not parse.
        new JsonLinesAnalyticsSink(path).LogEvent("UserInScene", "Main \"Menu\"", 1);

        var events = File.ReadAllLines(path).Select(line =>
        {
            using var json = JsonDocument.Parse(line);
            var e = json.RootElement;
            return new AnalyticsEvent(e.GetProperty("event").GetString()!, e.GetProperty("parameter").GetString()!, e.GetProperty("value").GetInt32());
        });
        Assert.Equal([new("UserEndLevel3", "Completed", 1), new("UserInScene", "Main \"Menu\"", 1)], events);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_makes_the_sink_unavailable_with_a_reason()
    {
        // The path is an existing directory, which cannot be opened as a file.
        var availability = new JsonLinesAnalyticsSink(folder.FullName).CheckDependencies();

        Assert.False(availability.IsAvailable);
        Assert.NotEmpty(availability.Reason);
    }
}
