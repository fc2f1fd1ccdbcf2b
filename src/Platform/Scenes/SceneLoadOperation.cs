using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Platform.Scenes;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over several frames, the switch happens at the frame
/// boundary after that, and then the operation is done with progress 1.
/// </summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    internal SceneLoadOperation(SceneDefinition target, int framesToLoad)
    {
        Target = target;
        FramesToLoad = Math.Max(1, framesToLoad);
    }

    internal SceneDefinition Target { get; }
    internal int FramesToLoad { get; }
    internal int FramesLoaded { get; set; }
    internal bool IsReadyToSwitch { get; set; }

    public string SceneName => Target.Name;
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>Raised once the new scene is active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        GameCallbacks.Call(Completed, this, "load completion listener");
    }
}
