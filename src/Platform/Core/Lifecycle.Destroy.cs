/*
 * Takes components and objects out of the game either at once, through DestroyNow, or at the end
 * of the frame, when FlushDestroyed works through what QueueDestroy collected. Both ways end in
 * the same steps: routines and delayed calls stop, an enabled component gets its disable hook, one
 * that has woken gets its destroy hook, and only then is it marked destroyed. An object's children
 * go before its own components.
 */
namespace Chairside.Platform.Core;

/// <summary>Destruction: asked for during a frame, carried out at its boundary (or at once when asked to).</summary>
sealed partial class Lifecycle
{
    readonly List<SceneObject> destroyObjects = [];
    readonly List<Component> destroyComponents = [];

    public void QueueDestroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsDestroyQueued) return;
        obj.MarkDestroyQueued();
        destroyObjects.Add(obj);
    }

    public void QueueDestroy(Component c)
    {
        // The list itself is searched to drop a second request; objects use their queued mark
        // instead.
        if (c.IsDestroyed || destroyComponents.Contains(c)) return;
        destroyComponents.Add(c);
    }

    /// <summary>The frame boundary: queued destructions take effect, and the update lists close their holes.</summary>
    public void FlushDestroyed()
    {
        // Disable and destroy hooks can queue more, so each list is copied and cleared before its
        // walk, and the loop repeats until both stay empty.
        while (destroyObjects.Count > 0 || destroyComponents.Count > 0)
        {
            var components = destroyComponents.ToArray();
            destroyComponents.Clear();
            foreach (var c in components) DestroyNow(c);
            var objects = destroyObjects.ToArray();
            destroyObjects.Clear();
            foreach (var o in objects) DestroyNow(o);
        }
        Fixed.Compact();
        Frame.Compact();
        Late.Compact();
    }

    public void DestroyNow(Component c)
    {
        if (c.IsDestroyed) return;
        runtime.Routines.StopAll(c);
        if (c.IsEnabledCalled) Disable(c);
        runtime.Calls.Cancel(c, null);
        if (c.HasWoken) Guard(c, "destroy", static c => c.RunOnDestroyed());
        c.Owner!.MutableComponents.Remove(c);
        c.MarkDestroyed();
    }

    public void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // Deactivating the active tree first lets its disable hooks run before the first destroy
        // hook.
        if (obj.ActiveInHierarchy) Deactivate(obj);
        DestroyTree(obj);
        if (obj.Transform.Parent is null) obj.Scene?.RemoveRoot(obj);
        obj.Transform.DetachFromParentForDestroy();
    }

    /// <summary>Destroys a whole set at once: all are disabled first, then all are destroyed.</summary>
    public void DestroyAll(IReadOnlyList<SceneObject> roots)
    {
        foreach (var o in roots)
            if (!o.IsDestroyed && o.ActiveInHierarchy) Deactivate(o);
        // DestroyNow may deactivate again, but IsEnabledCalled is already false, so the disable
        // hook does not run twice.
        foreach (var o in roots) DestroyNow(o);
    }

    void DestroyTree(SceneObject obj)
    {
        foreach (var child in obj.Transform.Children.ToArray()) DestroyTree(child.SceneObject);
        foreach (var c in obj.MutableComponents.ToArray())
        {
            runtime.Routines.StopAll(c);
            runtime.Calls.Cancel(c, null);
            if (c.IsEnabledCalled) Disable(c);
            if (c.HasWoken) Guard(c, "destroy", static c => c.RunOnDestroyed());
            c.MarkDestroyed();
        }
        obj.MutableComponents.Clear();
        obj.MarkDestroyed();
    }
}
