/*
 * Loads the shipped web service settings to check their addresses and package list, then feeds the
 * parser changed copies to check its error messages. ShippedSettings.With supplies the settings
 * text with one named value replaced, so a reported fault comes from that value alone.
 */
using Chairside.Game.Content;
using Chairside.Game.Services.Web;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Services.Links;

namespace Chairside.Game.Tests.Services;

public class WebServiceSettingsTests
{
    [Fact]
    public void The_shipped_settings_keep_every_address_on_loopback_or_a_web_page_and_list_no_installed_apps()
    {
        var settings = WebServiceSettings.Load(WebServiceSettings.DefaultPath);
        Assert.StartsWith("http://127.0.0.1:", settings.AnalyticsEndpoint);
        Assert.StartsWith("http://127.0.0.1:", settings.MoreAppsDescriptorUrl);
        Assert.True(WebLink.IsOpenable(settings.MoreAppsLink));
        Assert.Empty(settings.InstalledPackages);
    }

    /// <summary>
    /// The bad values are near misses: an absolute address with the wrong scheme, a good https
    /// address without {id}, and an empty string. Only the first case also pins the line number.
    /// </summary>
    [Theory]
    [InlineData("analyticsEndpoint", "ftp://collect.example", "line 9: setting 7 ('analyticsEndpoint'): field 'value': 'ftp://collect.example' must be an absolute http or https address.")]
    [InlineData("storePageTemplate", "https://store.example/app", "setting 12 ('storePageTemplate'): field 'value': must hold {id}")]
    [InlineData("bundleId", "", "setting 9 ('bundleId'): field 'value': must be a non-empty string.")]
    public void A_fault_names_the_file_the_entry_and_the_field(string name, string value, string message)
    {
        var error = Assert.Throws<ContentException>(() => WebServiceSettings.Parse(ShippedSettings.With(name, value), "settings.json"));
        Assert.Contains("settings.json: ", error.Message);
        Assert.Contains(message, error.Message);
    }
}
