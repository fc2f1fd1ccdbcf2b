/*
 * Gathers the managers, players and adverts of one built scene, so that a test can reach them
 * without searching. It does no building itself: whoever builds the scene fills the fields, and
 * they are null until then.
 */
using Chairside.Game.Controls;
using Chairside.Game.Economy;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Game.Story;
using Chairside.Platform.Core;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>The objects of one build of the test gameplay scene; a reload builds a new set.</summary>
sealed class GameplayObjects
{
    public GameManager Hub = null!;
    public UIManager Ui = null!;
    public CameraManager Cameras = null!;
    public HudManager Hud = null!;
    public LevelManager Levels = null!;
    public SaveManager Save = null!;
    public SceneObject Player = null!;
    public SceneObject FpsPlayer = null!;
    public SceneObject FpsShooter = null!;
    public BikeController Bike = null!;
    public SceneObject InHouseAdvert = null!;
    public SceneObject InHouseAdvertPiece = null!;
    public List<SceneObject> Models = [];

    /// <summary>
    /// Looked up through Hub on every read, so it follows the hub's current controller and needs
    /// Hub to be set.
    /// </summary>
    public PlayerCharacterController Controller => Hub.controller;
}
