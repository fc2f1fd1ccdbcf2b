/*
 * Checks the ad settings from both sides: loading the default file has to give particular values,
 * and a single bad value has to raise a ContentException that pinpoints it. Both tests hand the
 * loader the same scene names, which are the ones a scene list in the file may use.
 */
using Chairside.Game.Content;
using Chairside.Game.Scenes;
using Chairside.Game.Services.Ads;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Tests.Services.Ads;

public class AdSettingsTests
{
    /// <summary>
    /// The order counts, because the message for an unknown scene lists these names as given:
    /// "MainMenu, LevelSelection, Gameplay".
    /// </summary>
    static readonly string[] Scenes = [GameScenes.MainMenu, GameScenes.LevelSelection, GameScenes.Gameplay];

    [Fact]
    public void The_shipped_file_turns_ads_on_keeps_the_timed_ad_off_for_play_and_gives_the_mrec_and_app_open_ads_one_unit()
    {
        var settings = AdSettings.Load(ContentSettings.DefaultPath, Scenes);
        Assert.True(settings.AdsOn);
        Assert.Equal(settings.Units[AdFormat.MediumRectangle].UnitId, settings.Units[AdFormat.AppOpen].UnitId);
        // Handing the loaded scene list back in leaves this comparison to the flag and the two
        // numbers; the next assertion checks what the list holds.
        Assert.Equal(new TimedAdSettings(false, settings.Timed.Scenes, 120, 5), settings.Timed);
        Assert.Equal([GameScenes.Gameplay], settings.Timed.Scenes);
        Assert.Equal(30, settings.MaxTimeBetweenShiftBanner);
    }

    [Theory]
    [InlineData("AppOpenAdUnitId", "12345", "'12345' must be 16 hexadecimal digits.")]
    [InlineData("InterstitialLoadSeconds", "soon", "must be a number from 0 to 600.")]
    [InlineData("RewardedFailedLoads", "-1", "must be a whole number from 0 to 1000.")]
    [InlineData("selectBannerPosition", "Top", "'Top' is not one of TopCenter, Center, BottomCenter")]
    [InlineData("useTimeBaseAds", "yes", "'yes' is not one of true, false.")]
    [InlineData("ScenesThatShowTimeBaseAds", "Gameplay, Gamplay", "'Gamplay' is not one of MainMenu, LevelSelection, Gameplay.")]
    [InlineData("TimeAfterAdsPreparedTocall", "-5", "must be a number from 0 to 3600.")]
    [InlineData("bannerColor", "black", "'black' must be a colour written #RRGGBB or #RRGGBBAA.")]
    public void A_faulty_value_is_named_by_file_line_entry_and_field(string name, string value, string problem)
    {
        var error = Assert.Throws<ContentException>(() => AdSettings.From(ContentSettings.Parse(ShippedSettings.With(name, value), "settings.json"), Scenes));
        // The line and setting numbers stay open in the pattern, so entries can move within the
        // file without breaking the test.
        Assert.Matches($@"^settings\.json: line \d+: setting \d+ \('{name}'\): field 'value': ", error.Message);
        Assert.Contains(problem, error.Message);
    }

}
