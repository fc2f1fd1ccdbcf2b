/*
 * Holds an entry's raw fields, nullable so that a missing one reaches Read, which passes each
 * through the EntryCheck under its JSON name.
 */
using Chairside.Game.Content;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>One entry of content/notifications.json, as written.</summary>
sealed class NotificationDisplayEntry : IContentEntry<NotificationDisplay>
{
    public string? Name { get; init; }
    public string? ApplicationName { get; init; }
    public int? ExpireMilliseconds { get; init; }

    /// <summary>
    /// The expiry's bounds are -1 and 86,400,000, a day in milliseconds.
    /// </summary>
    public NotificationDisplay Read(EntryCheck check) => new(
        check.Text("name", Name),
        check.Text("applicationName", ApplicationName),
        check.WholeNumber("expireMilliseconds", ExpireMilliseconds, -1, 24 * 3600 * 1000));
}
