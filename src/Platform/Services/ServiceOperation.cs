using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Platform.Services;

/// <summary>A platform request that finishes later with a result or an error name; a routine can yield it.</summary>
/// <remarks>
/// <see cref="Completed"/> and the change of <see cref="IsDone"/> happen on the main thread: a service that
/// finishes on another thread calls <see cref="PostCompletion"/> or <see cref="PostFailure"/>, which go through
/// <see cref="Runtime.Post"/> and take effect at the start of the next frame.
/// </remarks>
public sealed class ServiceOperation<T> : IAsyncOperation
{
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1f : 0f;
    public T? Result { get; private set; }

    /// <summary>The error's name ("Timeout", "NoFill"...), or null on success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Called once, when the operation finishes; at once for a listener added after that.</summary>
    public event Action<ServiceOperation<T>>? Completed
    {
        add
        {
            if (IsDone) value?.Invoke(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    Action<ServiceOperation<T>>? completed;

    public static ServiceOperation<T> Finished(T result)
    {
        var operation = new ServiceOperation<T>();
        operation.Complete(result);
        return operation;
    }

    public static ServiceOperation<T> Failed(string error)
    {
        var operation = new ServiceOperation<T>();
        operation.Fail(error);
        return operation;
    }

    /// <summary>Finishes with a result; main thread only.</summary>
    public void Complete(T result) => Finish(result, null);

    /// <summary>Finishes with an error name; main thread only.</summary>
    public void Fail(string error) => Finish(default, error);

    public void PostCompletion(Runtime runtime, T result) => runtime.Post(() => Complete(result));
    public void PostFailure(Runtime runtime, string error) => runtime.Post(() => Fail(error));

    void Finish(T? result, string? error)
    {
        if (IsDone) throw new InvalidOperationException("The operation has already finished.");
        Result = result;
        Error = error;
        IsDone = true;
        var listeners = completed;
        completed = null;
        GameCallbacks.Call(listeners, this, "completion listener");
    }
}
