using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Desktop.Hosting;

/// <summary>
/// The desktop's form of a phone app sent to the background: a minimised window, or one that lost the focus while
/// "pause when unfocused" is on, tells the game it is paused, falls silent and stands still until it comes back.
/// </summary>
/// <remarks>A run with an input script or a frame budget is a machine playing, not a player who looked away, so it never stands still.</remarks>
sealed class FocusPause(bool scripted)
{
    public bool Paused { get; private set; }
    bool inBackground;

    /// <summary>Follows the surface's state before a frame; true when the frame must not advance the game.</summary>
    public bool Update(Runtime runtime, IFrameSurface surface)
    {
        var frozen = !scripted && WindowOptions.PauseWhenUnfocused && (!surface.HasFocus || surface.InBackground);
        var background = surface.InBackground || frozen;
        if (background != inBackground)
        {
            inBackground = background;
            runtime.NotifyApplicationPause(background);
        }
        if (frozen != Paused)
        {
            Paused = frozen;
            // Every volume and mute stays as the player set it; coming back gives exactly that sound again.
            runtime.GetSystem<AudioSystem>().Muted = frozen;
            runtime.Log.Info(frozen ? "The window lost the focus: the game is paused." : "The window has the focus again: the game goes on.");
        }
        return Paused;
    }
}
