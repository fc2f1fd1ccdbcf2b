namespace Chairside.Platform.Tweening;

public enum TweenLoop
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Loops run forth and back in turn.</summary>
    Yoyo,
}
