namespace Chairside.Game.Services;

/// <summary>The registered ad mediation manager, which sets itself here when it wakes and survives scene loads.</summary>
public static class AdMediation
{
    public static IAdMediation? Manager;
}
