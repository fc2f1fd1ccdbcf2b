using Chairside.Platform.UI;

namespace Chairside.Game.Widgets;

/// <summary>A button and its caption, so that a screen can relabel it without looking for the caption.</summary>
public readonly record struct ButtonWidget(Button Button, TextLabel Caption);
