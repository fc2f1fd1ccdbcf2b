/*
 * Makes one component throw in a chosen hook and checks that the fault is logged while its
 * neighbours keep running. Faulty compares its Where text with the name of each hook it enters,
 * and Counter tallies updates and routine steps. The theory places a Counter on either side of the
 * Faulty object, runs five frames, then reads the log and both tallies.
 */
using System.Collections;
using Chairside.Platform.Core;

namespace Chairside.Platform.Tests.Core;

public class FaultIsolationTests
{
    sealed class Faulty : Component
    {
        public string Where = "";
        /// <summary>
        /// The hook name serves three ends: it picks the case, forms the exception message, and
        /// must match the wording the log uses for that hook.
        /// </summary>
        void FailIf(string hook)
        {
            if (Where == hook) throw new InvalidOperationException($"broken {hook}");
        }
        protected override void Wake() => FailIf("wake");
        protected override void Start()
        {
            FailIf("start");
            if (Where == "routine") StartRoutine(Broken());
        }
        protected override void FixedStep() => FailIf("fixed step");
        protected override void FrameUpdate() => FailIf("frame update");
        protected override void LateFrameUpdate() => FailIf("late frame update");

        static IEnumerator Broken()
        {
            // The first yield lets Start finish, so the exception comes from a later resume of the
            // routine and not from inside Start.
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    sealed class Counter : Component
    {
        public int Updates;
        public int Routines;
        protected override void Start() => StartRoutine(Tick());
        protected override void FrameUpdate() => Updates++;
        IEnumerator Tick()
        {
            while (true)
            {
                Routines++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData("wake")]
    [InlineData("start")]
    [InlineData("fixed step")]
    [InlineData("frame update")]
    [InlineData("late frame update")]
    [InlineData("routine")]
    public void A_throwing_hook_is_logged_with_its_object_and_the_other_components_still_run(string where)
    {
        Counter? before = null, after = null;
        using var host = TestGame.Start(() =>
        {
            before = new SceneObject("before").AddComponent<Counter>();
            // Where is set through the AddComponent callback because the "wake" case needs it in
            // place before Wake runs.
            new SceneObject("Broken Barber").AddComponent<Faulty>(f => f.Where = where);
            after = new SceneObject("after").AddComponent<Counter>();
        }, frameTime: 0.02f);

        host.StepFrames(5);

        Assert.True(host.Runtime.Log.Contains($"{where} of Faulty on 'Broken Barber': InvalidOperationException: broken {where}"),
            string.Join("\n", host.Runtime.Log.Lines.Select(l => l.Text)));
        Assert.True(host.Runtime.Log.ErrorCount >= 1);
        // Five frames give 5 updates, and the routine gives 1 + 5 = 6, since it is resumed in the
        // frame that starts it too.
        Assert.All(new[] { before!, after! }, c => Assert.Equal((5, 6), (c.Updates, c.Routines))); // a routine runs once when started
    }
}
