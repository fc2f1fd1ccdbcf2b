using Chairside.Game.Content;
using Chairside.Platform.Services.Links;

namespace Chairside.Game.Services.Web;

/// <summary>The addresses and identifiers of the web services, as content/settings.json gives them beside the other links.</summary>
/// <param name="AnalyticsEndpoint">The measurement hits' collection endpoint; "/collect" is added to it.</param>
/// <param name="MoreAppsLink">The web page the cross-promotion opens when the in-game store window is off.</param>
/// <param name="StorePageTemplate">A store page's address, with "{id}" where the app's identifier goes.</param>
/// <param name="InstalledPackages">The identifiers this desktop counts as installed apps.</param>
public sealed record WebServiceSettings(
    string AnalyticsEndpoint, string AnalyticsPropertyId, string BundleId, string MoreAppsDescriptorUrl, string MoreAppsLink,
    string StorePageTemplate, IReadOnlyList<string> InstalledPackages)
{
    public const string IdPlaceholder = "{id}";

    /// <summary>The settings file as the build copies it beside the game.</summary>
    public static string DefaultPath => ContentSettings.DefaultPath;

    public static WebServiceSettings Load(string path) => Read(ContentSettings.Load(path));

    /// <summary>Reads the settings from JSON text; <paramref name="fileName"/> is named in every error.</summary>
    public static WebServiceSettings Parse(string json, string fileName) => Read(ContentSettings.Parse(json, fileName));

    static WebServiceSettings Read(ContentSettings settings)
    {
        string Web(string name)
        {
            var setting = settings.Setting(name);
            setting.Check.Require(WebLink.IsOpenable(setting.Value), "value", $"'{setting.Value}' must be an absolute http or https address.");
            return setting.Value;
        }
        var template = settings.Setting("storePageTemplate");
        template.Check.Require(template.Value.Contains(IdPlaceholder, StringComparison.Ordinal), "value", $"must hold {IdPlaceholder} where the app's identifier goes.");
        return new WebServiceSettings(
            Web("analyticsEndpoint"),
            settings.Text("analyticsPropertyId"),
            settings.Text("bundleId"),
            Web("moreAppsDescriptorUrl"),
            Web("moreAppsLink"),
            Web("storePageTemplate"),
            settings.List("installedPackages"));
    }
}
