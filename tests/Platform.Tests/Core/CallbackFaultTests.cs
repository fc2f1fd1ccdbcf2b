/*
 * Checks that an exception from game code is logged and does not stop the frame it happens in. In
 * the first test a saboteur component arms one broken callback on frame 2 and queues a destroy, a
 * scene switch and a setting, and the asserts look for all three having been carried out. The
 * second test does the same for event listeners, where those added after the faulty one must still
 * be called.
 */
using System.Collections;
using Chairside.Platform.Core;
using Chairside.Platform.Events;
using Chairside.Platform.Hosting;
using Chairside.Platform.Scenes;
using Chairside.Platform.Storage;
using Chairside.Platform.Timing;
using Chairside.Platform.Tweening;

namespace Chairside.Platform.Tests.Core;

/// <summary>Game code handed to the engine as a callback throws; the frame it throws in must still finish.</summary>
public class CallbackFaultTests
{
    sealed class BrokenOperation : IAsyncOperation
    {
        /// <summary>
        /// Throws when the engine polls it, not when the routine yields it, so the fault arises in
        /// engine code and outside the routine's own body.
        /// </summary>
        public bool IsDone => throw new InvalidOperationException("broken operation");
        public float Progress => 0f;
    }

    /// <summary>On its second frame arms one broken callback, asks for a destroy, a scene switch and a setting.</summary>
    sealed class Saboteur : Component
    {
        public string Fault = "";
        public int LateUpdates;

        protected override void FrameUpdate()
        {
            // Waits for frame 2, so frame 1 passes without a fault and the work is armed just
            // once.
            if (Time.FrameCount != 2) return;
            switch (Fault)
            {
                case "wait condition": StartRoutine(Wait(new WaitUntil(() => throw new InvalidOperationException("broken condition")))); break;
                case "async operation": StartRoutine(Wait(new BrokenOperation())); break;
                // The tween has zero length, so its completion callback comes due without waiting
                // for further frames.
                case "tween callback": Tweens.Float(0f, 1f, 0f, _ => { }).OnComplete(Explode); break;
                case "delayed call": Invoke(nameof(Explode), 0f); break;
                case "scene-loaded listener": SceneManager.SceneLoaded += _ => throw new InvalidOperationException("broken listener"); break;
            }
            // These requests come after the arming, so a fault that broke off the frame would
            // leave them undone.
            SceneObject.Destroy(SceneObject.Find("doomed")!);
            SceneManager.LoadScene("Next");
            Runtime.Settings.SetInt("touched", 1);
        }

        protected override void LateFrameUpdate() => LateUpdates++;

        public void Explode() => throw new InvalidOperationException("broken call");

        static IEnumerator Wait(object wait)
        {
            yield return wait;
        }
    }

    [Theory]
    [InlineData("wait condition")]
    [InlineData("async operation")]
    [InlineData("tween callback")]
    [InlineData("delayed call")]
    [InlineData("scene-loaded listener")]
    public void A_throwing_callback_is_logged_with_its_object_and_the_frame_still_finishes(string fault)
    {
        Saboteur? saboteur = null;
        SceneObject? doomed = null;
        using var host = new HeadlessHost();
        host.Register("Test", 0, () =>
        {
            // The callback sets Fault at creation; with an unknown name the switch would arm
            // nothing and the error count check would fail.
            saboteur = new SceneObject("Sabotaged Chair").AddComponent<Saboteur>(s => s.Fault = fault);
            doomed = new SceneObject("doomed");
        });
        host.Register("Next", 1, () => new SceneObject("next root"));
        host.Start("Test");

        // Frame 1 is quiet, and the fault and all its checks fall in frame 2.
        host.StepFrames(2);

        var log = string.Join("\n", host.Runtime.Log.Lines.Select(l => l.Text));
        Assert.True(host.Runtime.Log.ErrorCount >= 1, log);
        Assert.Contains("broken", log);
        // The scene-loaded lambda uses nothing of its component, so the log is not required to
        // name an object in that case.
        if (fault != "scene-loaded listener") Assert.Contains("Saboteur on 'Sabotaged Chair'", log);
        // One late update per frame; a count of 1 would mean the fault cut frame 2 short.
        Assert.Equal(2, saboteur!.LateUpdates);
        Assert.True(doomed!.IsDestroyed);
        Assert.Equal("Next", host.ActiveScene.Name);
        Assert.False(host.Runtime.Settings.IsDirty, "the settings were not saved at the frame boundary");
        host.StepFrame(); // and the next frame runs as usual
    }

    sealed class Listener : Component
    {
        public int Calls;
        public void Throw() => throw new InvalidOperationException("broken listener");
        public void Count() => Calls++;
    }

    [Fact]
    public void A_throwing_listener_is_logged_with_its_object_and_the_listeners_after_it_still_run()
    {
        using var host = TestGame.StartEmpty();
        var listener = new SceneObject("Mirror").AddComponent<Listener>();
        var plain = new SceneEvent();
        var typed = new SceneEvent<int>();
        // The throwing listener goes first, so Count is reached only if the event carries on after
        // the exception.
        plain.AddListener(listener.Throw);
        plain.AddListener(listener.Count);
        // Lambdas here and direct methods above cover both ways of adding a listener. The name
        // checked in the log, Throw, is that of the direct method.
        typed.AddListener(_ => listener.Throw());
        typed.AddListener(_ => listener.Count());

        plain.Invoke();
        typed.Invoke(7);

        // One call and one error come from each of the two events.
        Assert.Equal(2, listener.Calls);
        Assert.Equal(2, host.Runtime.Log.ErrorCount);
        Assert.True(host.Runtime.Log.Contains("listener Throw of Listener on 'Mirror'"),
            string.Join("\n", host.Runtime.Log.Lines.Select(l => l.Text)));
    }
}
