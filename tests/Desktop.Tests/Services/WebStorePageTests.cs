/*
 * Checks that an identifier can only fill its place in the store address.
 */
using Chairside.Desktop.Services;
using Chairside.Platform.Services.Links;

namespace Chairside.Desktop.Tests.Services;

public class WebStorePageTests
{
    /// <summary>
    /// "&amp;" and "=" become %26 and %3D, so the second identifier can't add a parameter of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("com.studio.app", "https://store.example/apps?id=com.studio.app")]
    [InlineData("x&install=1", "https://store.example/apps?id=x%26install%3D1")]
    [InlineData("../../evil path", "https://store.example/apps?id=..%2F..%2Fevil%20path")]
    public void A_downloaded_identifier_is_escaped_into_the_page_address(string id, string page)
    {
        var links = new RecordingLinkOpener();
        new WebStorePage(links, "https://store.example/apps?id={id}", "{id}").OpenAppPage(id);
        Assert.Equal([page], links.Opened);
    }
}
