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
    /// several, the one drawn on top, which a click there reaches. Null while there is none.
    /// </summary>
    public static Vector2? Find(UiSystem ui, string name, string? label = null)
    {
        Button? found = null;
        foreach (var button in All(ui))
            if (button.SceneObject.Name == name && (label is null || Label(button) == label)) found = button;
        return found?.RectLayout.ScreenRect.Center;
    }
}
