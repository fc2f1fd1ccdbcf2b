using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services.Notifications;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>Where no desktop notification service can be reached, each notification that comes due is one log line.</summary>
sealed class LoggedNotifications(LogBook log) : INotificationPresenter
{
    public void Show(int id, LocalNotification notification) => log.Info(Line(id, notification));

    public static string Line(int id, LocalNotification notification) => $"Notification {id}: {notification.Title}: {notification.Text}";

    public void Withdraw(int id)
    {
    }

    public void Dispose()
    {
    }
}
