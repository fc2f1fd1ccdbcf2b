using Chairside.Game.Modules;
using Chairside.Game.Services.Ads;

namespace Chairside.Game.Services;

/// <summary>The registered ad mediation manager, which sets itself here when it wakes and survives scene loads.</summary>
public static class AdMediation
{
    static readonly RunStatic<IAdMediation?> manager = new();

    static readonly RunStatic<AdSettings?> settings = new();

    public static IAdMediation? Manager { get => manager.Value; set => manager.Value = value; }

    /// <summary>What the host's ad service is set up with; without it the game builds no mediation manager.</summary>
    public static AdSettings? Settings { get => settings.Value; set => settings.Value = value; }
}
