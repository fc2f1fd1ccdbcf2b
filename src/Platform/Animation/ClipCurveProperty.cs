namespace Chairside.Platform.Animation;

/// <summary>What a clip curve drives on its transform: local position, local Euler degrees, local scale, or the active flag.</summary>
public enum ClipCurveProperty
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>Above 0.5 activates the object, otherwise deactivates it.</summary>
    Active,
}
