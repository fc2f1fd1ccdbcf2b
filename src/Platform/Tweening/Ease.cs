namespace Chairside.Platform.Tweening;

/// <summary>The shape of a tween's progress from start to end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Overshoots the end a little and settles back.</summary>
    OutBack,

    /// <summary>Reaches the end and bounces on it, smaller each time.</summary>
    OutBounce,

    /// <summary>A flash with no flicker count: a steady ramp, as the game's quick moves use it.</summary>
    Flash,
}
