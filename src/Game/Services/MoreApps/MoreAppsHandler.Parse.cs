using System.Text.Json;
using Chairside.Platform.Diagnostics;

namespace Chairside.Game.Services.MoreApps;

public partial class MoreAppsHandler
{
    public const string AppsListKey = "AppsList" + "-Android";

    /// <summary>The descriptor in <paramref name="json"/>, or null (logged) when it is not one.</summary>
    public static MoreAppsDescriptor? parseResponse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var apps = root.GetProperty(AppsListKey);
            var items = new List<AppItem>(apps.GetArrayLength());
            foreach (var node in apps.EnumerateArray()) items.Add(parseItem(node));
            return new MoreAppsDescriptor(root.GetProperty("Version").GetInt32(), items);
        }
        // What the reader throws for text that is not JSON, a missing key, or a value of the wrong kind.
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Error("MoreAppsPage: Json parse error");
            return null;
        }
    }

    public static AppItem parseItem(JsonElement node) =>
        new(Text(node, "AppTitle"), Text(node, "IconUrl"), Text(node, "Id"));

    static string Text(JsonElement node, string key) =>
        node.GetProperty(key).GetString() ?? throw new InvalidOperationException($"'{key}' is null.");
}
