namespace Chairside.Platform.Services.Dialogs;

/// <summary>How the player closed a native dialog.</summary>
public enum DialogResult
{
    Ok,
    Yes,
    No,
    Rated,
    Remind,
    Declined,
    Closed,
    /// <summary>The player gave stars in the rate-us dialog itself instead of going to the store.</summary>
    RatedHere,
}
