/*
 * Lists the requested package identifiers in call order; no window opens.
 */
namespace Chairside.Platform.Services.Links;

public sealed class RecordingStorePage : IStorePage
{
    public List<string> Opened { get; } = [];
    public void OpenAppPage(string packageId) => Opened.Add(packageId);
}
