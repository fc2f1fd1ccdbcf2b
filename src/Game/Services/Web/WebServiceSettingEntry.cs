using Chairside.Game.Content;

namespace Chairside.Game.Services.Web;

/// <summary>One named value of content/web-services.json as read from JSON; the value may be empty (an empty list).</summary>
public sealed class WebServiceSettingEntry : IContentEntry<WebServiceSetting>
{
    public string? Name { get; init; }
    public string? Value { get; init; }

    public WebServiceSetting Read(EntryCheck check) =>
        new(check.Text("name", Name), Value ?? throw check.Error("value", "is missing."), check);
}
