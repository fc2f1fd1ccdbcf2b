using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

/// <summary>
/// Stacks its children from the top, a gap apart. The buttons in <see cref="Optional"/> are bound by other modules
/// (daily reward, spin, settings); one that no module installed in this scene gave an action stays off screen rather
/// than offer a press that does nothing, and the others close up.
/// </summary>
public sealed class ButtonColumn : Component
{
    public List<Button> Optional = [];
    public float Gap;

    protected override void Start()
    {
        foreach (var button in Optional)
            if (button.OnClick.ListenerCount == 0) button.SceneObject.SetActive(false);
        var y = 0f;
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf || child.SceneObject.GetComponent<RectLayout>() is not { } row) continue;
            row.AnchoredPosition = row.AnchoredPosition with { Y = y };
            y += row.SizeDelta.Y + Gap;
        }
    }
}
