/*
 * Gives tools and tests one typed view of a built gameplay scene. It creates nothing itself:
 * managers are looked up in the SceneContext at each read, while players, buttons and labels are
 * reached through the rigs and screen fetched at construction. GameplayScene.Build wraps the
 * context only after the installers have been handed to it.
 */
using Chairside.Game.Controls;
using Chairside.Game.Economy;
using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Game.Story;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Scenes;

/// <summary>What one build of the gameplay scene made, for the tools and tests that drive it.</summary>
public sealed class GameplaySceneObjects(SceneContext scene)
{
    /// <summary>
    /// Fetched once in the constructor, so the context must already hold both when this object is
    /// made.
    /// </summary>
    readonly PlayerRigs rigs = scene.Get<PlayerRigs>();
    readonly GameplayScreen screen = scene.Get<GameplayScreen>();

    public SceneContext Context => scene;
    public GameManager Hub => scene.Get<GameManager>();
    public UIManager Ui => scene.Get<UIManager>();
    public CameraManager Cameras => scene.Get<CameraManager>();
    public HudManager Hud => scene.Get<HudManager>();
    public HudSystem HudSystem => scene.Get<HudSystem>();
    public LevelManager Levels => scene.Get<LevelManager>();
    public SaveManager Save => scene.Get<SaveManager>();
    public CarManager Cars => scene.Get<CarManager>();
    public BikeController Bike => scene.Get<BikeController>();
    public SceneObject Player => rigs.Player;
    public SceneObject FpsPlayer => rigs.FpsPlayer;
    public SceneObject FpsShooter => rigs.FpsShooter;
    public IReadOnlyList<SceneObject> Models => rigs.Models;

    public GameplayScreen Screen => screen;
    public Button PauseButton => screen.PauseButton;
    public Button SkipButton => screen.SkipButton;
    /// <summary>
    /// Buttons are picked by their place on each panel, so these indices must follow the order in
    /// which the panel's buttons were added. On the pause panel Resume is 0, Restart 1 and Home 2.
    /// </summary>
    public Button ResumeButton => screen.Pause.Buttons[0];
    public Button NextButton => screen.Complete.Buttons[0];
    public Button DoubleRewardButton => screen.Complete.Buttons[1];
    /// <summary>The restart buttons of the failure and pause panels.</summary>
    public IReadOnlyList<Button> RestartButtons => [screen.Fail.Buttons[0], screen.Pause.Buttons[1]];
    /// <summary>The home buttons of the completion, failure and pause panels.</summary>
    public IReadOnlyList<Button> HomeButtons => [screen.Complete.Buttons[2], screen.Fail.Buttons[2], screen.Pause.Buttons[2]];
    public TextLabel CashLabel => screen.CashLabel;
    public TextLabel LevelLabel => screen.LevelLabel;
    public TextLabel CompletionMessage => screen.Complete.Message;
}
