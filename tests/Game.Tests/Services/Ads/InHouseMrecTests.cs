/*
 * Follows the medium rectangle and its in-house card through the panels that ask for them. The
 * first two tests swap in an ad service that lists its calls, then open and close panels and
 * compare the list. The last one works on the main menu's scene objects directly, and checks what
 * is cleared or raised when the menu's ad component is disabled.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Services.Ads;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Services.Ads;

public class InHouseMrecTests
{
    /// <summary>
    /// The plugin type decides the route. ApplovinMax sends True on opening and False on closing;
    /// InronsourceSource sends False both times, keeping the service's ad hidden while the card
    /// shows; GoogleAdmobAdmob makes no call and shows no card.
    /// </summary>
    [Theory]
    [InlineData(PluginType.ApplovinMax, new[] { "mrect True", "mrect False", "mrect True", "mrect False" }, false)]
    [InlineData(PluginType.InronsourceSource, new[] { "mrect False", "mrect False", "mrect False", "mrect False" }, true)]
    [InlineData(PluginType.GoogleAdmobAdmob, new string[0], false)]
    public void A_panel_with_a_caller_opened_and_closed_twice_shows_the_mrec_or_its_in_house_card_while_open(
        PluginType plugin, string[] calls, bool cardWhileOpen)
    {
        using var game = new GameplayFixture();
        var ads = game.UseAds();
        var manager = game.Scene.Context.Get<InHouseMrectMangment>();
        manager.typeOfPlugin = plugin;
        var panel = new SceneObject("Panel");
        // The panel is hidden before the caller is added, so the first opening recorded is the one
        // in the loop.
        panel.SetActive(false);
        panel.AddComponent<MrectCaller>();
        game.Host.StepFrame();

        // The second round shows that closing leaves the panel ready to ask again.
        for (var i = 0; i < 2; i++)
        {
            panel.SetActive(true);
            Assert.Equal(cardWhileOpen, manager.SideBig!.ActiveSelf);
            panel.SetActive(false);
            Assert.False(manager.SideBig.ActiveSelf);
        }

        Assert.Equal(calls, ads.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_outcome_panel_shows_the_mrec_until_its_first_button_has_left_for_the_next_visit(bool completed)
    {
        using var game = new GameplayFixture();
        var ads = game.UseAds();
        // A mediated interstitial draws nothing here, so the panel's buttons stay in reach.
        ads.InterstitialReady = true;
        IEnumerable<string> Mrec() => ads.Calls.Where(c => c.StartsWith("mrect", StringComparison.Ordinal));

        if (completed) game.Scene.Levels.completeCurrentLevel();
        else game.Scene.Levels.FailedCurrentLevel();
        game.Host.StepFrame();
        Assert.Equal(["mrect True"], Mrec());

        game.Click((completed ? game.Scene.Screen.Complete : game.Scene.Screen.Fail).Buttons[0]);
        game.StepUntilReloaded();

        // Only the first two calls and the last are fixed, because the reload may add further
        // calls; what matters is that the ad ends up hidden.
        Assert.Equal(["mrect True", "mrect False"], Mrec().Take(2));
        Assert.Equal("mrect False", Mrec().Last());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Leaving_the_main_menu_clears_its_in_house_ads_and_raises_the_banner_only_for_the_stored_flag(int amazonAds, bool banner)
    {
        using var menu = new MenuFixture().Start(GameScenes.MainMenu);
        // The flag is stored after the menu has started, so the expected result depends on its
        // being read when the component is disabled.
        StoredSettings.SetInt(MainMenuIH.AmazonAdsKey, amazonAds);
        var big = SceneObject.Find("Big")!.Transform;
        var sides = SceneObject.Find("2")!.Transform;
        // Each advert is switched on first, including one nested inside the full-screen advert;
        // otherwise the checks below would pass on objects that were hidden from the start.
        foreach (var ad in new[] { big.GetChild(1), big.GetChild(1).GetChild(0).GetChild(0), sides.GetChild(1), sides.GetChild(2) }) ad.SceneObject.SetActive(true);

        // Disabling the component alone stands for leaving the menu, and keeps the scene's objects
        // in place to be inspected.
        SceneObject.Find("Managers")!.GetComponent<MainMenuIH>()!.Enabled = false;

        Assert.False(big.GetChild(1).SceneObject.ActiveSelf);
        Assert.False(big.GetChild(1).GetChild(0).GetChild(0).SceneObject.ActiveSelf);
        Assert.False(sides.GetChild(1).SceneObject.ActiveSelf);
        Assert.False(sides.GetChild(2).SceneObject.ActiveSelf);
        Assert.Equal(banner, SceneObject.Find("Ban")!.Transform.GetChild(1).SceneObject.ActiveSelf);
    }
}
