using System.Numerics;
using Chairside.Game.Economy.Rewards;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;

namespace Chairside.Game.Scenes;

/// <summary>
/// A debug scene for the reward screens on their own: a plain backdrop with a button for each screen, the way the
/// main menu opens them.
/// </summary>
public static class RewardsPreviewScene
{
    public const string Name = "RewardsPreview";

    /// <summary>The same scene with the wheel open from the start, for screenshots.</summary>
    public const string WheelName = "RewardsPreviewWheel";

    public static RewardScreens Build(bool openWheel)
    {
        var canvas = WidgetKit.Canvas("RewardsCanvas", 0);
        WidgetKit.Image(WidgetKit.Fill(canvas, "Background"), UiTheme.LoadingBackground);
        var buttons = WidgetKit.Place(canvas, "Buttons", new Vector2(0.5f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight * 2 + UiTheme.ButtonGap));
        var daily = WidgetKit.Box(buttons, "DailyRewardButton", new(0, 0, UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        var wheel = WidgetKit.Box(buttons, "SpinButton", new(0, UiTheme.ButtonHeight + UiTheme.ButtonGap, UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        var screens = SceneContext.Build(new RewardsInstaller(canvas)).Get<RewardScreens>();
        WidgetKit.Button(daily, "Daily reward", UiTheme.ButtonFontSize, UiTheme.Primary, screens.OpenDailyReward);
        WidgetKit.Button(wheel, "Lucky wheel", UiTheme.ButtonFontSize, UiTheme.Primary, screens.OpenSpin);
        // The ladder opens by itself when a day is due; the wheel's screenshots want it out of the way.
        screens.Ladder.Root.SceneObject.SetActive(!openWheel);
        screens.Spin.Root.SceneObject.SetActive(openWheel);
        return screens;
    }
}
