using Chairside.Game.Controls;
using Chairside.Game.Economy;
using Chairside.Game.Story;
using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.Timing;

namespace Chairside.Game.Shell;

/// <summary>
/// The hub of one gameplay-scene visit: it owns the controller kind, switches the character model, pauses game
/// time and carries the six static events through which the scene's managers react to the level's moments.
/// </summary>
/// <remarks>
/// The managers are linked to the events when the hub is enabled and unlinked when it is disabled; the order of
/// linking is the order of reaction. The events are static and outlive the scene, so every link is undone.
/// </remarks>
public partial class GameManager : Component
{
    public static GameManager? gmInstance;

    public PlayerType selectPlayerType;
    public List<SceneObject> characterMeshses = [];
    public List<Avatar> characterAvatar = [];
    public List<string> PlayerName = [];
    public SceneObject player = null!;
    public SceneObject FpsPlayer = null!;
    public SceneObject FpsShooter = null!;
    public Animator characterAnimator = null!;
    public PlayerCharacterController controller = null!;
    public SceneObject BarberEnvironment = null!;
    public BikeController bikeControl = null!;
    public UIManager uIManager = null!;
    public CameraManager cameraManager = null!;
    public HudManager hudManager = null!;
    public LevelManager levelManager = null!;
    public CarManager carManager = null!;
    public SaveManager saveManager = null!;
    public TimelineManager timelineManager = null!;

    /// <summary>True while the hub holds game time paused (run time).</summary>
    public bool isGamePaused;

    protected override void Wake()
    {
        isGamePaused = false;
        if (!IsLive(gmInstance)) gmInstance = this;
    }

    protected override void OnEnabled()
    {
        LinkListeners();
        isGamePaused = false;
        Time.TimeScale = 1f;
        ChangeCharacter(StoreFileSystem.YourPlayer);
        BarberEnvironment.SetActive(true);
    }

    protected override void Start() => init.Raise();

    protected override void OnDisabled() => UnlinkListeners();
}
