/*
 * Checks loading by name, by build index and asynchronously, and what survives a switch.
 * StartMenuAndLevel registers two scenes, starts in Menu and steps one frame; a test then asks for
 * a load and steps on, since a switch happens at a frame boundary. Gate models an object that
 * outlives its scene and allows one live copy, held in a static field. The asynchronous tests
 * follow the operation through its progress or wait for it from a routine.
 */
using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Scenes;

namespace Chairside.Platform.Tests.Core;

public class SceneLoadingTests
{
    /// <summary>Survives loads; a later copy destroys itself, as the game's connectivity gate does.</summary>
    sealed class Gate : Component
    {
        public static Gate? Instance;
        protected override void Wake()
        {
            // An instance that is no longer live doesn't count, so a new gate can take over from a
            // destroyed one.
            if (IsLive(Instance) && Instance != this)
            {
                // The first SceneObject is the type, the argument is this component's own object.
                // Returning here leaves Instance pointing to the survivor.
                SceneObject.Destroy(SceneObject);
                return;
            }
            Instance = this;
            SceneManager.DontDestroyOnLoad(SceneObject);
        }
    }

    /// <summary>
    /// Shared by the tests that start Menu, so a test compares it with an earlier reading.
    /// </summary>
    static int builds;

    static HeadlessHost StartMenuAndLevel()
    {
        var host = new HeadlessHost();
        host.Register("Menu", 0, () =>
        {
            builds++;
            new SceneObject("menu root");
            // The child is created before its parent, so creation order and hierarchy order
            // differ.
            new SceneObject("menu child").Transform.SetParent(new SceneObject("menu parent").Transform);
        });
        host.Register("Level", 1, () => new SceneObject("level root"));
        host.Start("Menu");
        host.StepFrame();
        return host;
    }

    [Fact]
    public void Reloading_the_active_scene_destroys_every_old_object_and_builds_it_afresh()
    {
        using var host = StartMenuAndLevel();
        var old = SceneObject.AllLoaded(includeInactive: true).ToList();
        var buildsBefore = builds;

        SceneManager.LoadScene("Menu");
        Assert.Same(old[0], SceneObject.Find("menu root")); // only at the frame boundary
        host.StepFrame();

        Assert.All(old, o => Assert.True(o.IsDestroyed));
        var now = SceneObject.AllLoaded(includeInactive: true).ToList();
        // Lists the parent before its child although the child was made first, so AllLoaded
        // follows the hierarchy.
        Assert.Equal(["menu root", "menu parent", "menu child"], now.Select(o => o.Name));
        Assert.DoesNotContain(now, old.Contains);
        Assert.Equal(buildsBefore + 1, builds);
        Assert.Equal(("Menu", 0), (SceneManager.ActiveScene.Name, SceneManager.ActiveScene.BuildIndex));
    }

    [Fact]
    public void An_object_marked_to_survive_stays_and_its_later_copy_destroys_itself()
    {
        var host = new HeadlessHost();
        using var _ = host;
        // Clears what an earlier run in the same process may have left, so the first gate built
        // here becomes the instance.
        Gate.Instance = null;
        host.Register("Splash", 0, () => new SceneObject("gate").AddComponent<Gate>());
        host.Register("Menu", 1, () => new SceneObject("menu root"));
        host.Start("Splash");
        host.StepFrame();
        var first = Gate.Instance!;

        SceneManager.LoadScene(1);
        host.StepFrame();
        SceneManager.LoadScene("Splash");
        host.StepFrame();
        // The step before builds Splash again and wakes the second gate, which asks for its own
        // destruction; this one gives that request a frame boundary to take effect.
        host.StepFrame();

        Assert.Same(first, Gate.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Equal(SceneDirector.PersistentSceneName, first.SceneObject.Scene!.Name);
        Assert.Single(SceneObject.FindComponents<Gate>(includeInactive: true));
    }

    [Fact]
    public void An_asynchronous_load_climbs_to_nine_tenths_over_frames_then_switches_then_is_done()
    {
        using var host = StartMenuAndLevel();
        var seen = new List<(float Progress, bool Done, string Scene)>();
        var operation = SceneManager.LoadSceneAsync("Level");
        Assert.Equal(0, operation.Progress);

        // The limit of 20 frames turns a load that never finishes into a failed assertion rather
        // than a hang.
        for (var i = 0; i < 20 && !operation.IsDone; i++)
        {
            host.StepFrame();
            seen.Add((operation.Progress, operation.IsDone, SceneManager.ActiveScene.Name));
        }

        var loading = seen.Where(s => !s.Done).ToList();
        Assert.True(loading.Count >= 3, $"{loading.Count} loading frames");
        Assert.All(loading, s => Assert.Equal("Menu", s.Scene));
        // Equal to its own sorted copy, so progress never falls from one frame to the next.
        Assert.Equal(loading.Select(s => s.Progress).Order(), loading.Select(s => s.Progress));
        Assert.Equal(0.9f, loading[^1].Progress, 4);
        // The frame that first reports done already shows Level as active, so no frame is seen
        // with one but not the other.
        Assert.Equal((1f, true, "Level"), seen[^1]);
    }

    [Fact]
    public void A_routine_can_wait_for_an_asynchronous_load_of_a_scene_that_survives()
    {
        using var host = StartMenuAndLevel();
        var holder = new SceneObject("holder");
        // The routine lives on this object, which must outlast Menu; otherwise it would go with
        // the old scene before it could note anything.
        SceneManager.DontDestroyOnLoad(holder);
        var waiter = holder.AddComponent<Plain>();
        var finishedIn = "";
        IEnumerator LoadThenNote()
        {
            yield return SceneManager.LoadSceneAsync("Level");
            finishedIn = SceneManager.ActiveScene.Name;
        }
        waiter.StartRoutine(LoadThenNote());

        host.StepUntil(() => finishedIn != "", maxFrames: 30);
        Assert.Equal("Level", finishedIn);
    }

    [Theory]
    [InlineData("Gameplay")]
    [InlineData("menu")]
    public void An_unknown_scene_name_is_refused_with_the_name_and_the_registered_scenes(string name)
    {
        using var host = StartMenuAndLevel();
        var e = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene(name));
        Assert.Contains($"'{name}'", e.Message);
        Assert.Contains("'Menu' (0), 'Level' (1)", e.Message);
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync(name));
        Assert.Contains("build index 7", Assert.Throws<ArgumentException>(() => SceneManager.LoadScene(7)).Message);
    }
}
