using Chairside.Game.Content;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>How the desktop's notification service shows the reminders (content/notifications.json).</summary>
sealed record NotificationDisplay(string Name, string ApplicationName, int ExpireMilliseconds)
{
    public const string FileName = "notifications.json";

    static readonly Lazy<NotificationDisplay> shipped = new(() => Read(ContentSource.Read(Path.Combine(AppContext.BaseDirectory, "content", FileName))));

    /// <summary>The shipped file, read once; a faulty file is a <see cref="ContentException"/> naming the field.</summary>
    public static NotificationDisplay Shipped => shipped.Value;

    public static NotificationDisplay Read(ContentSource source) =>
        ContentReader.ReadList<NotificationDisplayEntry, NotificationDisplay>(source, "display", "displays", NotificationJson.Content.ListNotificationDisplayEntry)
            .FirstOrDefault(d => d.Name == "desktop")
        ?? throw new ContentException($"{source.FileName}: has no display named 'desktop'.");
}
