/*
 * Calls the clip events a play head has just passed and writes curve values onto child transforms.
 * Advance hands FireEvents the span of time covered; due events are gathered first, then Dispatch
 * finds receivers by method name through MethodCache. ApplyCurves runs later in the same step, so
 * it poses whichever state the events left in charge.
 */
using System.Reflection;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Animation;

public sealed partial class Animator
{
    readonly List<AnimationEvent> dueEvents = [];

    /// <summary>Calls the events whose clip times lie in [from, to) of the play head, each loop's occurrence in order.</summary>
    /// <remarks>A one-shot clip that reaches its end in this step also fires events placed at its very end.</remarks>
    void FireEvents(AnimatorPlayhead playhead, double from, double to)
    {
        var state = playhead.State;
        if (state.Events.Count == 0 || to <= from) return;
        dueEvents.Clear();
        if (state.Loop)
        {
            // Play head time is not folded, so each loop in the span is tried. With length 2, from
            // 1.5 and to 4.5, loops 0 to 2 are visited and an event at 0.5 is due once, at 2.5;
            // its turn at 4.5 waits for the next step.
            for (var loop = Math.Floor(from / state.Length); loop * state.Length < to; loop++)
                foreach (var e in state.Events.OrderBy(e => e.Time))
                {
                    var at = loop * state.Length + e.Time;
                    if (at >= from && at < to) dueEvents.Add(e);
                }
        }
        else
        {
            // Advance caps a one-shot at its length, so an event at that exact time is never below
            // the upper bound. Once finished, from equals to and the guard above returns, so it
            // does not repeat.
            var reachedEnd = to >= state.Length;
            foreach (var e in state.Events.OrderBy(e => e.Time))
                if (e.Time >= from && (e.Time < to || reachedEnd)) dueEvents.Add(e);
        }
        foreach (var e in dueEvents.ToArray())
        {
            // An event that switched states ends this play head's events for the step.
            if (playhead != current && playhead != next) break;
            Dispatch(e);
        }
    }

    void Dispatch(AnimationEvent e)
    {
        var received = false;
        foreach (var component in SceneObject.Components.ToArray())
        {
            // An earlier receiver may have destroyed a component in this copy; the animator skips
            // itself so events cannot call its own methods.
            if (component.IsDestroyed || component == this) continue;
            var type = component.GetType();
            if (MethodCache.TryGet(type, e.Operation, 1, out var method)) Call(component, method, [ArgumentFor(method, e)], e);
            else if (MethodCache.TryGet(type, e.Operation, 0, out method)) Call(component, method, null, e);
            else continue;
            received = true;
        }
        if (!received) WarnOnce("event:" + e.Operation, $"Animation event '{e.Operation}' on '{Name}' has no receiver.");
    }

    static object? ArgumentFor(MethodInfo method, AnimationEvent e)
    {
        var type = method.GetParameters()[0].ParameterType;
        if (type == typeof(float)) return e.FloatArgument ?? 0f;
        if (type == typeof(int)) return e.IntArgument ?? 0;
        if (type == typeof(string)) return e.StringArgument ?? "";
        // Another parameter type, such as object, gets the first argument set, in the order
        // string, float, int, or null.
        return e.StringArgument ?? (object?)e.FloatArgument ?? e.IntArgument;
    }

    void Call(Component receiver, MethodInfo method, object?[]? arguments, AnimationEvent e)
    {
        try
        {
            method.Invoke(receiver, arguments);
        }
        catch (TargetInvocationException failure)
        {
            // Reflection wraps what the receiver threw; logging the inner exception here lets the
            // other receivers still be called.
            Runtime.Log.Exception(failure.InnerException ?? failure, $"animation event '{e.Operation}' of {receiver}");
        }
    }

    /// <summary>The pose comes from the state that dominates the blend; curves are not mixed between two states.</summary>
    void ApplyCurves()
    {
        // A tie goes to the incoming state: 0.2 seconds into a 0.4 second fade it already owns the
        // pose.
        var playhead = next is not null && TransitionWeight >= 0.5f ? next : current;
        if (playhead is null || playhead.State.Curves.Count == 0) return;
        var time = playhead.ClipTime;
        var curves = playhead.State.Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            var target = TransformPath.Find(Transform, curve.Path);
            if (target is null)
            {
                WarnOnce("path:" + curve.Path, $"Animator on '{Name}': clip '{playhead.State.Name}' animates '{curve.Path}', which is not a child.");
                continue;
            }
            ClipPose.Apply(target, curve.Property, curve.Curve.Evaluate(time));
        }
    }
}
