/*
 * RecordingNotifications files channels under Id, so registering an Id again replaces the channel.
 */
namespace Chairside.Platform.Services.Notifications;

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance = NotificationImportance.Default);
