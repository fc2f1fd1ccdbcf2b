using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>A built panel: its root (shown and hidden as a whole), its message and its buttons in stacked order.</summary>
public sealed record PanelWidget(RectLayout Root, TextLabel Message, IReadOnlyList<Button> Buttons);
