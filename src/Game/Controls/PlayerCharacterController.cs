using Chairside.Platform.Core;

namespace Chairside.Game.Controls;

/// <summary>The third-person character's controller on the hub's player rig.</summary>
public class PlayerCharacterController : Component
{
    /// <summary>Whether player input moves the character; the hub and the panels take it away and give it back.</summary>
    public bool playerControlState = true;
}
