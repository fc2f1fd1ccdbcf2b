using Chairside.Platform.Core;

namespace Chairside.Platform.Cameras;

/// <summary>The enabled cameras of one runtime, in the order they were enabled.</summary>
public sealed class CameraRegistry : RuntimeSystem
{
    public List<Camera> Enabled { get; } = [];
}
