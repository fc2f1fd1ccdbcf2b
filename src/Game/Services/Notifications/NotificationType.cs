namespace Chairside.Game.Services.Notifications;

/// <summary>What a notification is for; only <see cref="pause"/> and <see cref="General"/> schedule anything.</summary>
public enum NotificationType
{
    /// <summary>The reminder while the game is in the background, always under <see cref="NotificationManager.PauseId"/>.</summary>
    pause = 0,

    /// <summary>Scheduled under an identifier the service hands out.</summary>
    General = 1,
    dailyReward = 2,
    other = 3,
}
