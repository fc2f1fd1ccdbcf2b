/*
 * Holds pending calls in one list and fires the due ones when Run is called. Cancelling only marks
 * an entry, and Run removes marked entries after its loop, so a called method may schedule or
 * cancel without shifting the indexes in use.
 */
using System.Reflection;
using Chairside.Platform.Core;

namespace Chairside.Platform.Timing;

/// <summary>Calls of a component's parameterless operation by name, on game time, once or repeating.</summary>
sealed class DelayedCallScheduler(Runtime runtime)
{
    sealed class Call
    {
        public required Component Owner;
        public required string Name;
        public required MethodInfo Method;
        public double Due;
        public float Interval;
        public bool Cancelled;
    }

    static readonly Predicate<Call> Done = c => c.Cancelled;
    readonly List<Call> calls = [];

    public void Schedule(Component owner, string name, float delay, float interval)
    {
        // The name is resolved now, so a wrong one fails here and not when the call falls due.
        if (!MethodCache.TryGet(owner.GetType(), name, 0, out var method))
            throw new MissingMethodException($"{owner.GetType().Name} has no parameterless operation '{name}' to call later.");
        calls.Add(new Call { Owner = owner, Name = name, Method = method, Due = runtime.Clock.GameTime + delay, Interval = interval });
    }

    public void Run()
    {
        // Calls added during this pass wait for the next one, even with zero delay.
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.Cancelled || runtime.Clock.GameTime < call.Due) continue;
            if (call.Owner.IsDestroyed) { call.Cancelled = true; continue; }
            // Updated before invoking, so a one-shot that throws is not retried. Repeats step from
            // Due, not from now: due at 1.0 with interval 0.5 and run at 1.7, the next is due at
            // 1.5 and fires on the following pass.
            if (call.Interval > 0) call.Due += call.Interval;
            else call.Cancelled = true;
            try
            {
                call.Method.Invoke(call.Owner, null);
            }
            catch (TargetInvocationException e)
            {
                // Reflection wraps what the method threw; the inner exception is the useful one.
                runtime.Log.Exception(e.InnerException ?? e, $"delayed call '{call.Name}' of {call.Owner}");
            }
        }
        calls.RemoveAll(Done);
    }

    public void Cancel(Component owner, string? name)
    {
        foreach (var call in calls)
            if (call.Owner == owner && (name is null || call.Name == name)) call.Cancelled = true;
    }

    /// <summary>
    /// A one-shot no longer counts as pending while its own method runs.
    /// </summary>
    public bool IsPending(Component owner, string? name)
    {
        foreach (var call in calls)
            if (!call.Cancelled && call.Owner == owner && (name is null || call.Name == name)) return true;
        return false;
    }
}
