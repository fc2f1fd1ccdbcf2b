namespace Chairside.Platform.Core;

/// <summary>
/// Calls into game code that the engine makes outside a component hook (listeners, tween callbacks, handlers of
/// the scene events): each callback that throws is logged with the object it belongs to and counted, and the
/// ones after it still run. Without a running game there is no log to tell, so the exception goes to the caller.
/// </summary>
static class GameCallbacks
{
    public static void Call(Action? callback, string role)
    {
        if (callback is null) return;
        if (callback.HasSingleTarget) Guarded(callback, role);
        else foreach (var single in callback.GetInvocationList()) Guarded((Action)single, role);
    }

    public static void Call<T>(Action<T>? callback, T argument, string role)
    {
        if (callback is null) return;
        if (callback.HasSingleTarget) Guarded(callback, argument, role);
        else foreach (var single in callback.GetInvocationList()) Guarded((Action<T>)single, argument, role);
    }

    /// <summary>Names a callback for the log: its operation and the component or object it belongs to.</summary>
    public static string Describe(Delegate callback) => callback.Target switch
    {
        Component or SceneObject => $"{callback.Method.Name} of {callback.Target}",
        _ => $"{callback.Method.DeclaringType?.Name}.{callback.Method.Name}",
    };

    static void Guarded(Action callback, string role)
    {
        try
        {
            callback();
        }
        catch (Exception e) when (Runtime.HasCurrent)
        {
            Runtime.Current.Log.Exception(e, $"{role} {Describe(callback)}");
        }
    }

    static void Guarded<T>(Action<T> callback, T argument, string role)
    {
        try
        {
            callback(argument);
        }
        catch (Exception e) when (Runtime.HasCurrent)
        {
            Runtime.Current.Log.Exception(e, $"{role} {Describe(callback)}");
        }
    }
}
