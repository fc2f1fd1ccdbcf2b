using Chairside.Platform.Animation;
using Chairside.Platform.Audio;
using Chairside.Platform.Cameras;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Navigation;
using Chairside.Platform.Particles;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Analytics;
using Chairside.Platform.Storage;
using Chairside.Platform.Tweening;
using Chairside.Platform.UI;

namespace Chairside.Platform.Core;

/// <summary>
/// The engine's systems, registered with every runtime when it is made, in the order they run. This table is the
/// one place that decides the order: nothing is made because someone asked for it.
/// </summary>
static class EngineSystems
{
    public static void RegisterAll(Runtime runtime)
    {
        // Emptied first, so that every draw asked for in this frame's hooks survives until the picture.
        runtime.AddSystem(new ScreenDrawList(), SystemPhase.FrameStart);
        // Voices advance on real time at the start; their mix goes to the device at the frame boundary.
        runtime.AddSystem(new AudioSystem(), SystemPhase.FrameStart);

        runtime.AddSystem(new PhysicsWorld(), SystemPhase.Simulation);

        runtime.AddSystem(new TweenSystem(), SystemPhase.Motion);
        runtime.AddSystem(new AnimationSystem(), SystemPhase.Motion);

        runtime.AddSystem(new CameraBrainSystem(), SystemPhase.View);
        // Shakes are pruned at the frame boundary, after the brains have read this frame's displacement.
        runtime.AddSystem(new ImpulseRegistry(), SystemPhase.View);

        runtime.AddSystem(new CameraRegistry(), SystemPhase.Registry);
        runtime.AddSystem(new VirtualCameraRegistry(), SystemPhase.Registry);
        runtime.AddSystem(new RenderRegistry(), SystemPhase.Registry);
        runtime.AddSystem(new SceneLighting(), SystemPhase.Registry);
        runtime.AddSystem(new ParticleRegistry(), SystemPhase.Registry);
        runtime.AddSystem(new NavigationSystem(), SystemPhase.Registry);
        runtime.AddSystem(new UiSystem(), SystemPhase.Registry);
        runtime.AddSystem(new ServiceRegistry(), SystemPhase.Registry);
        runtime.AddSystem(new AnalyticsService(), SystemPhase.Registry);
        runtime.AddSystem(new ReportState(), SystemPhase.Registry);
        runtime.AddSystem(new StorageHealth(), SystemPhase.Registry);
        runtime.AddSystem(new DataFiles(), SystemPhase.Registry);
    }
}
