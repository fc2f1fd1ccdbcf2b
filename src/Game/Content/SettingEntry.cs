namespace Chairside.Game.Content;

/// <summary>One named value of content/settings.json as read from JSON.</summary>
public sealed class SettingEntry : IContentEntry<ContentSetting>
{
    public string? Name { get; init; }
    public string? Value { get; init; }

    public ContentSetting Read(EntryCheck check) =>
        new(check.Text("name", Name), check.Text("value", Value), check);
}
