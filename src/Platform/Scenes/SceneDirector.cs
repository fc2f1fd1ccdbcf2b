using Chairside.Platform.Core;

namespace Chairside.Platform.Scenes;

/// <summary>
/// Registered scenes, the active one and the one that survives loads. Loads take effect at the frame boundary:
/// the old scene is disabled and destroyed, then the new one is built and woken.
/// </summary>
/// <remarks>
/// A builder that throws leaves no half-built scene: see <see cref="LoadNow"/> for what is built in its place.
/// </remarks>
sealed partial class SceneDirector(Runtime runtime)
{
    public const string PersistentSceneName = "DontDestroyOnLoad";
    const int AsyncLoadFrames = 6;

    readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    readonly SortedDictionary<int, SceneDefinition> byIndex = [];
    readonly List<SceneLoadOperation> asyncLoads = [];
    SceneDefinition? pendingLoad;
    Scene? building;

    public Scene Persistent { get; } = new(PersistentSceneName, -1);
    public Scene Active { get; private set; } = new("Untitled", -1);
    public IReadOnlyCollection<SceneDefinition> Registered => byIndex.Values;

    /// <summary>A load has been asked for and the scene it replaces is still the active one.</summary>
    public bool IsLoading => pendingLoad is not null || asyncLoads.Count > 0;

    /// <summary>Raised after a new scene is built and its components woken, before its first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised after a scene's objects have been destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    public void Register(SceneDefinition definition)
    {
        string[] names = [definition.Name, .. definition.Aliases];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in names)
            if (byName.ContainsKey(name) || !seen.Add(name))
                throw new ArgumentException($"A scene named '{name}' is already registered.");
        if (byIndex.TryGetValue(definition.BuildIndex, out var other))
            throw new ArgumentException($"Scenes '{other.Name}' and '{definition.Name}' share build index {definition.BuildIndex}.");
        foreach (var name in names) byName.Add(name, definition);
        byIndex.Add(definition.BuildIndex, definition);
    }

    public SceneDefinition Find(string name) =>
        byName.TryGetValue(name, out var definition) ? definition
            : throw new ArgumentException($"No scene named '{name}' is registered. Registered scenes: {RegisteredNames()}.");

    public SceneDefinition Find(int buildIndex) =>
        byIndex.TryGetValue(buildIndex, out var definition) ? definition
            : throw new ArgumentException($"No scene has build index {buildIndex}. Registered scenes: {RegisteredNames()}.");

    string RegisteredNames() =>
        byIndex.Count == 0 ? "none" : string.Join(", ", byIndex.Values.Select(d => $"'{d.Name}' ({d.BuildIndex})"));

    public void RequestLoad(SceneDefinition definition) => pendingLoad = definition;

    public SceneLoadOperation RequestLoadAsync(SceneDefinition definition)
    {
        var operation = new SceneLoadOperation(definition, AsyncLoadFrames);
        asyncLoads.Add(operation);
        return operation;
    }

    /// <summary>Where a new root object goes: the scene being built, else the active scene.</summary>
    public void AdoptRoot(SceneObject obj, Scene? scene)
    {
        scene ??= building ?? Active;
        obj.MoveToScene(scene);
        scene.AddRoot(obj);
    }

    public void MarkPersistent(SceneObject obj)
    {
        if (obj.Transform.Parent is not null)
            throw new InvalidOperationException($"Only a root object can survive scene loads; '{obj.Name}' has a parent.");
        obj.Scene?.RemoveRoot(obj);
        AdoptRoot(obj, Persistent);
    }

    /// <summary>Called once per frame, before the frame's hooks, to move asynchronous loads along.</summary>
    /// <remarks>
    /// A load that reached 0.9 in an earlier frame becomes ready to switch, so one whole frame (and the picture
    /// drawn after it) shows the full bar before the new scene replaces it.
    /// </remarks>
    public void AdvanceAsyncLoads()
    {
        foreach (var op in asyncLoads)
        {
            if (op.FramesLoaded >= op.FramesToLoad) { op.IsReadyToSwitch = true; continue; }
            op.FramesLoaded++;
            op.Progress = 0.9f * op.FramesLoaded / op.FramesToLoad;
        }
    }

    /// <summary>The frame boundary: a requested load happens now. An immediate load wins over asynchronous ones.</summary>
    public void ApplyPendingLoad()
    {
        if (pendingLoad is not null)
        {
            var next = pendingLoad;
            pendingLoad = null;
            LoadNow(next);
            return;
        }
        for (var i = 0; i < asyncLoads.Count; i++)
        {
            var op = asyncLoads[i];
            if (!op.IsReadyToSwitch) continue;
            asyncLoads.RemoveAt(i);
            LoadNow(op.Target);
            op.Complete();
            return;
        }
    }

    public IEnumerable<Scene> LoadedScenes()
    {
        yield return Active;
        yield return Persistent;
    }
}
