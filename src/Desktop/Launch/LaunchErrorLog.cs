using Chairside.Platform.Diagnostics;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Launch;

/// <summary>Writes why a start failed to the data folder's log, where a player who saw no console can find it.</summary>
static class LaunchErrorLog
{
    /// <summary>Best effort: a start that already failed must not fail again over its own log line.</summary>
    public static void Write(string? dataDirectory, string message)
    {
        try
        {
            var folder = DataFolder.Open(dataDirectory);
            using var sink = new FileLogSink(folder.File(LocalStorage.LogFileName));
            sink.Write(new LogLine(LogLevel.Error, $"Chairside cannot start: {message}", 0));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The message already went to standard error.
        }
    }
}
