namespace Chairside.Platform.Cameras;

public enum CameraClear
{
    /// <summary>Clear to the sky colour of the scene's lighting.</summary>
    Sky,

    /// <summary>Clear to <see cref="Camera.BackgroundColor"/>.</summary>
    SolidColor,

    /// <summary>Keep what cameras drawn before this one left.</summary>
    DepthOnly,
}
