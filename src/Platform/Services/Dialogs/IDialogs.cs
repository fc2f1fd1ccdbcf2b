namespace Chairside.Platform.Services.Dialogs;

/// <summary>Native pop-ups: rate-us, yes/no with a link, and a plain message.</summary>
/// <remarks>Each kind reports its closing through its own event, on the main thread; subscribers add themselves when enabled.</remarks>
public interface IDialogs
{
    event Action<DialogResult>? RateUsClosed;
    event Action<DialogResult>? YesNoClosed;
    event Action<DialogResult>? MessageClosed;

    /// <summary>Shows a rating prompt; "rate" opens <paramref name="appLink"/>.</summary>
    void ShowRateUs(string title, string message, string appLink);

    /// <summary>Shows a question; "yes" opens <paramref name="link"/>.</summary>
    void ShowYesNo(string title, string message, string link);

    void ShowMessage(string title, string message);
}
