using System.Globalization;

namespace Chairside.Game.Content;

/// <summary>
/// A settings file of links, identifiers and switches (content/settings.json and its kind): one list of named values
/// that each module reads by name, so that no address or key is written into the code.
/// </summary>
public sealed class ContentSettings
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, ContentSetting> byName;
    readonly string fileName;

    ContentSettings(string fileName, IReadOnlyList<ContentSetting> settings)
    {
        this.fileName = fileName;
        byName = settings.ToDictionary(s => s.Name, StringComparer.Ordinal);
    }

    /// <summary>The file as the build copies it beside the game.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", FileName);

    public static ContentSettings Load(string path) => Read(ContentSource.Read(path));

    /// <summary>Reads settings from JSON text; <paramref name="fileName"/> is named in every error.</summary>
    public static ContentSettings Parse(string json, string fileName) => Read(new ContentSource(fileName, json));

    /// <summary>The non-empty value of the setting <paramref name="name"/>; a missing one is a content error naming the file.</summary>
    public string Text(string name)
    {
        var setting = Setting(name);
        return setting.Check.Text("value", setting.Value);
    }

    /// <summary>A switch written "true" or "false".</summary>
    public bool Flag(string name)
    {
        var setting = Setting(name);
        return setting.Check.OneOf("value", setting.Value, ["true", "false"]) == "true";
    }

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, written with a point for decimals.</summary>
    public float Number(string name, float min, float max)
    {
        var setting = Setting(name);
        float? number = float.TryParse(setting.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
        return setting.Check.OptionalNumber("value", number ?? float.NaN, min, max)!.Value;
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public int WholeNumber(string name, int min, int max)
    {
        var setting = Setting(name);
        if (!int.TryParse(setting.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            throw setting.Check.Error("value", $"'{setting.Value}' must be a whole number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}.");
        return setting.Check.WholeNumber("value", number, min, max);
    }

    /// <summary>One of <paramref name="allowed"/>, written exactly.</summary>
    public string OneOf(string name, IReadOnlyList<string> allowed)
    {
        var setting = Setting(name);
        return setting.Check.OneOf("value", setting.Value, allowed);
    }

    /// <summary>A list written with commas between its items (spaces around them do not count); an empty value is an empty list.</summary>
    public IReadOnlyList<string> List(string name) =>
        Setting(name).Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A list whose every item is one of <paramref name="allowed"/>, none twice.</summary>
    public IReadOnlyList<string> Names(string name, IReadOnlyList<string> allowed) =>
        Setting(name).Check.Names("value", List(name), allowed);

    /// <summary>The setting <paramref name="name"/> as written, with the check that names its line in an error about it.</summary>
    public ContentSetting Setting(string name) => byName.TryGetValue(name, out var setting)
        ? setting
        : throw new ContentException($"{fileName}: has no setting named '{name}'.");

    static ContentSettings Read(ContentSource source) =>
        new(source.FileName, ContentReader.ReadList<SettingEntry, ContentSetting>(source, "setting", "settings", ContentJson.Default.ListSettingEntry));
}
