using Chairside.Platform.Core;

namespace Chairside.Platform.Timing;

/// <summary>Resumes routines after the frame update, and those waiting for the end of the frame last.</summary>
sealed class RoutineScheduler(Runtime runtime)
{
    static readonly Predicate<Routine> Ended = r => !r.IsRunning;
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, System.Collections.IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (routine.Advance(runtime)) routines.Add(routine);
        return routine;
    }

    public void ResumeFrameRoutines() => Resume(endOfFrame: false);

    public void ResumeEndOfFrameRoutines() => Resume(endOfFrame: true);

    void Resume(bool endOfFrame)
    {
        var count = routines.Count; // routines started while resuming wait for the next pass
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning || r.WaitsForEndOfFrame != endOfFrame) continue;
            if (IsReady(r)) r.Advance(runtime);
        }
    }

    /// <summary>A wait condition or an operation's progress is game code: one that throws ends its routine only.</summary>
    bool IsReady(Routine r)
    {
        try
        {
            return r.IsReady(runtime.Clock);
        }
        catch (Exception e)
        {
            r.Stop();
            runtime.Log.Exception(e, $"wait of a routine of {r.Owner}");
            return false;
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var r in routines)
            if (r.Owner == owner) r.Stop();
    }

    public void RemoveEnded() => routines.RemoveAll(Ended);
}
