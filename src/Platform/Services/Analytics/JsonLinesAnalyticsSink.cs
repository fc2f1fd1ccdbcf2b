using System.Globalization;
using System.Text.Json;

namespace Chairside.Platform.Services.Analytics;

/// <summary>
/// Appends each event as one JSON object on its own line of a file (in the data folder, as the desktop sets it up),
/// so a run's events can be read back with any line-by-line JSON reader.
/// </summary>
/// <remarks>
/// The file is opened for each event and shared for reading and writing, so a second running copy of the game
/// appends to the same file instead of failing or truncating it. Once the file reaches the size cap it is renamed
/// to <c>&lt;name&gt;.1</c> (replacing the previous one), as the log is. An event that cannot be written (a full
/// disk) is dropped: analytics must never stop the game. The first failure of a run of failures is reported.
/// </remarks>
public sealed class JsonLinesAnalyticsSink : IAnalyticsSink
{
    public const long DefaultMaximumBytes = 4 * 1024 * 1024;

    readonly Action<string>? reportFailure;
    bool failing;

    /// <param name="reportFailure">Told, once per run of failures, why an event could not be written.</param>
    public JsonLinesAnalyticsSink(string filePath, Action<string>? reportFailure = null, long maximumBytes = DefaultMaximumBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maximumBytes, 1);
        FilePath = Path.GetFullPath(filePath);
        MaximumBytes = maximumBytes;
        this.reportFailure = reportFailure;
    }

    public string FilePath { get; }
    public string PreviousPath => FilePath + ".1";
    public long MaximumBytes { get; }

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
        try
        {
            Append(eventName, parameterName, value);
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing) reportFailure?.Invoke($"Analytics event '{eventName}' not written to {FilePath}: {e.Message}");
            failing = true;
        }
    }

    void Append(string eventName, string parameterName, int value)
    {
        if (File.Exists(FilePath) && new FileInfo(FilePath).Length >= MaximumBytes) File.Move(FilePath, PreviousPath, overwrite: true);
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
        stream.Flush();
    }

    FileStream Open() => new(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
}
