/*
 * Lists a director's play states; Stopped, being zero, is the default.
 */
namespace Chairside.Platform.Timeline;

public enum DirectorState
{
    Stopped,
    Playing,
    Paused,
}
