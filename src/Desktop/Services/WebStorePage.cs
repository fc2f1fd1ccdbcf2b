using Chairside.Platform.Services.Links;

namespace Chairside.Desktop.Services;

/// <summary>The in-game store window on the desktop: the app's store page in the browser.</summary>
/// <remarks>The identifier comes from a downloaded list, so it is escaped into the address and cannot add a path or a parameter.</remarks>
sealed class WebStorePage(ILinkOpener links, string pageTemplate, string placeholder) : IStorePage
{
    public void OpenAppPage(string packageId) => links.OpenUrl(PageOf(packageId));

    public string PageOf(string packageId) => pageTemplate.Replace(placeholder, Uri.EscapeDataString(packageId), StringComparison.Ordinal);
}
