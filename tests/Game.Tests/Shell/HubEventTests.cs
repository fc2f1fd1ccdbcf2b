/*
 * Checks the events through which the hub drives its managers: how a SceneEvent orders and removes
 * listeners, and which listeners the hub links to each of its events. LinkTable holds the expected
 * order; Events reads the hub's static events, and Expected and LinkedNow turn both sides into
 * lines of text that can be compared. Because the events are static they outlive a scene, so the
 * tests also disable the hub and reload the scene to catch listeners left behind or linked twice.
 */
using Chairside.Game.Shell;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Events;

namespace Chairside.Game.Tests.Shell;

public class HubEventTests
{
    sealed class Listener(List<string> calls, string label)
    {
        public void Hear() => calls.Add(label);
    }

    [Fact]
    public void Listeners_react_in_the_order_linked_and_removal_takes_out_only_the_first_same_object_and_operation()
    {
        var calls = new List<string>();
        var first = new Listener(calls, "first");
        var second = new Listener(calls, "second");
        var hubEvent = new SceneEvent();
        // The second listener is added twice, around the first, so the result shows which copy a
        // removal takes: "first, second" means the earlier one went, while "second, first" would
        // mean the later.
        hubEvent.AddListener(second.Hear);
        hubEvent.AddListener(first.Hear);
        hubEvent.AddListener(second.Hear);

        hubEvent.Invoke();
        Assert.Equal(["second", "first", "second"], calls);

        calls.Clear();
        hubEvent.RemoveListener(second.Hear);
        // Removing from an event without listeners must do nothing and must not throw.
        new SceneEvent().RemoveListener(first.Hear);
        hubEvent.Invoke();
        Assert.Equal(["first", "second"], calls);
    }

    /// <summary>
    /// The order within an entry is part of the contract, since listeners run as linked. A listener
    /// added to the hub or moved there needs the same change here, at the same place.
    /// </summary>
    static readonly (string Event, string[] Listeners)[] LinkTable =
    [
        ("init", ["CameraManager.Init", "UIManager.Init", "LevelManager.Init", "CarManager.Init"]),
        ("AfterComplete", ["GameManager.ControlTpsPlayerState", "CameraManager.CameraForCanvas", "UIManager.CanvasCameraRelative",
            "UIManager.ObjectiveComplete", "SaveManager.AdLevelCash", "GameManager.showA"]),
        ("AfterFail", ["GameManager.ControlTpsPlayerState", "CameraManager.CameraForCanvas", "UIManager.CanvasCameraRelative",
            "UIManager.ObjectiveFail", "GameManager.showA"]),
        ("AfterSkip", ["GameManager.ControlTpsPlayerState", "CameraManager.CameraForCanvas", "LevelManager.NextLevelLoad",
            "UIManager.CanvasCameraRelative", "GameManager.showRA"]),
        ("AfterPause", ["GameManager.ControlTpsPlayerState", "GameManager.IsGamePaused", "GameManager.showA",
            "CameraManager.CameraForCanvas", "UIManager.CanvasCameraRelative", "UIManager.ObjectivePaused"]),
        ("selectControllerType", ["GameManager.EnablePlayerState", "CameraManager.whichCamera", "UIManager.whichUI"]),
    ];

    /// <summary>
    /// The listener lists are read anew on each call, so a test can call this before and after a
    /// change to the hub.
    /// </summary>
    static IEnumerable<(string Event, IReadOnlyList<Delegate> Listeners)> Events() =>
    [
        ("init", GameManager.init.Listeners),
        ("AfterComplete", GameManager.AfterComplete.Listeners),
        ("AfterFail", GameManager.AfterFail.Listeners),
        ("AfterSkip", GameManager.AfterSkip.Listeners),
        ("AfterPause", GameManager.AfterPause.Listeners),
        ("selectControllerType", GameManager.selectControllerType.Listeners),
    ];

    static string[] Expected() => [.. LinkTable.Select(e => $"{e.Event}: {string.Join(", ", e.Listeners)}")];

    /// <summary>
    /// Builds text such as "init: CameraManager.Init, UIManager.Init" from the linked delegates. It
    /// relies on listeners being instance methods, as a static one has no target. The text names
    /// types and not instances, so it cannot tell an old manager from a new one.
    /// </summary>
    static string[] LinkedNow() =>
        [.. Events().Select(e => $"{e.Event}: {string.Join(", ", e.Listeners.Select(l => $"{l.Target!.GetType().Name}.{l.Method.Name}"))}")];

    [Fact]
    public void The_hub_links_every_listener_in_the_order_of_reaction()
    {
        using var game = new GameplayFixture();
        Assert.Equal(Expected(), LinkedNow());
    }

    [Fact]
    public void Enabling_disabling_and_enabling_the_hub_leaves_one_copy_of_each_listener()
    {
        using var game = new GameplayFixture();
        var hub = game.Scene.Hub.SceneObject;

        hub.SetActive(false);
        // The events must be empty here, or enabling the hub again would add a second copy of the
        // links.
        Assert.All(Events(), e => Assert.Empty(e.Listeners));

        hub.SetActive(true);
        Assert.Equal(Expected(), LinkedNow());
    }

    [Fact]
    public void A_reload_leaves_no_listener_of_the_old_visit_and_a_new_hub_instance()
    {
        using var game = new GameplayFixture();
        // The old scene is kept before the reload, because game.Scene gives the new one
        // afterwards.
        var oldVisit = game.Scene;

        oldVisit.Levels.RestartThisLevel();
        game.StepUntilReloaded();

        Assert.NotSame(oldVisit.Hub, GameManager.gmInstance);
        Assert.Same(game.Scene.Hub, GameManager.gmInstance);
        Assert.Equal(Expected(), LinkedNow());
        var newManagers = new object[] { game.Scene.Hub, game.Scene.Ui, game.Scene.Cameras, game.Scene.Levels, game.Scene.Save };
        // The text comparison would also pass with managers of the old visit, so the targets
        // themselves are checked for having been destroyed.
        Assert.All(Events().SelectMany(e => e.Listeners), l =>
            Assert.False(((Platform.Core.Component)l.Target!).IsDestroyed, $"{l.Method.Name} belongs to the old visit"));
        Assert.Contains(GameManager.AfterComplete.Listeners, l => newManagers.Contains(l.Target));
    }
}
