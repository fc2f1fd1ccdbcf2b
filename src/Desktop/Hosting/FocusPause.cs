using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;

namespace Chairside.Desktop.Hosting;

/// <summary>
/// The desktop's form of a phone app sent to the background: a minimised window, or one that lost the focus, tells
/// the game it is paused; while "pause when unfocused" is on it also falls silent and stands still until it comes back.
/// </summary>
/// <remarks>A run with an input script or a frame budget is a machine playing, not a player who looked away, so it never stands still.</remarks>
sealed class FocusPause(bool scripted)
{
    public bool Paused { get; private set; }
    bool inBackground;

    /// <summary>Follows the surface's state before a frame; true when the frame must not advance the game.</summary>
    public bool Update(Runtime runtime, IFrameSurface surface)
    {
        if (surface.InBackground != inBackground)
        {
            inBackground = surface.InBackground;
            runtime.Log.Info(inBackground ? "The window went to the background (minimised or out of focus)." : "The window is back in the foreground.");
            runtime.NotifyApplicationPause(inBackground);
        }
        var frozen = !scripted && WindowOptions.PauseWhenUnfocused && inBackground;
        if (frozen != Paused)
        {
            Paused = frozen;
            // Every volume and mute stays as the player set it; coming back gives exactly that sound again.
            runtime.GetSystem<AudioSystem>().Muted = frozen;
            runtime.Log.Info(frozen ? "The game is paused until the window comes back." : "The game goes on.");
        }
        return Paused;
    }
}
