using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>A built panel: its root (shown and hidden as a whole), its card, title, message and buttons in stacked order.</summary>
public sealed record PanelWidget(RectLayout Root, RectLayout Card, TextLabel Title, TextLabel Message, IReadOnlyList<Button> Buttons);
