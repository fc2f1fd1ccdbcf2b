using Chairside.Platform.UI;

namespace Chairside.Game.Salon.HandTools;

/// <summary>The sliders a tool tip drives: the hold gauge (inside a canvas group), the meter's progress bar and the tattoo progress.</summary>
public sealed record TipGauges(Slider Hold, Slider Progress, Slider Tattoo);
