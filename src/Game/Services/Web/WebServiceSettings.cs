using Chairside.Game.Content;
using Chairside.Platform.Services.Links;

namespace Chairside.Game.Services.Web;

/// <summary>The addresses and identifiers of the web services, as content/web-services.json gives them.</summary>
/// <param name="AnalyticsEndpoint">The measurement hits' collection endpoint; "/collect" is added to it.</param>
/// <param name="MoreAppsLink">The web page the cross-promotion opens when the in-game store window is off.</param>
/// <param name="StorePageTemplate">A store page's address, with "{id}" where the app's identifier goes.</param>
/// <param name="InstalledPackages">The identifiers this desktop counts as installed apps.</param>
public sealed record WebServiceSettings(
    string AnalyticsEndpoint, string AnalyticsPropertyId, string BundleId, string MoreAppsDescriptorUrl, string MoreAppsLink,
    string StorePageTemplate, IReadOnlyList<string> InstalledPackages)
{
    public const string FileName = "web-services.json";
    public const string IdPlaceholder = "{id}";

    /// <summary>The file as the build copies it beside the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", FileName);

    public static WebServiceSettings Load(string path) => Read(ContentSource.Read(path));

    /// <summary>Reads the settings from JSON text; <paramref name="fileName"/> is named in every error.</summary>
    public static WebServiceSettings Parse(string json, string fileName) => Read(new ContentSource(fileName, json));

    static WebServiceSettings Read(ContentSource source)
    {
        var settings = ContentReader.ReadList<WebServiceSettingEntry, WebServiceSetting>(source, "setting", "settings")
            .ToDictionary(s => s.Name, StringComparer.Ordinal);
        WebServiceSetting Find(string name) => settings.TryGetValue(name, out var setting)
            ? setting
            : throw new ContentException($"{source.FileName}: has no setting named '{name}'.");
        string Text(string name)
        {
            var setting = Find(name);
            return setting.Check.Text("value", setting.Value);
        }
        string Web(string name)
        {
            var setting = Find(name);
            setting.Check.Require(WebLink.IsOpenable(setting.Value), "value", $"'{setting.Value}' must be an absolute http or https address.");
            return setting.Value;
        }
        var template = Find("storePageTemplate");
        template.Check.Require(template.Value.Contains(IdPlaceholder, StringComparison.Ordinal), "value", $"must hold {IdPlaceholder} where the app's identifier goes.");
        return new WebServiceSettings(
            Web("analyticsEndpoint"),
            Text("analyticsPropertyId"),
            Text("bundleId"),
            Web("moreAppsDescriptorUrl"),
            Web("moreAppsLink"),
            Web("storePageTemplate"),
            [.. Find("installedPackages").Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)]);
    }
}
