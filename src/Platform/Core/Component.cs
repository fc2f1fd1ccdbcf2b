using Chairside.Platform.Timing;

namespace Chairside.Platform.Core;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The runtime calls the hooks below; override the ones you need.
/// </summary>
/// <remarks>
/// Order of calls, all on the main thread:
/// <list type="number">
/// <item><see cref="Wake"/>: once, when the object is first active in the hierarchy. Components of a scene being built
/// wake only after the whole scene is built, so fields set by the builder are in place.</item>
/// <item><see cref="OnEnabled"/>: each time the component becomes enabled on an active object (after <see cref="Wake"/>).</item>
/// <item><see cref="Start"/>: once, at the beginning of the first frame in which the component is enabled, after every
/// component of a freshly built scene has woken and been enabled.</item>
/// <item>Each frame: <see cref="FixedStep"/> for every fixed step (0.02 s of game time, a capped number per frame), each
/// followed by contact callbacks (trigger and collision handler interfaces); then pointer handler interfaces; then
/// <see cref="FrameUpdate"/>; then routines and delayed calls; then <see cref="LateFrameUpdate"/>; then routines waiting
/// for the end of the frame.</item>
/// <item><see cref="OnDisabled"/>: when the component is disabled, its object deactivated, or before destruction.</item>
/// <item><see cref="OnDestroyed"/>: at the end of the frame in which destruction was asked for.</item>
/// </list>
/// Deactivating the object stops its routines; delayed calls survive deactivation and end when cancelled or destroyed.
/// An exception thrown from a hook is logged with the object's name and the frame goes on.
/// Application pause, resume and quit reach components that implement <see cref="IApplicationHandler"/>.
/// </remarks>
public abstract partial class Component
{
    SceneObject? owner;
    bool enabled = true;

    public SceneObject SceneObject
    {
        get
        {
            if (owner is null) throw new InvalidOperationException($"{GetType().Name} is not attached; add it with SceneObject.AddComponent.");
            if (IsDestroyed) throw new ObjectDestroyedException($"{GetType().Name} on '{owner.Name}'");
            return owner;
        }
    }

    public Transform Transform => SceneObject.Transform;
    public string Name { get => SceneObject.Name; set => SceneObject.Name = value; }
    public string Tag { get => SceneObject.Tag; set => SceneObject.Tag = value; }
    public bool IsDestroyed { get; private set; }

    internal bool HasWoken { get; set; }
    internal bool HasStarted { get; set; }
    internal bool IsEnabledCalled { get; set; }
    internal bool IsStartQueued { get; set; }
    internal Runtime Runtime => owner!.Runtime;

    /// <summary>The component's own flag. It only takes effect while the object is active in the hierarchy.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (owner is not null && !IsDestroyed) Runtime.Lifecycle.OnEnabledFlagChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && owner is not null && !IsDestroyed && owner.ActiveInHierarchy;

    /// <summary>True when <paramref name="component"/> is set and not destroyed.</summary>
    public static bool IsLive(Component? component) => component is not null && !component.IsDestroyed;

    protected virtual void Wake() { }
    protected virtual void OnEnabled() { }
    protected virtual void Start() { }
    protected virtual void FixedStep() { }
    protected virtual void FrameUpdate() { }
    protected virtual void LateFrameUpdate() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInParent<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);
    public T AddComponent<T>(Action<T>? setup = null) where T : Component, new() => SceneObject.AddComponent(setup);
    public bool CompareTag(string tag) => SceneObject.CompareTag(tag);
    public void SendMessage(string operation, object? argument = null) => SceneObject.SendMessage(operation, argument);

    internal void Attach(SceneObject obj) => owner = obj;
    internal SceneObject? Owner => owner;
    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>A copy of this component's fields for <see cref="SceneObject.Clone"/>; lifecycle state starts afresh.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.IsDestroyed = false;
        copy.HasWoken = copy.HasStarted = copy.IsEnabledCalled = copy.IsStartQueued = false;
        copy.ResetSchedulingState();
        return copy;
    }

    public override string ToString() => owner is null ? GetType().Name : $"{GetType().Name} on '{owner.Name}'";
}
