namespace Chairside.Platform.UI;

/// <summary>The look a selectable shows; each state has its own tint.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
