using System.Collections;
using Chairside.Platform.Timing;

namespace Chairside.Platform.Core;

public abstract partial class Component
{
    /// <summary>Starts a routine; it runs at once up to its first yield. Refused on an inactive object, as engines do.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (!SceneObject.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start a routine on {this}: its object is inactive.");
        return Runtime.Routines.Start(this, body);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Calls the parameterless operation <paramref name="operation"/> after <paramref name="delay"/> game seconds.</summary>
    public void Invoke(string operation, float delay) => Runtime.Calls.Schedule(this, operation, delay, 0);

    /// <summary>Calls <paramref name="operation"/> after <paramref name="delay"/>, then every <paramref name="interval"/> game seconds.</summary>
    public void InvokeRepeating(string operation, float delay, float interval)
    {
        if (interval <= 0) throw new ArgumentOutOfRangeException(nameof(interval), "A repeating call needs an interval above zero.");
        Runtime.Calls.Schedule(this, operation, delay, interval);
    }

    public void CancelInvoke() => Runtime.Calls.Cancel(this, null);
    public void CancelInvoke(string operation) => Runtime.Calls.Cancel(this, operation);
    public bool IsInvoking() => Runtime.Calls.IsPending(this, null);
    public bool IsInvoking(string operation) => Runtime.Calls.IsPending(this, operation);

    internal int[] UpdateSlots = [-1, -1, -1];

    void ResetSchedulingState() => UpdateSlots = [-1, -1, -1];
}
