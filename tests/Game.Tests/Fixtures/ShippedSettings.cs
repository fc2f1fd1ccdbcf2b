using Chairside.Game.Content;
using Chairside.Game.Services;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>The services' links and identifiers from the shipped content/settings.json, as the app loads them.</summary>
static class ShippedSettings
{
    public static readonly ServiceSettings Services = ServiceSettings.From(ContentSettings.Load(ContentSettings.DefaultPath));

    /// <summary>The shipped file's text, without its comments, with the setting <paramref name="name"/> holding <paramref name="value"/>.</summary>
    public static string With(string name, string value)
    {
        var lines = File.ReadAllText(ContentSettings.DefaultPath).Split('\n').Where(l => !l.TrimStart().StartsWith("//", StringComparison.Ordinal)).ToList();
        var at = lines.FindIndex(l => l.Contains($"\"name\": \"{name}\"", StringComparison.Ordinal));
        lines[at] = $"  {{\"name\": \"{name}\", \"value\": \"{value}\"}}{(lines[at].TrimEnd().EndsWith(',') ? "," : "")}";
        return string.Join('\n', lines);
    }
}
