using Chairside.Platform.Services.Dialogs;
using Chairside.Platform.Services.Links;

namespace Chairside.Desktop.Services;

/// <summary>
/// The phone's native pop-ups as modal panels: each answer closes its panel, then reports through the dialog
/// kind's event; "rate" and "yes" open their link first, under the link opener's http-and-https rule.
/// </summary>
sealed class PanelDialogs(ILinkOpener links) : IDialogs
{
    public event Action<DialogResult>? RateUsClosed;
    public event Action<DialogResult>? YesNoClosed;
    public event Action<DialogResult>? MessageClosed;

    public void ShowRateUs(string title, string message, string appLink)
    {
        void Closed(DialogResult result) => RateUsClosed?.Invoke(result);
        ModalPanel.Open("RateUsDialog", title, message,
            (panel, answer) => RateStars.Add(panel, () => answer(() => Closed(DialogResult.RatedHere))),
            ("Rate now", () => OpenThen(appLink, Closed, DialogResult.Rated)),
            ("Remind me later", () => Closed(DialogResult.Remind)),
            ("No, thanks", () => Closed(DialogResult.Declined)));
    }

    public void ShowYesNo(string title, string message, string link)
    {
        void Closed(DialogResult result) => YesNoClosed?.Invoke(result);
        ModalPanel.Open("YesNoDialog", title, message, null,
            ("Yes", () => OpenThen(link, Closed, DialogResult.Yes)),
            ("No", () => Closed(DialogResult.No)));
    }

    public void ShowMessage(string title, string message) =>
        ModalPanel.Open("MessageDialog", title, message, null, ("OK", () => MessageClosed?.Invoke(DialogResult.Ok)));

    void OpenThen(string link, Action<DialogResult> closed, DialogResult result)
    {
        links.OpenUrl(link);
        closed(result);
    }
}
