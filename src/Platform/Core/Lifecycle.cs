/*
 * Moves each component through its life by flags kept on the component itself, which decide
 * whether a hook still has to run. Adding a component, activating its object or setting its
 * enabled flag leads to Wake and then Enable. Enable queues a component that has not started, and
 * RunStarts later runs its start hook and subscribes it to the update lists whose hooks its type
 * overrides. RunFixed, RunFrame and RunLate walk those lists, and Disable takes the component out
 * again. A hook that throws is logged and does not stop the others.
 */
using System.Collections.Concurrent;

namespace Chairside.Platform.Core;

/// <summary>Drives wake, enable, start, the per-frame hooks, disable and destroy, in the order the component base class documents.</summary>
sealed partial class Lifecycle(Runtime runtime)
{
    readonly Runtime runtime = runtime;
    /// <summary>
    /// Static, so shared by runtimes that may run on different threads; hence the concurrent
    /// dictionary.
    /// </summary>
    static readonly ConcurrentDictionary<Type, HookKind> hooksByType = new();

    readonly List<Component> startQueue = [];
    readonly List<Component> deferredWake = [];

    public readonly UpdateList Fixed = new(0);
    public readonly UpdateList Frame = new(1);
    public readonly UpdateList Late = new(2);

    /// <summary>While a scene is being built, components wait to wake until the build is finished.</summary>
    public bool DeferWaking { get; set; }

    public void OnComponentAdded(Component c)
    {
        if (DeferWaking) { deferredWake.Add(c); return; }
        // On an inactive object the component stays unwoken until Activate reaches it.
        if (c.Owner!.ActiveInHierarchy) WakeAndEnable(c);
    }

    /// <summary>Ends a scene build: every component wakes, then every one is enabled.</summary>
    public void WakeDeferred()
    {
        // Cleared before the hooks run, so a component they add wakes at once instead of joining a
        // list that has already been copied.
        DeferWaking = false;
        var pending = deferredWake.ToArray();
        deferredWake.Clear();
        foreach (var c in pending)
            if (!c.IsDestroyed && c.Owner!.ActiveInHierarchy) Wake(c);
        // Checked afresh, because a wake hook may have destroyed, disabled or already enabled a
        // component in the copy.
        foreach (var c in pending)
            if (!c.IsDestroyed && c.IsActiveAndEnabled && !c.IsEnabledCalled) Enable(c);
    }

    /// <summary>
    /// Goes through the object's own components before its children, and skips a child that is
    /// itself switched off, together with all below it.
    /// </summary>
    public void Activate(SceneObject obj)
    {
        if (DeferWaking) return;
        var components = RentComponents(obj, out var count);
        for (var i = 0; i < count; i++)
            if (!components[i].IsDestroyed) WakeAndEnable(components[i]);
        ReturnComponents(components, count);
        foreach (var child in obj.Transform.Children.ToArray())
            if (child.SceneObject.ActiveSelf) Activate(child.SceneObject);
    }

