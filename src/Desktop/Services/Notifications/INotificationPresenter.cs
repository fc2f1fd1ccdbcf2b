using Chairside.Platform.Services.Notifications;

namespace Chairside.Desktop.Services.Notifications;

/// <summary>Puts a notification that is due in front of the player, and takes it away again.</summary>
interface INotificationPresenter : IDisposable
{
    void Show(int id, LocalNotification notification);

    /// <summary>Takes notification <paramref name="id"/> off the desktop; nothing when it was never shown.</summary>
    void Withdraw(int id);
}
