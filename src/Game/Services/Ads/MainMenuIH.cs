using Chairside.Platform.Core;
using Chairside.Platform.Storage;

namespace Chairside.Game.Services.Ads;

/// <summary>Leaving the main menu clears its in-house advertisements, so none follows the player into the next screen.</summary>
public sealed class MainMenuIH : Component
{
    /// <summary>Set by the store build that carries the other network's banner; the game itself never writes it.</summary>
    public const string AmazonAdsKey = "AmazonAds";

    protected override void OnDisabled()
    {
        if (SceneObject.Find("2") is { } sides)
        {
            sides.Transform.GetChild(1).SceneObject.SetActive(false);
            sides.Transform.GetChild(2).SceneObject.SetActive(false);
        }
        if (StoredSettings.GetInt(AmazonAdsKey) == 1 && AdsSwitch.IsOn) SceneObject.Find("Ban")?.Transform.GetChild(1).SceneObject.SetActive(true);
        if (SceneObject.Find(InHouseFullScreen.HolderName) is { } big) InHouseFullScreen.SetActive(big, false);
    }
}
