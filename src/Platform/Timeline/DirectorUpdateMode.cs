namespace Chairside.Platform.Timeline;

public enum DirectorUpdateMode
{
    /// <summary>Scaled game time, so the pause freezes cut-scenes too.</summary>
    GameTime,
    UnscaledGameTime,
}