    public void Deactivate(SceneObject obj)
    {
        var components = RentComponents(obj, out var count);
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            runtime.Routines.StopAll(c);
            if (c.IsEnabledCalled) Disable(c);
        }
        ReturnComponents(components, count);
        foreach (var child in obj.Transform.Children.ToArray())
            if (child.SceneObject.ActiveSelf) Deactivate(child.SceneObject);
    }

    // Hooks may add or remove components, so the walk goes over a copy; a rented one, as cutting a piece of hair
    // deactivates it and must not allocate.
    static Component[] RentComponents(SceneObject obj, out int count)
    {
        var components = obj.MutableComponents;
        count = components.Count;
        var copy = ComponentSnapshots.Rent(count);
        components.CopyTo(copy);
        return copy;
    }

    static void ReturnComponents(Component[] copy, int count) => ComponentSnapshots.Return(copy, count);

    public void OnEnabledFlagChanged(Component c)
    {
        if (DeferWaking || !c.Owner!.ActiveInHierarchy) return;
        if (c.Enabled) WakeAndEnable(c);
        else if (c.IsEnabledCalled) Disable(c);
    }

    void WakeAndEnable(Component c)
    {
        Wake(c);
        if (!c.IsDestroyed && c.IsActiveAndEnabled && !c.IsEnabledCalled) Enable(c);
    }

    void Wake(Component c)
    {
        if (c.HasWoken) return;
        // Set before the hook, so a hook that leads back here does not run wake twice; a wake that
        // throws still counts as done.
        c.HasWoken = true;
        Guard(c, "wake", static c => c.RunWake());
    }

    void Enable(Component c)
    {
        c.IsEnabledCalled = true;
        Guard(c, "enable", static c => c.RunOnEnabled());
        // The enable hook may have disabled or destroyed its own component, which must then
        // neither start nor be updated.
        if (c.IsDestroyed || !c.IsEnabledCalled) return;
        // A component that has started before rejoins the update lists at once. IsStartQueued
        // keeps one that is switched off and on before its first start from being queued twice.
        if (c.HasStarted) Subscribe(c);
        else if (!c.IsStartQueued) { c.IsStartQueued = true; startQueue.Add(c); }
    }

    void Disable(Component c)
    {
        // A start still waiting in the queue is left there; RunStarts skips it because this flag
        // is false.
        c.IsEnabledCalled = false;
        Unsubscribe(c);
        Guard(c, "disable", static c => c.RunOnDisabled());
    }

    /// <summary>Starts what was enabled since the last frame, including components enabled by those starts.</summary>
    public void RunStarts()
    {
        // Walked by index with the count read on each pass, since start hooks can add to the
        // queue.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var c = startQueue[i];
            // Cleared even when the start is skipped, so that enabling the component later can
            // queue it again.
            c.IsStartQueued = false;
            if (c.IsDestroyed || c.HasStarted || !c.IsEnabledCalled) continue;
            c.HasStarted = true;
            Guard(c, "start", static c => c.RunStart());
            if (!c.IsDestroyed && c.IsEnabledCalled) Subscribe(c);
        }
        startQueue.Clear();
    }

    void Subscribe(Component c)
    {
        var hooks = hooksByType.GetOrAdd(c.GetType(), FindHooks);
        if ((hooks & HookKind.FixedStep) != 0) Fixed.Add(c);
        if ((hooks & HookKind.FrameUpdate) != 0) Frame.Add(c);
        if ((hooks & HookKind.LateFrameUpdate) != 0) Late.Add(c);
    }

    void Unsubscribe(Component c)
    {
        Fixed.Remove(c);
        Frame.Remove(c);
        Late.Remove(c);
    }

    /// <summary>
    /// A type that overrides the fixed step and the late update gets 1 | 4 = 5, so Subscribe adds
    /// it to Fixed and Late but not to Frame.
    /// </summary>
    static HookKind FindHooks(Type type) =>
        (MethodCache.Overrides(type, Component.FixedStepHook) ? HookKind.FixedStep : 0)
        | (MethodCache.Overrides(type, Component.FrameUpdateHook) ? HookKind.FrameUpdate : 0)
        | (MethodCache.Overrides(type, Component.LateFrameUpdateHook) ? HookKind.LateFrameUpdate : 0);

    public void RunFixed() => Run(Fixed, "fixed step", static c => c.RunFixedStep());
    public void RunFrame() => Run(Frame, "frame update", static c => c.RunFrameUpdate());
    public void RunLate() => Run(Late, "late frame update", static c => c.RunLateFrameUpdate());

    void Run(UpdateList list, string hook, Action<Component> call)
    {
        // Read once, so entries added beyond it during the walk wait for the next one. Null
        // entries are holes, which FlushDestroyed closes only after the frame's walks, so
        // positions do not shift under this loop.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c is null) continue;
            try
            {
                call(c);
            }
            catch (Exception e)
            {
                runtime.Log.Exception(e, $"{hook} of {c}");
            }
        }
    }

    /// <summary>
    /// The hook receives the component as an argument, so callers can pass static lambdas that
    /// capture nothing.
    /// </summary>
    void Guard(Component c, string hook, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            runtime.Log.Exception(e, $"{hook} of {c}");
        }
    }
}
