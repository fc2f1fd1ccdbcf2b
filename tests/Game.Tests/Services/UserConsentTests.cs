/*
 * Checks that the consent scene asks for an answer, hands it to the ad service, stores it and
 * moves on to the splash. Most tests go through Launch, which sets up a headless host with two
 * scenes and steps one frame; the last uses the scene chain of MenuFixture. Launches share nothing
 * but the SettingsStore they are given, so a second one on the same store acts as the next start
 * of the game. Tests that click first wait for the buttons to be revealed, then step a frame
 * before reading the outcome.
 */
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Game.Tests.Fixtures;
using Chairside.Game.Services.Consent;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Services;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Services;

public sealed class UserConsentTests
{
    static readonly ServiceSettings Shipped = ShippedSettings.Services;

    /// <summary>A launch into the consent scene on <paramref name="settings"/>, with a stand-in splash to go on to.</summary>
    sealed class Launch : IDisposable
    {
        /// <summary>
        /// Screen size, recording services and both scenes are set up before Start, so the scene is
        /// laid out for 1920 by 1080 and calls it makes while starting are recorded.
        /// </summary>
        public Launch(SettingsStore settings, bool childDirected = false)
        {
            Host = new HeadlessHost(settings);
            Host.Runtime.ScreenWidth = 1920;
            Host.Runtime.ScreenHeight = 1080;
            Services = RecordingServices.Install(Host.Runtime);
            // The copy changes only the child flag; the shipped settings stay as they are. The
            // factory also fills Consent, which is null until the host has built the scene.
            Host.Register(GameScenes.Consent, GameScenes.ConsentIndex, () => Consent = ConsentScene.Build(Shipped with { IsChildDirected = childDirected }));
            Host.Register(UserConsent.SplashScene, 0, () => new SceneObject("SplashStandIn"));
            Host.Start(GameScenes.Consent);
            Host.StepFrame();
        }

        public HeadlessHost Host { get; }
        public RecordingServices Services { get; }
        public UserConsent Consent { get; private set; } = null!;
        public bool OnSplash => Host.ActiveScene.Name == UserConsent.SplashScene;
        /// <summary>
        /// OnSplash is tested first, so the consent scene's objects are not touched once the host
        /// has left it.
        /// </summary>
        public bool Asking => !OnSplash && Consent.consent.ActiveInHierarchy;

        /// <summary>
        /// Single throws on no match or on two, so a renamed button fails here and not as a click
        /// without effect.
        /// </summary>
        public Button ButtonNamed(string name) => Consent.ButtonToShow.Single(b => b.Name == name).GetRequiredComponent<Button>();

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData("AcceptButton", UserConsent.Given, true)]
    [InlineData("RefuseButton", UserConsent.Refused, false)]
    public void The_answer_is_passed_on_stored_and_the_next_launch_goes_straight_to_the_splash(string button, int stored, bool consent)
    {
        var settings = new SettingsStore();
        using (var first = new Launch(settings))
        {
            Assert.True(first.Asking);
            Assert.All(first.Consent.ButtonToShow, b => Assert.False(b.ActiveSelf));
            first.Host.StepSeconds(ConsentInstaller.RevealSeconds + 0.1f);
            Assert.All(first.Consent.ButtonToShow, b => Assert.True(b.ActiveSelf));

            first.Host.Click(first.ButtonNamed(button).RectLayout.ScreenRect.Center);
            first.Host.StepFrame();
            Assert.True(first.OnSplash);
            Assert.Equal(stored, settings.GetInt(UserConsent.ConsentKey));
            Assert.Equal(consent, first.Services.Ads.HasUserConsent);
            Assert.False(first.Services.Ads.IsAgeRestrictedUser);
        }

        // The first host is disposed by now and nothing is clicked here, so the answer can only
        // come from the shared store.
        using var next = new Launch(settings);
        next.Host.StepFrame();
        Assert.True(next.OnSplash);
        Assert.Equal(consent, next.Services.Ads.HasUserConsent);
        Assert.False(next.Services.Ads.IsAgeRestrictedUser);
    }

    [Fact]
    public void A_game_for_children_asks_nothing_stores_nothing_and_marks_the_player_age_restricted()
    {
        var settings = new SettingsStore();
        using var launch = new Launch(settings, childDirected: true);
        launch.Host.StepFrame();
        Assert.True(launch.OnSplash);
        Assert.False(settings.HasKey(UserConsent.ConsentKey));
        Assert.True(launch.Services.Ads.IsAgeRestrictedUser);
        Assert.False(launch.Services.Ads.HasUserConsent);
    }

    [Fact]
    public void The_privacy_button_opens_the_shipped_policy_and_keeps_the_question_open()
    {
        using var launch = new Launch(new SettingsStore());
        launch.Host.StepSeconds(ConsentInstaller.RevealSeconds + 0.1f);
        launch.Host.Click(launch.ButtonNamed("PrivacyPolicyButton").RectLayout.ScreenRect.Center);
        launch.Host.StepFrame();
        Assert.Equal([Shipped.PrivacyPolicy], launch.Services.Links.Opened);
        Assert.True(launch.Asking);
    }

    [Fact]
    public void In_the_app_s_own_chain_an_answer_leads_to_the_splash_that_the_gate_knows_by_its_lower_case_name()
    {
        // Launch registers its splash under the gate's own constant and so cannot notice a
        // mismatch with GameScenes.Splash; waiting for that name here proves that the two meet.
        using var game = new MenuFixture().Start(GameScenes.Consent);
        game.Host.StepSeconds(ConsentInstaller.RevealSeconds + 0.1f);
        game.Click(SceneObject.Find("AcceptButton")!.GetRequiredComponent<Button>());
        game.StepUntilScene(GameScenes.Splash);
        Assert.Equal(UserConsent.Given, StoredSettings.GetInt(UserConsent.ConsentKey));
    }
}
