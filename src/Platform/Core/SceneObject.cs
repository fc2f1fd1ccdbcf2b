using Chairside.Platform.Scenes;

namespace Chairside.Platform.Core;

/// <summary>
/// A node of a scene: a name, a tag, a layer, an active flag, a <see cref="Core.Transform"/> and components.
/// A new object joins the scene being built, or else the active scene, as a root.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    string name;
    bool activeSelf = true;

    public SceneObject(string name = "Object") : this(name, Runtime.Current) { }

    internal SceneObject(string name, Runtime runtime)
    {
        this.name = name;
        Runtime = runtime;
        Transform = new Transform(this);
        runtime.Scenes.AdoptRoot(this, null);
    }

    internal Runtime Runtime { get; }
    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    public bool IsDestroyed { get; private set; }
    internal bool IsDestroyQueued { get; private set; }

    public string Name { get => name; set { ThrowIfDestroyed(); name = value; } }
    public string Tag { get; set; } = "Untagged";

    /// <summary>0..31; layer masks are bit sets over these numbers.</summary>
    public int Layer
    {
        get;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), $"Layer {value} of '{name}' is not in 0..31.");
            field = value;
        }
    }

    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>True when <paramref name="obj"/> is set and not destroyed; the usual test before touching a remembered object.</summary>
    public static bool IsLive(SceneObject? obj) => obj is not null && !obj.IsDestroyed;

    public void SetActive(bool value)
    {
        ThrowIfDestroyed();
        if (activeSelf == value) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        OnHierarchyActiveMaybeChanged(wasActive);
    }

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var isActive = ActiveInHierarchy;
        if (isActive == wasActive) return;
        if (isActive) Runtime.Lifecycle.Activate(this);
        else Runtime.Lifecycle.Deactivate(this);
    }

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new ObjectDestroyedException($"Scene object '{name}'");
    }

    internal void MoveToScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.SceneObject.MoveToScene(scene);
    }

    internal void SetSceneOnly(Scene? scene) => Scene = scene;

    internal void MarkDestroyQueued() => IsDestroyQueued = true;

    internal void MarkDestroyed() => IsDestroyed = true;

    internal List<Component> MutableComponents => components;

    public override string ToString() => $"SceneObject '{name}'";
}
