using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// The salon components whose interface fields the screen fills and whose operations its buttons call: the
/// active level's wish and set-up, every tool tip, the meter and the three stations.
/// </summary>
/// <param name="Tools">The object that carries the tools manager; the tool buttons call its choice operations by name.</param>
/// <param name="Finish">The finish step, which plays the cut-scene and decides the level.</param>
public sealed record SalonParts(
    StartLevel Wish,
    RequiredLook Look,
    LevelCreator Level,
    IReadOnlyList<CutHairs> Tips,
    AquraccyCounter Meter,
    BtnsControllerSC ColourStation,
    ShampooRaycast Dyes,
    ShampooController Wash,
    TattooToolsManager TattooStation,
    SceneObject Tools,
    Action Finish)
{
    /// <summary>Switches to the tattoo camera when the machine comes out; levels without one leave the camera be.</summary>
    public TattooTools? TattooCamera { get; init; }
}
