using Chairside.Game.Modules;
using Chairside.Game.Services.Ads;
using Chairside.Platform.Core;
using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Tests.Services.Ads;

public class InHouseAdsInstallerTests
{
    [Fact]
    public void A_scene_s_in_house_banner_takes_the_banner_slot_in_turn_and_its_advertisements_wait_hidden_at_their_indices()
    {
        using var ads = new AdsFixture();
        var inHouse = SceneContext.Build(new InHouseAdsInstaller()).Get<InHouseAds>();
        ads.Sdk.FinishLoad(AdFormat.Banner, AdsFixture.Banner);

        Assert.Equal([inHouse.Banner], ads.Manager.InhouseBans);
        Assert.Same(inHouse.FullScreen, SceneObject.Find("Big")!.Transform.GetChild(1).SceneObject);
        Assert.Same(inHouse.SidePiece, SceneObject.Find("2")!.Transform.GetChild(1).SceneObject);
        Assert.Same(inHouse.SecondSidePiece, SceneObject.Find("2")!.Transform.GetChild(2).SceneObject);
        Assert.All(new[] { inHouse.FullScreen, inHouse.Banner, inHouse.SidePiece, inHouse.SecondSidePiece }, ad => Assert.False(ad.ActiveSelf));

        ads.Host.StepSeconds(30.1f);

        Assert.Same(inHouse.Banner, SceneObject.Find("Ban")!.Transform.GetChild(1).SceneObject);
        Assert.True(inHouse.Banner.ActiveSelf);
        Assert.False(ads.Sdk.Views[(AdFormat.Banner, AdsFixture.Banner)].Visible);
    }
}
