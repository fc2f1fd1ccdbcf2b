using System.Collections;
using Chairside.Platform.Core;

namespace Chairside.Platform.Timing;

/// <summary>
/// A timed routine: an iterator that yields <c>null</c> (next frame), <see cref="WaitSeconds"/>, <see cref="WaitRealSeconds"/>,
/// <see cref="WaitEndOfFrame"/>, <see cref="WaitUntil"/>, an <see cref="IAsyncOperation"/>, another <see cref="Routine"/> or a
/// nested iterator. It is also the handle through which it is stopped.
/// </summary>
public sealed class Routine
{
    enum Wait { NextFrame, GameSeconds, RealSeconds, EndOfFrame, Operation, OtherRoutine, Condition }

    readonly IEnumerator body;
    Wait wait;
    double resumeAt;
    IAsyncOperation? operation;
    Routine? other;
    Func<bool>? condition;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        this.body = body;
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal bool WaitsForEndOfFrame => wait == Wait.EndOfFrame;

    internal bool IsReady(Clock clock) => wait switch
    {
        Wait.NextFrame or Wait.EndOfFrame => true,
        Wait.GameSeconds => clock.GameTime >= resumeAt,
        Wait.RealSeconds => clock.UnscaledTime >= resumeAt,
        Wait.Operation => operation!.IsDone,
        Wait.OtherRoutine => !other!.IsRunning,
        Wait.Condition => condition!(),
        _ => true,
    };

    /// <summary>Runs the body to its next yield. Returns false when the routine has ended.</summary>
    internal bool Advance(Runtime runtime)
    {
        if (!IsRunning) return false;
        bool more;
        try
        {
            more = body.MoveNext();
        }
        catch (Exception e)
        {
            IsRunning = false;
            runtime.Log.Exception(e, $"routine of {Owner}");
            return false;
        }
        if (!more || !IsRunning) { IsRunning = false; return false; }
        Schedule(runtime, body.Current);
        return true;
    }

    void Schedule(Runtime runtime, object? yielded)
    {
        operation = null; other = null; condition = null;
        switch (yielded)
        {
            case null: wait = Wait.NextFrame; break;
            case WaitSeconds s: wait = Wait.GameSeconds; resumeAt = runtime.Clock.GameTime + s.Seconds; break;
            case WaitRealSeconds r: wait = Wait.RealSeconds; resumeAt = runtime.Clock.UnscaledTime + r.Seconds; break;
            case WaitEndOfFrame: wait = Wait.EndOfFrame; break;
            case WaitUntil u: wait = Wait.Condition; condition = u.Condition; break;
            case IAsyncOperation op: wait = Wait.Operation; operation = op; break;
            case Routine r: wait = Wait.OtherRoutine; other = r; break;
            case IEnumerator nested: wait = Wait.OtherRoutine; other = Owner.StartRoutine(nested); break;
            default: wait = Wait.NextFrame; break;
        }
    }
}
