namespace Chairside.Platform.Cameras;

/// <summary>What a virtual camera asks of the real camera's lens while it is live.</summary>
public sealed class LensSettings
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 500f;

    /// <summary>Tilt about the view axis in degrees (a "dutch" angle).</summary>
    public float Roll { get; set; }
}
