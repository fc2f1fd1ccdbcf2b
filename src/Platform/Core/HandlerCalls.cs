namespace Chairside.Platform.Core;

/// <summary>Calls the handlers among an object's components, each guarded, without allocating.</summary>
internal static class HandlerCalls
{
    /// <summary>
    /// Calls <paramref name="call"/> on every active, enabled component of <paramref name="obj"/> that is a
    /// <typeparamref name="THandler"/>; a call that throws is logged as "<paramref name="kind"/> handler of ..." and
    /// the others still run.
    /// </summary>
    /// <remarks>Handlers may add or remove components; a rented copy keeps the walk stable.</remarks>
    public static void Call<THandler, TArg>(SceneObject obj, TArg arg, string kind, Action<THandler, TArg> call) where THandler : class
    {
        var components = obj.Components;
        var count = components.Count;
        var snapshot = ComponentSnapshots.Rent(count);
        try
        {
            for (var i = 0; i < count; i++) snapshot[i] = components[i];
            for (var i = 0; i < count; i++)
            {
                var c = snapshot[i];
                if (c is not THandler handler || !c.IsActiveAndEnabled) continue;
                try
                {
                    call(handler, arg);
                }
                catch (Exception e)
                {
                    obj.Runtime.Log.Exception(e, $"{kind} handler of {c}");
                }
            }
        }
        finally
        {
            ComponentSnapshots.Return(snapshot, count);
        }
    }
}
