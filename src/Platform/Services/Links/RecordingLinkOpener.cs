/*
 * Sorts each requested address into opened or refused by WebLink.IsOpenable and returns that
 * verdict, without starting a browser.
 */
namespace Chairside.Platform.Services.Links;

public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];
    public List<string> Refused { get; } = [];

    public bool OpenUrl(string url)
    {
        var allowed = WebLink.IsOpenable(url);
        (allowed ? Opened : Refused).Add(url);
        return allowed;
    }
}
