namespace Chairside.Game.Shell;

/// <summary>How the camera brain moves between virtual cameras.</summary>
public enum CameraBlendStyle
{
    Cut,
    EaseInOut,
}
