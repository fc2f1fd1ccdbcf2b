using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Tattoo;

/// <summary>Marks a tattoo object of the scene; the reveal itself is the tip's contact rule.</summary>
public class FadeTattoo : Component;
