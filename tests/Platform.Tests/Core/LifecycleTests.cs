/*
 * Pins down the order in which a component's hooks run while a scene is built, stepped,
 * deactivated and destroyed. Recorder writes a "label:hook" entry for each hook into a list that
 * the test owns, and several Recorders can share that list, so one sequence shows how their hooks
 * interleave. The tests build a scene, clear the list to drop the entries that don't matter, act,
 * and compare what follows.
 */
using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Platform.Tests.Core;

public class LifecycleTests
{
    sealed class Recorder : Component
    {
        /// <summary>
        /// Replaced by the test's own list in the AddComponent callback, which runs before Wake;
        /// otherwise the wake entry would go to this private list with an empty label.
        /// </summary>
        public List<string> Calls = [];
        public string Label = "";
        void Note(string what) => Calls.Add($"{Label}:{what}");
        protected override void Wake() => Note("wake");
        protected override void OnEnabled() => Note("enable");
        protected override void Start() => Note("start");
        protected override void FixedStep() => Note("fixed");
        protected override void FrameUpdate() => Note("update");
        protected override void LateFrameUpdate() => Note("late");
        protected override void OnDisabled() => Note("disable");
        protected override void OnDestroyed() => Note("destroy");
    }

    [Fact]
    public void A_built_scene_wakes_all_then_enables_all_then_starts_before_its_first_update()
    {
        var calls = new List<string>();
        using var host = new HeadlessHost(frameTime: 0.02f);
        host.Register("Test", 0, () =>
        {
            new SceneObject("a").AddComponent<Recorder>(r => { r.Calls = calls; r.Label = "a"; });
            new SceneObject("b").AddComponent<Recorder>(r => { r.Calls = calls; r.Label = "b"; });
        });
        host.Start("Test");
        // Hooks go phase by phase, not object by object: b wakes before a is enabled, so OnEnabled
        // can count on its scene mates having woken. Start has not run yet.
        Assert.Equal(["a:wake", "b:wake", "a:enable", "b:enable"], calls);

        calls.Clear();
        host.StepFrame();
        Assert.Equal(["a:start", "b:start", "a:fixed", "b:fixed", "a:update", "b:update", "a:late", "b:late"], calls);
    }

    [Fact]
    public void Components_started_before_the_first_frame_are_not_started_again_by_it()
    {
        var calls = new List<string>();
        using var host = new HeadlessHost(frameTime: 0.02f);
        host.Register("Test", 0, () => new SceneObject("a").AddComponent<Recorder>(r => { r.Calls = calls; r.Label = "a"; }));
        host.Start("Test");
        calls.Clear();

        // Runs the waiting Start hooks outside a frame. The frame that follows must go straight to
        // the fixed step, or "a:start" would appear twice.
        host.Runtime.RunPendingStarts();
        Assert.Equal(["a:start"], calls);
        host.StepFrame();
        Assert.Equal(["a:start", "a:fixed", "a:update", "a:late"], calls);
    }

    [Fact]
    public void Deactivating_disables_and_destroy_takes_effect_at_the_frame_boundary()
    {
        var calls = new List<string>();
        using var host = new HeadlessHost();
        Recorder? r = null;
        host.Register("Test", 0, () => r = new SceneObject("a").AddComponent<Recorder>(x => { x.Calls = calls; x.Label = "a"; }));
        host.Start("Test");
        host.StepFrame();
        calls.Clear();

        r!.SceneObject.SetActive(false);
        // Enabling and disabling take effect inside SetActive, with no frame in between, unlike
        // Destroy below.
        Assert.Equal(["a:disable"], calls);
        r.SceneObject.SetActive(true);
        Assert.Equal(["a:disable", "a:enable"], calls);

        calls.Clear();
        SceneObject.Destroy(r.SceneObject);
        // Destroy only marks the object; it still gets its update and late update in the next
        // frame, and is disabled and destroyed after them.
        Assert.False(r.IsDestroyed);
        host.StepFrame();
        Assert.True(r.IsDestroyed);
        // Fixed steps are left out because this host uses its default frame time, and how many
        // fall in one frame is not the point here.
        Assert.Equal(["a:update", "a:late", "a:disable", "a:destroy"], calls.Where(c => c != "a:fixed"));
        Assert.Throws<ObjectDestroyedException>(() => r.Transform);
    }

    [Fact]
    public void In_a_frame_a_resumed_routine_runs_after_the_updates_and_before_the_late_updates()
    {
        var calls = new List<string>();
        using var host = new HeadlessHost();
        Recorder? r = null;
        host.Register("Test", 0, () => r = new SceneObject("a").AddComponent<Recorder>(x => { x.Calls = calls; x.Label = "a"; }));
        host.Start("Test");
        host.StepFrame();
        IEnumerator EveryFrame()
        {
            while (true)
            {
                // Yielding before the first entry keeps the immediate run inside StartRoutine
                // silent, so each entry stands for a resume within a frame.
                yield return null;
                calls.Add("a:routine");
            }
        }
        r!.StartRoutine(EveryFrame());

        calls.Clear();
        host.StepFrames(2);
        Assert.Equal(["a:update", "a:routine", "a:late", "a:update", "a:routine", "a:late"], calls.Where(c => c != "a:fixed"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroying_one_component_disables_it_before_destroying_it_and_spares_its_neighbour(bool immediately)
    {
        var calls = new List<string>();
        using var host = new HeadlessHost();
        Recorder? gone = null, kept = null;
        host.Register("Test", 0, () =>
        {
            var obj = new SceneObject("a");
            gone = obj.AddComponent<Recorder>(x => { x.Calls = calls; x.Label = "gone"; });
            kept = obj.AddComponent<Recorder>(x => { x.Calls = calls; x.Label = "kept"; });
        });
        host.Start("Test");
        host.StepFrame();

        calls.Clear();
        // One path destroys on the spot and the other waits for the frame boundary. The frame
        // stepped afterwards lets both finish, so the same assertions serve for either.
        if (immediately) SceneObject.DestroyImmediate(gone);
        else SceneObject.Destroy(gone);
        host.StepFrame();
        Assert.True(gone!.IsDestroyed);
        Assert.Equal(["gone:disable", "gone:destroy"], calls.Where(c => c.EndsWith(":disable", StringComparison.Ordinal) || c.EndsWith(":destroy", StringComparison.Ordinal)));
        Assert.False(kept!.IsDestroyed);
        // The destroyed Recorder was added first, so getting the second one back shows that lookup
        // no longer returns the first.
        Assert.Same(kept, kept.SceneObject.GetComponent<Recorder>());
    }
}
