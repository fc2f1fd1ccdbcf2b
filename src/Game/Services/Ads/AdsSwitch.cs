using Chairside.Platform.Core;
using Chairside.Platform.Storage;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// The player's choice to see advertisements or not, kept in the stored settings so that it survives a restart; until
/// the player chooses, the settings file's default holds. Changing it reaches the mediation manager at once.
/// </summary>
public static class AdsSwitch
{
    public const string Key = "Ads.On";

    public static bool IsOn => StoredSettings.HasKey(Key) ? StoredSettings.GetInt(Key) != 0 : AdMediation.Settings?.AdsOn ?? true;

    public static void Set(bool on)
    {
        StoredSettings.SetInt(Key, on ? 1 : 0);
        if (Component.IsLive(ApplovinMediationManager.Instance)) ApplovinMediationManager.Instance!.AdsSwitched();
    }
}
