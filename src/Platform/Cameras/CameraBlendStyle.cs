namespace Chairside.Platform.Cameras;

public enum CameraBlendStyle
{
    /// <summary>Switch at once, whatever the blend time.</summary>
    Cut,

    /// <summary>Start slowly, speed up, and settle slowly (a smooth step).</summary>
    EaseInOut,

    Linear,

    /// <summary>Follow <see cref="CameraBlend.Curve"/> from 0 to 1 over the blend time.</summary>
    Custom,
}
