using Chairside.Game.Modules;

namespace Chairside.Game.Services;

/// <summary>The registered ad mediation manager, which sets itself here when it wakes and survives scene loads.</summary>
public static class AdMediation
{
    static readonly RunStatic<IAdMediation?> manager = new();

    public static IAdMediation? Manager { get => manager.Value; set => manager.Value = value; }
}
