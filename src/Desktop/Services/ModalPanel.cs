using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;

namespace Chairside.Desktop.Services;

/// <summary>
/// A panel in the game's theme above every scene, standing in for a phone's native window: it stays through scene
/// loads and goes with the first answer, whose action runs once the panel is on its way out.
/// </summary>
static class ModalPanel
{
    /// <summary>Above the game's screens, below the storage notice.</summary>
    const int CanvasOrder = 90;

    /// <param name="extend">Adds to the built panel; it is given the same once-only answer as the buttons.</param>
    /// <param name="answers">The buttons, the first the main one.</param>
    public static PanelWidget Open(string name, string title, string message, Action<PanelWidget, Action<Action>>? extend,
        params (string Caption, Action Then)[] answers)
    {
        var canvas = WidgetKit.Canvas(name, CanvasOrder);
        SceneManager.DontDestroyOnLoad(canvas.SceneObject);
        var answered = false;
        void Answer(Action then)
        {
            // Two clicks in one frame must not answer twice: the panel itself only goes at the frame's end.
            if (answered) return;
            answered = true;
            SceneObject.Destroy(canvas.SceneObject);
            then();
        }
        var buttons = answers.Select((a, i) => new PanelButton(a.Caption, i == 0, () => Answer(a.Then))).ToArray();
        var panel = WidgetKit.Panel(canvas, "Panel", title, message, buttons);
        extend?.Invoke(panel, Answer);
        panel.Root.SceneObject.SetActive(true);
        return panel;
    }
}
