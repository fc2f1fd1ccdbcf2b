using Chairside.Game.Economy;
using Chairside.Game.Shell;
using Chairside.Game.Story;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Scenes;

/// <summary>What one build of the gameplay scene made, for the tools and tests that drive it.</summary>
public sealed class GameplaySceneObjects
{
    public GameManager Hub = null!;
    public UIManager Ui = null!;
    public CameraManager Cameras = null!;
    public HudManager Hud = null!;
    public HudSystem HudSystem = null!;
    public LevelManager Levels = null!;
    public SaveManager Save = null!;
    public CarManager Cars = null!;
    public SceneObject Player = null!;
    public SceneObject FpsPlayer = null!;
    public SceneObject FpsShooter = null!;
    public BikeController Bike = null!;
    public List<SceneObject> Models = [];

    public Button PauseButton = null!;
    public Button SkipButton = null!;
    public Button ResumeButton = null!;
    public Button NextButton = null!;
    public Button DoubleRewardButton = null!;
    /// <summary>The restart buttons of the failure and pause panels.</summary>
    public List<Button> RestartButtons = [];
    /// <summary>The home buttons of the completion, failure and pause panels.</summary>
    public List<Button> HomeButtons = [];
    public TextLabel CashLabel = null!;
    public TextLabel LevelLabel = null!;
    public TextLabel CompletionMessage = null!;
}
