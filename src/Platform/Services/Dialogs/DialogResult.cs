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
}
