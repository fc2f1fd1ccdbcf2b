using Chairside.Game.Economy.Rewards;
using Chairside.Game.Modules;
using Chairside.Game.Widgets;
using Chairside.Platform.Hosting;
using Chairside.Platform.Storage;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>
/// One launch of a menu with the reward screens, on a calendar the test moves. A new fixture over the same
/// settings and calendar is the next launch; disposing it quits the game as closing the window does.
/// </summary>
sealed class RewardsFixture : IDisposable
{
    public static readonly RewardContent Content = RewardContent.Load();

    public RewardsFixture(SettingsStore settings, ManualCalendar calendar)
    {
        Host = new HeadlessHost(settings);
        Host.Runtime.ScreenWidth = 1920;
        Host.Runtime.ScreenHeight = 1080;
        Host.Runtime.Dates = calendar;
        Host.Register("Menu", 0, () => Screens = SceneContext.Build(new RewardsInstaller(WidgetKit.Canvas("Menu", 0), content: Content)).Get<RewardScreens>());
        Host.Start("Menu");
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }
    public RewardScreens Screens { get; private set; } = null!;
    public DailyReward Daily => Screens.DailyReward;
    public TimeController Spin => Screens.TimeController;

    public void Press(Button button)
    {
        Assert.True(button.IsInteractable, $"{button.Name} cannot be pressed.");
        Host.Click(button.RectLayout.ScreenRect.Center);
    }

    public void Dispose() => Host.Dispose();
}
