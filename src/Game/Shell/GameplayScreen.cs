using Chairside.Game.Widgets;
using Chairside.Platform.UI;

namespace Chairside.Game.Shell;

/// <summary>
/// The gameplay interface as built: the full-screen layers of the controls and of the heads-up labels, the corner
/// buttons, the heads-up labels and the three panels.
/// </summary>
public sealed record GameplayScreen(
    RectLayout Controls,
    RectLayout Hud,
    Button PauseButton,
    Button SkipButton,
    TextLabel CashLabel,
    TextLabel LevelLabel,
    PanelWidget Complete,
    PanelWidget Fail,
    PanelWidget Pause);
