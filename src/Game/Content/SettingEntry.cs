namespace Chairside.Game.Content;

/// <summary>One named value of a settings file as read from JSON; the value may be empty (an empty list).</summary>
public sealed class SettingEntry : IContentEntry<ContentSetting>
{
    public string? Name { get; init; }
    public string? Value { get; init; }

    public ContentSetting Read(EntryCheck check) =>
        new(check.Text("name", Name), Value ?? throw check.Error("value", "is missing."), check);
}
