using Chairside.Platform.Core;

namespace Chairside.Platform.UI;

/// <summary>The user-interface state the game reads: the widget most recently pressed.</summary>
public static class UiEvents
{
    /// <summary>The currently selected user-interface object of this thread's runtime (the widget just pressed), or null.</summary>
    public static SceneObject? CurrentSelected
    {
        get => Runtime.Current.Pointer.SelectedObject;
        set => Runtime.Current.Pointer.SelectedObject = value;
    }
}
