using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;

namespace Chairside.Game.Salon.Setup;

/// <summary>The salon's stations as built: the tattoo station with the salon-wide switches, the colour buttons, the dyes and the wash.</summary>
public sealed record SalonStationSet(TattooToolsManager Tattoo, TattooTools TattooCamera, BtnsControllerSC Colour, ShampooRaycast Dyes, ShampooController Wash);
