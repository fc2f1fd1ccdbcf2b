using System.Numerics;

namespace Chairside.Platform.UI;

/// <summary>The buttons a click would work on now, on every drawn canvas, in drawing order (the last drawn on top).</summary>
public static class ClickableButtons
{
    public static IEnumerable<Button> All(UiSystem ui)
    {
        foreach (var canvas in ui.ActiveCanvases().ToArray())
            foreach (var obj in canvas.SceneObject.SelfAndDescendants(includeInactive: false))
                if (obj.GetComponent<Button>() is { IsInteractable: true } button) yield return button;
    }

    public static string Label(Button button) => button.GetComponentInChildren<TextLabel>()?.Text ?? "";

    /// <summary>
    /// The centre of the button named <paramref name="name"/>, showing <paramref name="label"/> when one is given; of
    /// several, the one drawn last. Null while there is none, or while something drawn over its centre would take the click.
    /// </summary>
    public static Vector2? Find(UiSystem ui, string name, string? label = null)
    {
        Button? found = null;
        foreach (var button in All(ui))
            if (button.SceneObject.Name == name && (label is null || Label(button) == label)) found = button;
        if (found is null) return null;
        var centre = found.RectLayout.ScreenRect.Center;
        // Covered by something drawn over it (an ad, a panel), it cannot be clicked until that goes.
        return ui.Raycaster.Raycast(centre) is { } hit && hit.SceneObject.Transform.IsChildOf(found.Transform) ? centre : null;
    }
}
