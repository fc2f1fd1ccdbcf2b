using Chairside.Game.Content;

namespace Chairside.Game.Services.Web;

/// <summary>One named value of content/web-services.json, with the check that names its file, line and entry.</summary>
public sealed record WebServiceSetting(string Name, string Value, EntryCheck Check);
