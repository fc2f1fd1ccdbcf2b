/*
 * Gives animator tests a running scene in one call. The constructor registers a scene whose
 * callback creates the object "Gun" with an Animator and, unless told otherwise, an EventReceiver,
 * and then starts it, so both properties are set before the test steps a frame. The receiver turns
 * each call into a string, which lets tests compare calls and their order as plain lists.
 */
using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Platform.Tests.Animation;

/// <summary>A one-object scene with an animator playing <paramref name="controller"/> and an event receiver beside it.</summary>
sealed class AnimatorFixture : IDisposable
{
    public sealed class EventReceiver : Component, IRootMotionHandler, IAnimatorIkHandler
    {
        public List<string> Calls = [];
        public void Shot() => Calls.Add("Shot");
        public void Step(float size) => Calls.Add($"Step {size}");
        public void Say(string text) => Calls.Add($"Say {text}");
        public void OnAnimatorMove() => Calls.Add("move");
        public void OnAnimatorIk(int layer) => Calls.Add($"ik {layer}");
    }

    public AnimatorFixture(AnimatorController controller, float frameTime = 0.1f, bool withReceiver = true)
    {
        Host = new HeadlessHost(frameTime: frameTime);
        Host.Register("Test", 0, () =>
        {
            var obj = new SceneObject("Gun");
            Animator = obj.AddComponent<Animator>(a => a.Controller = controller);
            if (withReceiver) Receiver = obj.AddComponent<EventReceiver>();
        });
        Host.Start("Test");
    }

    public HeadlessHost Host { get; }
    public Animator Animator { get; private set; } = null!;
    /// <summary>
    /// Null when the fixture was made with withReceiver false; EventCalls must not be read then, as
    /// it would throw.
    /// </summary>
    public EventReceiver? Receiver { get; private set; }

    /// <summary>The receiver's calls other than the per-frame root-motion and IK callbacks.</summary>
    public List<string> EventCalls => Receiver!.Calls.Where(c => c != "move" && !c.StartsWith("ik")).ToList();

    /// <summary>
    /// Events come after loop as a params list, so a caller that passes them by position must give
    /// loop too.
    /// </summary>
    public static AnimatorState State(string name, float length, bool loop = false, params AnimationEvent[] events) =>
        new() { Name = name, Length = length, Loop = loop, Events = events };

    public void Dispose() => Host.Dispose();
}
