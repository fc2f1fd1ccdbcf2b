using Chairside.Game.Modules;

namespace Chairside.Game.Widgets;

/// <summary>
/// The one way from every button of the widget kit to a sound: the sound module registers the press effect here,
/// so that no screen has to ask for it. Until one registers, presses are silent.
/// </summary>
public static class PressSound
{
    static readonly RunStatic<Action?> play = new();

    public static Action? Play { get => play.Value; set => play.Value = value; }
}
