namespace Chairside.Platform.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: the pause slows the animation with everything else.</summary>
    GameTime,

    /// <summary>Real time, for menus that animate while the game is paused.</summary>
    UnscaledTime,
}
