namespace Chairside.Game.Widgets;

/// <summary>One button of a panel: its caption, whether it is the panel's main action, and what it does.</summary>
public readonly record struct PanelButton(string Caption, bool Primary, Action OnClick);
