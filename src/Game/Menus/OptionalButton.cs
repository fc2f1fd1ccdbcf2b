using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

/// <summary>
/// A menu button that another module binds (daily reward, spin, settings): when no module installed in this
/// scene gave it an action, it stays off screen rather than offer a press that does nothing.
/// </summary>
public sealed class OptionalButton : Component
{
    protected override void Start()
    {
        if (SceneObject.GetRequiredComponent<Button>().OnClick.ListenerCount == 0) SceneObject.SetActive(false);
    }
}
