using Chairside.Platform.Core;

namespace Chairside.Platform.Cameras;

/// <summary>
/// Sits beside the real <see cref="Camera"/> and, while enabled, shows through it the best live
/// <see cref="VirtualCamera"/>, blending into a newly chosen one with <see cref="DefaultBlend"/>.
/// </summary>
/// <remarks>
/// Brains are evaluated by <see cref="CameraBrainSystem"/> after every component's late frame update, so the view
/// sees where targets ended the frame. A disabled brain leaves its camera's transform and lens alone, for a
/// script to drive. With no live virtual camera the camera is also left where it is.
/// </remarks>
public sealed class CameraBrain : Component
{
    CameraBlend currentBlend;
    CameraState blendFrom;
    VirtualCamera? blendFromCamera;
    float blendElapsed;

    /// <summary>
    /// The blend used when the chosen camera changes, unless the camera turned to, or else the one left, has a
    /// <see cref="VirtualCamera.Blend"/> of its own; may be set at any time and applies to the next change.
    /// </summary>
    public CameraBlend DefaultBlend { get; set; } = CameraBlend.EaseInOut(2f);

    /// <summary>Run blends, damping and shakes on real time, so cameras keep moving while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The virtual camera the brain shows, or blends toward; null before the first evaluation with one live.</summary>
    public VirtualCamera? ActiveVirtualCamera { get; private set; }

    public bool IsBlending { get; private set; }

    /// <summary>Progress 0..1 through the current blend; 1 when not blending.</summary>
    public float BlendProgress => IsBlending ? blendElapsed / currentBlend.Time : 1f;

    /// <summary>The state last written into the camera.</summary>
    public CameraState Output { get; private set; }

    protected override void OnEnabled() => Runtime.GetSystem<CameraBrainSystem>().Brains.Add(this);

    protected override void OnDisabled() => Runtime.GetSystem<CameraBrainSystem>().Brains.Remove(this);

    internal void Evaluate()
    {
        var camera = GetComponent<Camera>();
        if (camera is null) return;
        var deltaTime = UseUnscaledTime ? Runtime.Clock.UnscaledDeltaTime : Runtime.Clock.DeltaTime;
        var best = Runtime.GetSystem<VirtualCameraRegistry>().Best();
        if (best is null) return;
        if (best != ActiveVirtualCamera) SwitchTo(best);

        var state = best.Evaluate(deltaTime);
        if (IsBlending)
        {
            blendElapsed += deltaTime;
            if (blendFromCamera is { IsActiveAndEnabled: true }) blendFrom = blendFromCamera.Evaluate(deltaTime);
            if (blendElapsed >= currentBlend.Time) EndBlend();
            else state = CameraState.Lerp(blendFrom, state, currentBlend.Weight(blendElapsed / currentBlend.Time));
        }
        Output = state;
        Apply(camera, state with { Position = state.Position + Runtime.GetSystem<ImpulseRegistry>().Displacement(UseUnscaledTime) });
    }

    void SwitchTo(VirtualCamera next)
    {
        var previous = ActiveVirtualCamera;
        ActiveVirtualCamera = next;
        var blend = next.Blend ?? previous?.Blend ?? DefaultBlend;
        if (previous is null || blend.IsInstant)
        {
            EndBlend();
            return;
        }
        // A blend cut short starts the next one from what was on screen, not from either camera.
        blendFromCamera = IsBlending ? null : previous;
        blendFrom = Output;
        currentBlend = blend;
        blendElapsed = 0f;
        IsBlending = true;
    }

    void EndBlend()
    {
        IsBlending = false;
        blendFromCamera = null;
    }

    static void Apply(Camera camera, CameraState state)
    {
        camera.Transform.Position = state.Position;
        camera.Transform.Rotation = state.RolledRotation;
        camera.FieldOfView = state.FieldOfView;
        camera.NearClip = state.NearClip;
        camera.FarClip = state.FarClip;
    }
}
