/*
 * Tells RecordingDialogs.Answer which closing event a shown dialog must raise.
 */
namespace Chairside.Platform.Services.Dialogs;

public enum DialogKind
{
    RateUs,
    YesNo,
    Message,
}
