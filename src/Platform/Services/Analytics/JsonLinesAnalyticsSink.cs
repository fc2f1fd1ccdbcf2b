using System.Globalization;
using System.Text.Json;

namespace Chairside.Platform.Services.Analytics;

/// <summary>
/// Appends each event as one JSON object on its own line of a file (in the data folder, as the desktop sets it up),
/// so a run's events can be read back with any line-by-line JSON reader.
/// </summary>
/// <remarks>
/// The file is opened for each event and shared for reading and writing, so a second running copy of the game
/// appends to the same file instead of failing or truncating it.
/// </remarks>
public sealed class JsonLinesAnalyticsSink(string filePath) : IAnalyticsSink
{
    public string FilePath { get; } = Path.GetFullPath(filePath);

    public AnalyticsAvailability CheckDependencies()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using var probe = Open();
            return AnalyticsAvailability.Available;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return AnalyticsAvailability.Unavailable(e.Message);
        }
    }

    public void LogEvent(string eventName, string parameterName, int value)
    {
        using var stream = Open();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("event", eventName);
            json.WriteString("parameter", parameterName);
            json.WriteNumber("value", value);
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
    }

    FileStream Open() => new(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
