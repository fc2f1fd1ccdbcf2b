/*
 * Tests the main menu: playing, rewarded ads, links, the character choice, quitting and the
 * feature buttons. Most tests start the real scene through MenuFixture, while the last registers a
 * menu of its own to control what is bound. Outside services are fakes that record their calls,
 * and results are read from Menu.Instance, StoreFileSystem and the scene objects.
 */
using Chairside.Game.Menus;
using Chairside.Game.Modules;
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.Services.Dialogs;

namespace Chairside.Game.Tests.Menus;

public class MainMenuTests
{
    [Fact]
    public void Play_asks_for_an_interstitial_at_once_and_opens_the_level_selection_after_the_two_second_wait()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        var ads = new FakeAdMediation { InterstitialReady = true };
        // The fake goes in after the start and before the click, since the click is what asks for
        // the ad.
        AdMediation.Manager = ads;

        game.Click(SceneObject.Find("PlayButton")!.GetRequiredComponent<Platform.UI.Button>());
        Assert.Contains("interstitial", ads.Calls);
        Assert.True(Menu.Instance!.LoadingScreen.ActiveSelf);

        // Stops just short of the two seconds: the ad has been asked for and the loading screen is
        // up, but the scene must not have changed.
        game.Host.StepSeconds(1.9f);
        Assert.Equal(GameScenes.MainMenu, game.Scene);
        game.StepUntilScene(GameScenes.LevelSelection);
        Assert.Contains(new AnalyticsEvent("UserInScene", GameScenes.MainMenu, 1), game.Analytics.Events);
    }

    [Fact]
    public void A_watched_menu_reward_goes_through_the_menu_and_its_cash_labels_show_the_balance_without_a_sign()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        StoreFileSystem.Cash = 40;
        // Comes before the payout because it marks the reward as the menu's; Pay(100) then takes
        // the balance from 40 to 140.
        Menu.Instance!.showRewardAds();

        RewardedAdPayout.Pay(100);

        Assert.Equal(RewardedAdPayout.MenuReward, StoreFileSystem.RewardState);
        Assert.Equal(140, StoreFileSystem.Cash);
        Assert.All(Menu.Instance.cashText, l => Assert.Equal("140", l.Text));
    }

    [Fact]
    public void The_link_buttons_open_the_shipped_links_and_ask_for_a_rating_and_without_the_pop_ups_open_nothing()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        var menu = Menu.Instance!;
        menu.Privacy_Policy();
        menu.More_Games();
        menu.Rate_Us();
        Assert.Equal([ShippedSettings.Services.PrivacyPolicy, ShippedSettings.Services.MoreGames], game.Services.Links.Opened);
        Assert.Equal(DialogKind.RateUs, Assert.Single(game.Services.Dialogs.Shown).Kind);

        // With no link opener set the call must do nothing, so the count stays at the 2 links
        // opened above.
        MenuSeams.Links = null;
        menu.Privacy_Policy();
        Assert.Equal(2, game.Services.Links.Opened.Count);
    }

    [Fact]
    public void The_character_arrows_store_the_choice_and_show_only_that_model_round_and_round()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        var models = SceneObject.FindComponent<ChangeCharcaters>()!.playermeshes;
        var next = SceneObject.Find("NextCharacter")!.GetRequiredComponent<Platform.UI.Button>();
        var previous = SceneObject.Find("PreviousCharacter")!.GetRequiredComponent<Platform.UI.Button>();

        // Starting from character 0, three steps forward give 1, 2 and back to 0, and one step
        // back from 0 wraps round to 2.
        foreach (var (button, expected) in new[] { (next, 1), (next, 2), (next, 0), (previous, 2) })
        {
            game.Click(button);
            Assert.Equal(expected, StoreFileSystem.YourPlayer);
            Assert.Equal(Enumerable.Range(0, 3).Select(i => i == expected), models.Select(m => m.ActiveSelf));
        }
    }

    [Fact]
    public void The_hidden_characters_are_made_after_the_first_frame_and_an_arrow_at_once_shows_its_character_made_once()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        var models = SceneObject.FindComponent<ChangeCharcaters>()!.playermeshes;
        // The number of children tells how often a character was made: 0 is not yet, 1 is once,
        // and 2 would mean it was made twice.
        int[] Made() => [.. models.Select(m => m.Transform.ChildCount)];
        Assert.Equal([1, 0, 0], Made());

        // Called directly, with no frame stepped by the test since the check above, so character 1
        // has to be made on demand.
        SceneObject.FindComponent<CharacterChoice>()!.Next();
        Assert.Equal([1, 1, 0], Made());
        Assert.Equal([false, true, false], models.Select(m => m.ActiveSelf));
        Assert.True(models[1].Transform.Children[0].SceneObject.ActiveInHierarchy);

        // The later frames make the one still missing; the 1 in the middle shows that the
        // character made early is not made again.
        game.Host.StepFrames(3);
        Assert.Equal([1, 1, 1], Made());
        Assert.Equal(1, StoreFileSystem.YourPlayer);
    }

    [Fact]
    public void Escape_asks_before_leaving_a_second_escape_takes_the_question_away_and_quit_quits()
    {
        using var game = new MenuFixture().Start(GameScenes.MainMenu);
        // The question is hidden at the start, so the search has to include inactive objects.
        var question = SceneObject.FindComponent<GoAwayAtEscapeKey>(includeInactive: true)!.SceneObject;

        game.Press(Key.Escape);
        Assert.True(question.ActiveSelf);
        game.Press(Key.Escape);
        Assert.False(question.ActiveSelf);
        Assert.False(game.Host.Runtime.QuitRequested);

        // The question was closed by the second Escape, so a third opens it again to bring its
        // Quit button within reach.
        game.Press(Key.Escape);
        game.Click(SceneObject.Find("Quit")!.GetRequiredComponent<Platform.UI.Button>());
        Assert.True(game.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void The_feature_buttons_no_module_opens_stay_hidden_and_one_that_is_bound_shows()
    {
        using var game = new MenuFixture();
        // Only the daily reward button gets a listener, an empty one, because being bound is
        // enough to show it. The listener is added while the scene is built, and Find returning
        // null is what counts as hidden for the other two.
        game.Host.Register(new Platform.Scenes.SceneDefinition("BoundMenu", 50, () =>
            SceneContext.Build(new MainMenuInstaller()).Get<MainMenuScreen>().DailyReward.Button.OnClick.AddListener(() => { })));
        game.Start("BoundMenu");

        Assert.True(SceneObject.Find("DailyRewardButton")!.ActiveSelf);
        Assert.Null(SceneObject.Find("SpinButton"));
        Assert.Null(SceneObject.Find("SettingsButton"));
    }
}
