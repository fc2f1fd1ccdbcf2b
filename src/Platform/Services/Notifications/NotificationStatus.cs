/*
 * RecordingNotifications works these out on request from the entry and its clock.
 */
namespace Chairside.Platform.Services.Notifications;

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}
