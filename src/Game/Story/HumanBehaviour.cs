using Chairside.Platform.Core;

namespace Chairside.Game.Story;

/// <summary>A character that takes part in conversations; the hub names the third-person player after its model.</summary>
public class HumanBehaviour : Component
{
    public string playerName = "";
}
