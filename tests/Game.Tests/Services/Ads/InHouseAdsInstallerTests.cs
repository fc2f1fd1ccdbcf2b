/*
 * Checks the in-house adverts that InHouseAdsInstaller builds into a scene and how their banner
 * joins the manager's rotation. The manager has to exist before the installer runs, since building
 * the scene context puts the banner into the manager's InhouseBans.
 */
using Chairside.Game.Modules;
using Chairside.Game.Scenes;
using Chairside.Game.Tests.Fixtures;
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
        // The adverts are found by parent name and child index as well as by reference, because
        // other code reaches them that way; reordering the children would break it.
        Assert.Same(inHouse.FullScreen, SceneObject.Find("Big")!.Transform.GetChild(1).SceneObject);
        Assert.Same(inHouse.SidePiece, SceneObject.Find("2")!.Transform.GetChild(1).SceneObject);
        Assert.Same(inHouse.SecondSidePiece, SceneObject.Find("2")!.Transform.GetChild(2).SceneObject);
        Assert.All(new[] { inHouse.FullScreen, inHouse.Banner, inHouse.SidePiece, inHouse.SecondSidePiece }, ad => Assert.False(ad.ActiveSelf));

        ads.Host.StepSeconds(30.1f);

        Assert.Same(inHouse.Banner, SceneObject.Find("Ban")!.Transform.GetChild(1).SceneObject);
        Assert.True(inHouse.Banner.ActiveSelf);
        Assert.False(ads.Sdk.Views[(AdFormat.Banner, AdsFixture.Banner)].Visible);
    }

    [Fact]
    public void A_new_scene_s_in_house_banner_takes_the_slot_when_the_last_scene_s_had_it()
    {
        using var ads = new AdsFixture();
        var before = SceneContext.Build(new InHouseAdsInstaller()).Get<InHouseAds>();
        ads.Sdk.FinishLoad(AdFormat.Banner, AdsFixture.Banner);
        ads.Host.StepSeconds(30.1f);
        Assert.True(before.Banner.ActiveSelf);

        // Destroying the old banner while it holds the slot imitates a scene being unloaded in the
        // middle of the in-house turn.
        SceneObject.Destroy(before.Banner);
        var next = SceneContext.Build(new InHouseAdsInstaller()).Get<InHouseAds>();

        // No time has been stepped since the build, so the new banner takes over the turn at once
        // instead of waiting for the next one.
        Assert.True(next.Banner.ActiveSelf);
        ads.Host.StepSeconds(30);
        // The turn still ends on time, and the slot passes back to the service.
        Assert.False(next.Banner.ActiveSelf);
    }

    [Theory]
    [InlineData(GameScenes.MainMenu)]
    [InlineData(GameScenes.LevelSelection)]
    [InlineData(GameScenes.Gameplay)]
    [InlineData(GameScenes.AdTest)]
    public void Every_scene_that_can_ask_for_an_ad_holds_the_in_house_ones_to_fall_back_on(string scene)
    {
        using var menu = new MenuFixture().Start(scene);

        foreach (var name in new[] { "Big", "Ban", "2" }) Assert.NotNull(SceneObject.Find(name));
        Assert.NotNull(InHouseMrectMangment.Instance);
    }
}
