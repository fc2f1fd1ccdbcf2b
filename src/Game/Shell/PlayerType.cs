namespace Chairside.Game.Shell;

/// <summary>The controller kind of the gameplay scene; it travels between components as its exact name.</summary>
public enum PlayerType
{
    TPS = 0,
    FPS = 1,
    FPS_Shooter = 2,
}
