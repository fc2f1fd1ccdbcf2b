/*
 * Runs tweens on a HeadlessHost and checks their values, callbacks, delays, loops and lifetimes.
 * The constructor builds a scene with a box to move and a panel to fade, which the tests share
 * through fields; xUnit makes a new instance for each case. Tweens advance only when a test steps
 * the host, at 0.1 s a frame, so ten frames make up a tween of one second.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Timing;
using Chairside.Platform.Tweening;

namespace Chairside.Platform.Tests.Tweening;

public class TweenTests : IDisposable
{
    /// <summary>
    /// The smallest component that Tweens.Fade can work on; it starts fully opaque.
    /// </summary>
    sealed class Panel : Component, IFadeable
    {
        public float Alpha { get; set; } = 1f;
    }

    readonly HeadlessHost host = new(frameTime: 0.1f);
    readonly Transform box;
    readonly Panel panel;

    public TweenTests()
    {
        // A lambda may not assign readonly fields, so the scene callback fills locals, which are
        // copied to the fields once Start has run it.
        Transform? t = null;
        Panel? p = null;
        host.Register("Tweens", 0, () =>
        {
            t = new SceneObject("box").Transform;
            p = new SceneObject("panel").AddComponent<Panel>();
        });
        host.Start("Tweens");
        box = t!;
        panel = p!;
    }

    public void Dispose() => host.Dispose();

    (Tween Tween, Func<float> Read, float End) Start(string kind)
    {
        // The start differs from the end in each case that reads the position. For "look at", the
        // target (11, 2, 3) lies straight along +X from here, so Forward.X ends at 1.
        box.Position = new Vector3(1, 2, 3);
        var value = 0f;
        // Each case gives the tween, a reader for the one number that it changes and the value
        // that number must reach, so one test can cover the different kinds.
        return kind switch
        {
            "move" => (Tweens.Move(box, new Vector3(1, 2, 13), 1f), () => box.Position.Z, 13f),
            "local height" => (Tweens.LocalMoveY(box, -4f, 1f), () => box.LocalPosition.Y, -4f),
            "scale" => (Tweens.ScaleY(box, 2f, 1f), () => box.LocalScale.Y, 2f),
            "look at" => (Tweens.LookAt(box, new Vector3(11, 2, 3), 1f), () => box.Forward.X, 1f),
            "rotate" => (Tweens.Rotate(box, new Vector3(0, 90, 0), 1f), () => box.EulerAnglesWorld.Y, 90f),
            "fade" => (Tweens.Fade(panel, 0.25f, 1f), () => panel.Alpha, 0.25f),
            "float" => (Tweens.Float(0f, 10f, 1f, v => value = v), () => value, 10f),
            _ => throw new ArgumentException(kind),
        };
    }

    [Theory]
    [InlineData("move")]
    [InlineData("local height")]
    [InlineData("scale")]
    [InlineData("look at")]
    [InlineData("rotate")]
    [InlineData("fade")]
    [InlineData("float")]
    public void A_tween_lands_on_its_end_value_and_calls_back_once(string kind)
    {
        var (tween, read, end) = Start(kind);
        var completions = 0;
        tween.OnComplete(() => completions++);
        // Five frames are half the duration: the value must not be at its end yet, even to two
        // decimals.
        host.StepFrames(5);
        Assert.NotEqual(end, read(), 2);
        Assert.Equal(0, completions);

        // Eleven frames in total run past 1 s, so rounding in the summed frame times cannot leave
        // the tween short.
        host.StepFrames(6);
        Assert.Equal(end, read(), 3);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete);
        Assert.False(Tweens.IsTweening(box) || Tweens.IsTweening(panel));
    }

    /// <summary>
    /// Weights at t = 0.5: InQuad is 0.5² = 0.25, OutQuad is 1 - 0.25 = 0.75, InCubic is 0.5³ =
    /// 0.125 and OutSine is sin 45° ≈ 0.7071.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.OutSine, 0.70710678f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void A_tween_at_half_time_stands_where_its_ease_puts_the_midpoint(Ease ease, float weight)
    {
        var value = 0f;
        Tweens.Float(0f, 10f, 1f, v => value = v).SetEase(ease);
        host.StepFrames(5);
        Assert.Equal(10f * weight, value, 3);
    }

    [Fact]
    public void Out_back_overshoots_the_end_before_settling_on_it()
    {
        var peak = 0f;
        // The peak lies inside the curve, so it is searched for in steps of 0.01. An overshoot of
        // 5 to 20 percent passes.
        for (var t = 0f; t <= 1f; t += 0.01f) peak = MathF.Max(peak, Easing.Evaluate(Ease.OutBack, t));
        Assert.InRange(peak, 1.05f, 1.2f);
        Assert.Equal(1f, Easing.Evaluate(Ease.OutBack, 1f), 5);
        Assert.Equal(0f, Easing.Evaluate(Ease.OutBack, 0f), 5);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_the_delay_ends()
    {
        box.LocalPosition = Vector3.Zero;
        Tweens.LocalMove(box, new Vector3(10, 0, 0), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        host.StepFrames(3);
        Assert.Equal(0f, box.LocalPosition.X);
        // Moved 0.3 s into the 0.5 s delay, while the tween must leave the box alone.
        box.LocalPosition = new Vector3(4, 0, 0);
        host.StepFrames(2);
        host.StepFrames(5);
        // The start is read as 4, so halfway is 4 + (10 - 4) × 0.5 = 7. A start read at creation
        // would give 5.
        Assert.Equal(7f, box.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Killing_by_target_stops_where_it_is_or_completes_on_request(bool complete, float expectedZ, int expectedCallbacks)
    {
        box.Position = Vector3.Zero;
        var callbacks = 0;
        Tweens.Move(box, new Vector3(0, 0, 10), 1f).SetEase(Ease.Linear).OnComplete(() => callbacks++);
        var unrelated = Tweens.Fade(panel, 0f, 1f);
        host.StepFrames(5);

        // Kill returns how many tweens it ended. The fade has the panel as its target and is not
        // counted.
        Assert.Equal(1, Tweens.Kill(box, complete));
        // The extra frames show that the killed tween no longer moves the box, and they let the
        // fade run to its end.
        host.StepFrames(10);
        Assert.Equal(expectedZ, box.Position.Z, 3);
        Assert.Equal(expectedCallbacks, callbacks);
        Assert.True(unrelated.IsComplete, "killing one target leaves the others running");
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target_object()
    {
        var called = false;
        Tweens.Fade(panel, 0f, 1f).OnComplete(() => called = true);
        // A Float tween changes no object by itself, so the target argument is what ties its life
        // to the box.
        Tweens.Float(0, 1, 1f, _ => { }, target: box.SceneObject).OnComplete(() => called = true);
        host.StepFrame();
        SceneObject.Destroy(panel.SceneObject);
        SceneObject.Destroy(box.SceneObject);
        // Two seconds pass, longer than either tween, so a surviving one would have called back by
        // now.
        host.StepFrames(20);
        Assert.False(called);
        Assert.Equal(0, host.Runtime.GetSystem<TweenSystem>().ActiveCount);
        Assert.Equal(0, host.Runtime.Log.ErrorCount);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_an_unscaled_tween_finishes_while_the_game_is_paused(bool unscaled, bool finishes)
    {
        // The tiny scale plays the part of a pause: six frames are 0.6 s unscaled, enough for the
        // 0.5 s tween, but only 0.0006 s of game time.
        Time.TimeScale = 0.001f;
        var tween = Tweens.Float(0, 1, 0.5f, _ => { }).SetUnscaledTime(unscaled);
        host.StepFrames(6);
        Assert.Equal(finishes, tween.IsComplete);
    }

    [Fact]
    public void Yoyo_loops_come_back_to_the_start_and_endless_loops_run_until_killed()
    {
        var value = -1f;
        var yoyo = Tweens.Float(0, 10, 0.5f, v => value = v).SetEase(Ease.Linear).SetLoops(2, TweenLoop.Yoyo);
        host.StepFrames(7);
        // At 0.7 s the tween is 0.2 s into its 0.5 s way back: 10 × (1 - 0.4) = 6.
        Assert.Equal(6f, value, 3);
        host.StepFrames(5);
        Assert.True(yoyo.IsComplete);
        Assert.Equal(0f, value);

        var endless = Tweens.Float(0, 1, 0.1f, _ => { }).SetLoops(-1);
        // Five seconds are about fifty rounds of 0.1 s. Only Kill ends the tween, and IsActive
        // turns false at once, without another frame.
        host.StepFrames(50);
        Assert.True(endless.IsActive);
        endless.Kill();
        Assert.False(endless.IsActive);
    }
}
