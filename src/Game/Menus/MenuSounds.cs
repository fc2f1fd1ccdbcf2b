using Chairside.Platform.Diagnostics;

namespace Chairside.Game.Menus;

/// <summary>The menus' way to a sound effect, through whichever player registered in <see cref="MenuSeams"/>.</summary>
public static class MenuSounds
{
    public static void Play(int effect)
    {
        if (MenuSeams.PlaySfx is { } play) play(effect);
        else Log.Info($"Sound effect {effect} has no player yet.");
    }
}
