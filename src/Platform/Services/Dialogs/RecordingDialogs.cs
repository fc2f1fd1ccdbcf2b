/*
 * Stands in for native pop-ups without drawing anything: each request becomes a ShownDialog that
 * is kept in a lasting list and pushed on a stack of open ones. Answer pops the newest and raises
 * the closing event of its kind, so stacked dialogs close in reverse order.
 */
namespace Chairside.Platform.Services.Dialogs;

/// <summary>Records dialogs; <see cref="Answer"/> closes the latest open one as the player would.</summary>
public sealed class RecordingDialogs : IDialogs
{
    readonly Stack<ShownDialog> open = new();

    public event Action<DialogResult>? RateUsClosed;
    public event Action<DialogResult>? YesNoClosed;
    public event Action<DialogResult>? MessageClosed;

    public List<ShownDialog> Shown { get; } = [];
    public bool IsOpen => open.Count > 0;

    public void ShowRateUs(string title, string message, string appLink) => Show(new ShownDialog(DialogKind.RateUs, title, message, appLink));
    public void ShowYesNo(string title, string message, string link) => Show(new ShownDialog(DialogKind.YesNo, title, message, link));
    public void ShowMessage(string title, string message) => Show(new ShownDialog(DialogKind.Message, title, message, ""));

    public void Answer(DialogResult result)
    {
        // Popping before the event is raised lets a listener show another dialog, or answer the
        // one beneath, without meeting this one again.
        if (!open.TryPop(out var dialog)) throw new InvalidOperationException("No dialog is open to answer.");
        var closed = dialog.Kind switch
        {
            DialogKind.RateUs => RateUsClosed,
            DialogKind.YesNo => YesNoClosed,
            _ => MessageClosed,
        };
        closed?.Invoke(result);
    }

    void Show(ShownDialog dialog)
    {
        Shown.Add(dialog);
        open.Push(dialog);
    }
}
