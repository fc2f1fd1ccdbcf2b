namespace Chairside.Platform.Core;

/// <summary>The engine systems of a runtime: registered up front, in phase order, never made on demand.</summary>
public sealed partial class Runtime
{
    const int OrdersPerPhase = 100;

    readonly List<RuntimeSystem> systems = [];
    readonly Dictionary<Type, RuntimeSystem> systemsByType = [];
    readonly List<RuntimeSystem> joiningSystems = [];
    bool frameRunning;

    /// <summary>The systems taking part in frames, in the order they run.</summary>
    public IReadOnlyList<RuntimeSystem> Systems => systems;

    /// <summary>The registered system of type <typeparamref name="T"/>; asking never makes one.</summary>
    public T GetSystem<T>() where T : RuntimeSystem =>
        FindSystem<T>() ?? throw new InvalidOperationException(
            $"No {typeof(T).Name} is registered with this runtime. Register it with Runtime.AddSystem when the game starts.");

    public T? FindSystem<T>() where T : RuntimeSystem =>
        systemsByType.TryGetValue(typeof(T), out var system) ? (T)system : null;

    /// <summary>
    /// Registers <paramref name="system"/> to run in <paramref name="phase"/>, after the systems already in it. It can
    /// be fetched at once; one registered during a frame first runs in the next, so the list the frame walks never
    /// changes under it.
    /// </summary>
    public T AddSystem<T>(T system, SystemPhase phase) where T : RuntimeSystem
    {
        if (systemsByType.ContainsKey(system.GetType()))
            throw new InvalidOperationException($"A {system.GetType().Name} is already registered with this runtime.");
        var inPhase = systemsByType.Values.Count(s => s.Phase == phase);
        if (inPhase == OrdersPerPhase) throw new InvalidOperationException($"Phase {phase} holds at most {OrdersPerPhase} systems.");
        systemsByType.Add(system.GetType(), system);
        system.Runtime = this;
        system.Phase = phase;
        system.Order = (int)phase * OrdersPerPhase + inPhase;
        if (frameRunning) joiningSystems.Add(system);
        else Join(system);
        system.OnCreated();
        return system;
    }

    void JoinWaitingSystems()
    {
        foreach (var system in joiningSystems) Join(system);
        joiningSystems.Clear();
    }

    void Join(RuntimeSystem system)
    {
        var at = systems.FindIndex(s => s.Order > system.Order);
        systems.Insert(at < 0 ? systems.Count : at, system);
    }
}
