namespace Chairside.Game.Services.Notifications;

/// <summary>Which of the hours, minutes and seconds arguments sets a notification's delay.</summary>
public enum TimeState
{
    Seconds = 0,
    Minute = 1,
    Hours = 2,
}
