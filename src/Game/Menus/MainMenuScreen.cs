using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

/// <summary>
/// The built main menu, for the modules installed after it: the daily-reward, spin and settings buttons wait for
/// the module that opens their screen (a button nobody binds stays hidden), and <see cref="Canvas"/> is where those
/// screens go. A screen shown over the menu should be added to <see cref="Overlays"/>, so that Escape closes it
/// instead of going back. The scene's <see cref="ExtraEvents"/> (for a treasure's sound and sparks) is in the
/// context too.
/// </summary>
public sealed record MainMenuScreen(
    Menu Menu,
    Canvas Canvas,
    ButtonWidget Play,
    ButtonWidget DailyReward,
    ButtonWidget Spin,
    ButtonWidget Settings,
    ButtonWidget RateUs,
    ButtonWidget PrivacyPolicy,
    ButtonWidget MoreGames,
    ButtonWidget FreeCash,
    TextLabel Cash,
    ChangeCharcaters Characters,
    List<SceneObject> Overlays);
