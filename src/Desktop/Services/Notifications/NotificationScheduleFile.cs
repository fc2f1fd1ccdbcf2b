using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>
/// The notifications still to come, kept in the data folder so that one that comes due while the game is closed
/// is shown at the next start. A file that cannot be read is moved aside with a log line, and the game starts
/// with nothing scheduled.
/// </summary>
sealed class NotificationScheduleFile(string path, Action<string> log, bool readOnly = false)
{
    public const string FileName = "notifications.json";

    /// <summary>A schedule holds a few reminders; a file larger than this is no schedule of ours and is set aside unread.</summary>
    public const long MaximumBytes = 1024 * 1024;

    // Relaxed escaping keeps the reminders' texts readable in the file ("&" rather than "\u0026").
    static readonly JsonTypeInfo<NotificationSchedule> Json = new NotificationJson(new JsonSerializerOptions(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    }).NotificationSchedule;

    public string Path { get; } = path;

    public NotificationSchedule Load(DateTime utcNow)
    {
        try
        {
            if (!File.Exists(Path)) return NotificationSchedule.Empty;
            if (new FileInfo(Path).Length is var size and > MaximumBytes)
            {
                SetAside($"it holds {size} bytes, more than the {MaximumBytes} a schedule may", utcNow);
                return NotificationSchedule.Empty;
            }
            var schedule = JsonSerializer.Deserialize(File.ReadAllBytes(Path), Json);
            if (Problem(schedule) is not { } problem) return schedule!;
            SetAside(problem, utcNow);
        }
        catch (JsonException e)
        {
            SetAside(e.Message, utcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"The notification schedule '{Path}' cannot be read: {e.Message}. Starting with nothing scheduled.");
        }
        return NotificationSchedule.Empty;
    }

    /// <summary>A copy of the game that may not write the stored settings leaves this file alone too.</summary>
    public void Save(NotificationSchedule schedule)
    {
        if (readOnly) return;
        try
        {
            AtomicFile.Write(Path, JsonSerializer.SerializeToUtf8Bytes(schedule, Json));
        }
        catch (IOException e)
        {
            log($"Could not save the notification schedule: {e.Message}");
        }
    }

    static string? Problem(NotificationSchedule? schedule)
    {
        if (schedule?.Notifications is null) return "it holds no list of notifications";
        foreach (var entry in schedule.Notifications)
        {
            if (entry is null || entry.Title is null || entry.Text is null || entry.Channel is null) return "an entry lacks its channel, title or text";
            if (entry.RepeatInterval is { } interval && interval <= TimeSpan.Zero) return $"notification {entry.Id} repeats every {interval}";
        }
        return schedule.Notifications.DistinctBy(n => n.Id).Count() == schedule.Notifications.Count ? null : "two entries share an identifier";
    }

    void SetAside(string reason, DateTime utcNow)
    {
        if (readOnly)
        {
            log($"The notification schedule cannot be read ({reason}); starting with nothing scheduled.");
            return;
        }
        try
        {
            var aside = AtomicFile.MoveAside(Path, utcNow);
            log($"The notification schedule cannot be read ({reason}). Moved it aside to '{aside}'; starting with nothing scheduled.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"The notification schedule cannot be read ({reason}) nor moved aside: {e.Message}. Starting with nothing scheduled.");
        }
    }
}
