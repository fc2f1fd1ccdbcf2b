/*
 * Checks that a scene switch ends in a usable state when a builder throws, when an object is made
 * during unloading, or when a completion listener throws. The tests register small scenes whose
 * builders fail on purpose, ask for a load, and step the frame in which the switch happens. They
 * then look at the active scene, its objects and the log. A setting that is no longer dirty serves
 * as a sign that the frame ran to its end.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Scenes;

namespace Chairside.Platform.Tests.Core;

public class SceneFaultTests
{
    sealed class Woken : Component
    {
        /// <summary>
        /// Static, so it carries over between test cases; compare it with a value taken beforehand,
        /// not with zero.
        /// </summary>
        public static int Wakes;
        protected override void Wake() => Wakes++;
    }

    /// <summary>Leaves a sound behind when it is disabled, as a one-shot sound placed at a point does.</summary>
    sealed class LeavesASound : Component
    {
        public static SceneObject? Left;
        protected override void OnDisabled() => Left = new SceneObject("one-shot sound").AddComponent<Plain>().SceneObject;
    }

    [Theory]
    [InlineData("Menu", "Level", "Level", "Menu")]  // the game's scene fails: back to the entry scene
    [InlineData("Level", "Menu", "Menu", "Level")]  // the entry scene fails: the scene just left is built again
    public void A_scene_whose_builder_throws_is_logged_by_name_and_a_working_scene_takes_its_place(
        string from, string to, string failing, string expected)
    {
        var made = new List<SceneObject>();
        using var host = new HeadlessHost();
        void Build(string name)
        {
            made.Add(new SceneObject($"{name} root"));
            // A working scene stops here with its root only. The failing one goes on to add a
            // second object before it throws, so there is something half built to clear away.
            if (name != failing) return;
            made.Add(new SceneObject("half built").AddComponent<Woken>().SceneObject);
            throw new InvalidOperationException($"no {name} today");
        }
        host.Register("Menu", 0, () => Build("Menu")).Register("Level", 1, () => Build("Level")).Start(from);
        host.StepFrame();
        var wakesBefore = Woken.Wakes;

        SceneManager.LoadScene(to);
        host.Runtime.Settings.SetInt("touched", 1);
        host.StepFrame();

        Assert.Equal(expected, host.ActiveScene.Name);
        // A single root shows that the failed scene's objects, its own root included, did not leak
        // into the replacement.
        Assert.Equal([$"{expected} root"], host.ActiveScene.RootObjects.Select(o => o.Name));
        Assert.All(made.Where(o => o.Name == "half built"), o => Assert.True(o.IsDestroyed));
        // The half-built Woken is destroyed without ever waking, because Wake waits until the
        // builder has finished.
        Assert.Equal(wakesBefore, Woken.Wakes);
        Assert.True(host.Runtime.Log.Contains($"Exception in the builder of scene '{failing}': InvalidOperationException: no {failing} today"));
        Assert.True(host.Runtime.Log.Contains($"Scene '{failing}' could not be built; '{expected}' is built in its place."));
        Assert.False(host.Runtime.Settings.IsDirty);
        host.StepFrame();
    }

    [Fact]
    public void A_first_scene_that_cannot_be_built_leaves_an_empty_scene_and_the_game_running()
    {
        using var host = new HeadlessHost();
        host.Register("Menu", 0, () => throw new InvalidOperationException("no menu today")).Start("Menu");

        host.StepFrames(2);

        // Menu is the only scene registered, so there is nothing to fall back on; it stays active
        // under its own name with no objects.
        Assert.Equal(("Menu", 0), (host.ActiveScene.Name, host.ActiveScene.RootObjects.Count));
        Assert.True(host.Runtime.Log.Contains("Scene 'Menu' could not be built and nothing could replace it; the scene stays empty."));
    }

    [Fact]
    public void An_object_made_while_the_old_scene_unloads_goes_with_it()
    {
        using var host = new HeadlessHost();
        host.Register("Menu", 0, () => new SceneObject("speaker").AddComponent<LeavesASound>());
        host.Register("Level", 1, () => new SceneObject("level root"));
        host.Start("Menu");
        host.StepFrame();

        SceneManager.LoadScene("Level");
        host.StepFrame();

        // The sound is created inside OnDisabled, when the unload is already under way, so
        // clearing only the objects that existed at its start would miss it.
        Assert.True(LeavesASound.Left!.IsDestroyed);
        Assert.Equal(["level root"], SceneObject.AllLoaded(includeInactive: true).Select(o => o.Name));
    }

    [Fact]
    public void An_asynchronous_load_whose_completion_listener_throws_still_switches_and_finishes_the_frame()
    {
        using var host = new HeadlessHost();
        host.Register("Menu", 0, () => { }).Register("Level", 1, () => new SceneObject("level root")).Start("Menu");
        var operation = SceneManager.LoadSceneAsync("Level");
        var heard = 0;
        // Dirties the settings from within the completion, so finding them clean later shows that
        // the frame's remaining work ran after the throwing listener.
        operation.Completed += _ => host.Runtime.Settings.SetInt("touched", 1);
        operation.Completed += _ => throw new InvalidOperationException("broken completion");
        operation.Completed += _ => heard++;

        host.StepUntil(() => operation.IsDone, maxFrames: 20);

        // The count of 1 comes from the listener added after the throwing one, so one failure does
        // not cut off the rest.
        Assert.Equal(("Level", 1), (host.ActiveScene.Name, heard));
        Assert.Equal(1, host.Runtime.Log.ErrorCount);
        Assert.False(host.Runtime.Settings.IsDirty);
    }
}
