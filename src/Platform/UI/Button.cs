using Chairside.Platform.Events;
using Chairside.Platform.Input;

namespace Chairside.Platform.UI;

/// <summary>Calls its <see cref="OnClick"/> listeners when pressed and released on it while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public SceneEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (AcceptsClick) OnClick.Invoke();
    }
}
