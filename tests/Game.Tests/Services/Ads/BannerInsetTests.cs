/*
 * Checks that the play screen's controls make room for a banner and return once it is hidden. The
 * test records where the controls rest, adds a manager with the banner at the top or bottom,
 * finishes its load, and compares screen rectangles after the layout has had a second to move.
 */
using Chairside.Game.Salon.Interface;
using Chairside.Game.Services;
using Chairside.Game.Services.Ads;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Core;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Services.Ads;

public class BannerInsetTests
{
    /// <summary>The banner as the sample ads and the game's own draw it at the 1920x1080 reference: 900 by 110, on its edge.</summary>
    static UiRect BannerAt(AdViewPosition position) =>
        position == AdViewPosition.TopCenter ? new UiRect(510, 0, 900, 110) : new UiRect(510, 970, 900, 110);

    [Theory]
    [InlineData(AdViewPosition.TopCenter)]
    [InlineData(AdViewPosition.BottomCenter)]
    public void The_play_screen_s_controls_move_clear_of_a_banner_on_show_and_back_when_it_goes(AdViewPosition position)
    {
        using var game = new GameplayFixture();
        var salon = game.Scene.Context.Get<SalonScreen>();
        var controls = new[] { game.Scene.LevelLabel.SceneObject, game.Scene.SkipButton.SceneObject, game.Scene.PauseButton.SceneObject, salon.FinishButton.SceneObject };
        // The finish button's parent is switched on so that the button takes part in the layout
        // and can be measured.
        salon.FinishButton.SceneObject.Transform.Parent!.SceneObject.SetActive(true);
        game.Host.StepFrame();
        // ToList takes the measurements now; a lazy query would run at the final assertion and
        // compare the positions with themselves.
        var resting = controls.Select(Rect).ToList();
        new SceneObject("Ads").AddComponent<ApplovinMediationManager>(m =>
        {
            m.BannerAdUnitId_Android = AdsFixture.Banner;
            m.selectBannerPosition = position;
        });
        game.Host.StepFrame();
        game.Services.Ads.FinishLoad(AdFormat.Banner, AdsFixture.Banner);
        game.Host.StepSeconds(1f);

        // The banner is centred, (1920 - 900) / 2 = 510, and at the bottom it starts at 1080 - 110
        // = 970.
        var banner = BannerAt(position);
        foreach (var control in controls)
            Assert.False(Overlap(Rect(control), banner), $"{control.Name} at {Rect(control)} lies under the banner at {banner}");

        AddsCalling.BannerState(false);
        game.Host.StepSeconds(1f);
        Assert.Equal(resting, controls.Select(Rect));
    }

    static UiRect Rect(SceneObject widget) => widget.GetRequiredComponent<RectLayout>().ScreenRect;

    /// <summary>
    /// The comparisons are strict, so touching edges do not overlap: a control starting at y 110 is
    /// clear of a top banner covering 0 to 110.
    /// </summary>
    static bool Overlap(UiRect a, UiRect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
