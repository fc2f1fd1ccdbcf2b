using Chairside.Platform.Core;

namespace Chairside.Game.Services.Ads;

/// <summary>Child 1 of "Big" is the in-house advertisement; a piece two levels below it is shown and hidden with it when present.</summary>
public static class InHouseFullScreen
{
    public const string HolderName = "Big";

    public static void SetActive(SceneObject big, bool active)
    {
        var advert = big.Transform.GetChild(1);
        advert.SceneObject.SetActive(active);
        if (advert.ChildCount > 0 && advert.GetChild(0).ChildCount > 0) advert.GetChild(0).GetChild(0).SceneObject.SetActive(active);
    }
}
