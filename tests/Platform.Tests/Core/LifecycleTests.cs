using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Platform.Tests.Core;

public class LifecycleTests
{
    sealed class Recorder : Component
    {
        public List<string> Calls = [];
        public string Label = "";
        void Note(string what) => Calls.Add($"{Label}:{what}");
        protected internal override void Wake() => Note("wake");
        protected internal override void OnEnabled() => Note("enable");
        protected internal override void Start() => Note("start");
        protected internal override void FixedStep() => Note("fixed");
        protected internal override void FrameUpdate() => Note("update");
        protected internal override void LateFrameUpdate() => Note("late");
        protected internal override void OnDisabled() => Note("disable");
        protected internal override void OnDestroyed() => Note("destroy");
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
        Assert.Equal(["a:wake", "b:wake", "a:enable", "b:enable"], calls);

        calls.Clear();
        host.StepFrame();
        Assert.Equal(["a:start", "b:start", "a:fixed", "b:fixed", "a:update", "b:update", "a:late", "b:late"], calls);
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
        Assert.Equal(["a:disable"], calls);
        r.SceneObject.SetActive(true);
        Assert.Equal(["a:disable", "a:enable"], calls);

        calls.Clear();
        SceneObject.Destroy(r.SceneObject);
        Assert.False(r.IsDestroyed);
        host.StepFrame();
        Assert.True(r.IsDestroyed);
        Assert.Equal(["a:update", "a:late", "a:disable", "a:destroy"], calls.Where(c => c != "a:fixed"));
        Assert.Throws<ObjectDestroyedException>(() => r.Transform);
    }
}
