using Chairside.Game.Controls;
using Chairside.Game.Economy;
using Chairside.Game.Modules;
using Chairside.Game.Story;
using Chairside.Platform.Animation;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Chairside.Platform.Timing;

namespace Chairside.Game.Shell;

/// <summary>
/// The hub of one gameplay-scene visit: it owns the controller kind, switches the character model, pauses game
/// time and carries the six static events through which the scene's managers react to the level's moments.
/// </summary>
/// <remarks>
/// The managers are linked to the events when the hub is enabled and unlinked when it is disabled; the order of
/// linking is the order of reaction. The events belong to the running game and outlive the scene, so every link is undone.
/// </remarks>
public partial class GameManager : Component
{
    static readonly RunStatic<GameManager?> instance = new();

    public static GameManager? gmInstance { get => instance.Value; set => instance.Value = value; }

    /// <summary>The live hub, for code that cannot run without it; elsewhere an error that names the scene it needs.</summary>
    public static GameManager Required => IsLive(gmInstance)
        ? gmInstance!
        : throw new InvalidOperationException(
            $"No GameManager is running: this needs the '{LevelManager.GameplayScene}' scene, but the active scene is '{SceneManager.ActiveScene.Name}'.");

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

    protected override void Start() => init.Invoke();

    protected override void OnDisabled() => UnlinkListeners();
}
