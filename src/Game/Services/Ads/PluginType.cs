namespace Chairside.Game.Services.Ads;

/// <summary>Which mediation serves the medium rectangle; the in-house card stands in for the one without it.</summary>
public enum PluginType
{
    InronsourceSource = 0,
    ApplovinMax = 1,
    GoogleAdmobAdmob = 2,
}
