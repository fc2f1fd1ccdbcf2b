using Chairside.Game.Modules;

namespace Chairside.Game.Menus;

/// <summary>
/// Where the modules that the menus call into register themselves: the rate-us component for the link buttons,
/// the sound-effects player for the buttons' sounds. Until one registers, the menus log the missing part and go on.
/// </summary>
public static class MenuSeams
{
    static readonly RunStatic<IMenuLinks?> links = new();
    static readonly RunStatic<Action<int>?> playSfx = new();

    public static IMenuLinks? Links { get => links.Value; set => links.Value = value; }

    /// <summary>Plays sound effect n.</summary>
    public static Action<int>? PlaySfx { get => playSfx.Value; set => playSfx.Value = value; }
}
