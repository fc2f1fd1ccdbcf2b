using Chairside.Game.Content;
using Chairside.Game.Services;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>The services' links and identifiers from the shipped content/settings.json, as the app loads them.</summary>
static class ShippedSettings
{
    public static readonly ServiceSettings Services = ServiceSettings.From(ContentSettings.Load(ContentSettings.DefaultPath));
}
