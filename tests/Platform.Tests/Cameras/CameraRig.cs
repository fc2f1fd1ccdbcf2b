/*
 * Sets up a headless scene holding one real camera with its brain, for tests that add virtual
 * cameras and step frames. The constructor registers and starts the scene, whose builder fills in
 * Camera and Brain, so both are ready once it returns. Disposing the rig disposes the host.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Platform.Tests.Cameras;

/// <summary>A scene with a real camera and its brain, and a helper to place virtual cameras.</summary>
sealed class CameraRig : IDisposable
{
    public CameraRig(float frameTime = 0.05f, CameraBlend? blend = null)
    {
        Host = new HeadlessHost(frameTime: frameTime);
        Host.Register("Rig", 0, () =>
        {
            var obj = new SceneObject("Main Camera");
            Camera = obj.AddComponent<Camera>();
            // Without a given blend the brain cuts, so tests that don't concern blending see a
            // switch after one step.
            Brain = obj.AddComponent<CameraBrain>(b => b.DefaultBlend = blend ?? CameraBlend.Cut);
        });
        Host.Start("Rig");
    }

    public HeadlessHost Host { get; }
    public Camera Camera { get; private set; } = null!;
    public CameraBrain Brain { get; private set; } = null!;
    public Vector3 ViewPosition => Camera.Transform.Position;

    public VirtualCamera AddCamera(string name, Vector3 position, int priority = 10, float fieldOfView = 60f) =>
        Add<VirtualCamera>(name, position, priority, fieldOfView);

    /// <summary>
    /// Generic so that kinds such as FreeLookCamera get the same setup. Priority and lens are set
    /// in the callback given to AddComponent.
    /// </summary>
    public T Add<T>(string name, Vector3 position, int priority = 10, float fieldOfView = 60f) where T : VirtualCamera, new()
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        return obj.AddComponent<T>(v =>
        {
            v.Priority = priority;
            v.Lens.FieldOfView = fieldOfView;
        });
    }

    public void Dispose() => Host.Dispose();
}
