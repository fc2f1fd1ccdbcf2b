using Chairside.Platform.Core;

namespace Chairside.Game.Story;

/// <summary>The bike the third-person player can ride; enabled while ridden.</summary>
public class BikeController : Component
{
}
