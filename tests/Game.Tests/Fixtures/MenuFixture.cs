/*
 * Runs the menu scenes without a window, with recorded platform services and analytics to inspect.
 * The constructor only prepares the host and registers the scenes; Start then opens one, and must
 * come before any click or key press.
 */
using System.Numerics;
using Chairside.Game.Scenes;
using Chairside.Game.Shell;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>A headless game at the 1920x1080 reference size with every scene of the chain registered as the app registers them.</summary>
sealed class MenuFixture : IDisposable
{
    public MenuFixture()
    {
        Host = new HeadlessHost();
        Host.Runtime.ScreenWidth = 1920;
        Host.Runtime.ScreenHeight = 1080;
        // Property initializers run before the constructor body, so the sink already exists here.
        Host.Runtime.GetSystem<AnalyticsService>().Sink = Analytics;
        Services = RecordingServices.Install(Host.Runtime);
        foreach (var scene in GameScenes.Definitions(GameplayFixture.ShippedLevels)) Host.Register(scene);
    }

    public HeadlessHost Host { get; }
    public RecordingServices Services { get; }
    public RecordingAnalyticsSink Analytics { get; } = new();
    public string Scene => Host.ActiveScene.Name;

    /// <summary>
    /// Returns the fixture so that building and starting fit in one expression.
    /// </summary>
    public MenuFixture Start(string scene)
    {
        Host.Start(scene);
        Host.StepFrame();
        return this;
    }

    public void StepUntilScene(string scene) => Host.StepUntil(() => Scene == scene, maxFrames: 600);

    /// <summary>
    /// Steps no frame of its own, unlike Press, so the caller steps on to see the effect.
    /// </summary>
    public void Click(Button button)
    {
        var rect = button.RectLayout.ScreenRect;
        Host.Click(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    /// <summary>
    /// One frame passes with the key down and one after its release, so a second press of the same
    /// key counts as new.
    /// </summary>
    public void Press(Key key)
    {
        Host.Input.KeyDown(key);
        Host.StepFrame();
        Host.Input.KeyUp(key);
        Host.StepFrame();
    }

    public void Dispose() => Host.Dispose();
}
